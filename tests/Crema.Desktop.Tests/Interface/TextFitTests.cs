/*
 * Starts the game once per language, lays out each localized label in its scene and measures how
 * far the typesetter had to shrink it. Faults are gathered over all languages and reported
 * together at the end.
 */
using Crema.Playtest;
using Module.Localize;

namespace Crema.Tests;

public sealed class TextFitTests
{
    /// <summary>A label may shrink to fit, but not below this share of its size, where it reads as small print.</summary>
    const float SmallestScale = 0.7f;

    static readonly string[] Languages =
        ["en", "de", "fr", "es", "pt", "it", "tr", "id", "zh-Hans", "zh-Hant", "ja", "ko", "ar", "th"];

    [Fact]
    public void Every_screen_text_fits_its_box_in_every_language_at_a_readable_size()
    {
        using var fonts = new FontLibrary();
        var (typesetter, layout, faults) = (new Typesetter(fonts), new TextLayout(), new List<string>());
        foreach (var language in Languages)
        {
            using var game = Play.Start(new WorldOptions { Seed = 1, Language = language });
            var texts = game.World.Scene.Roots.SelectMany(root => root.SelfAndDescendants())
                .SelectMany(part => part.Components).OfType<LocaleInfo>();
            foreach (var text in texts)
            {
                LocaleHelper.Localize(text.Text, text.LocaleKey);
                typesetter.Refresh(layout, text.Text);
                // The largest glyph decides: at font size 20, a largest glyph of 13 gives 0.65 and
                // is a fault. A text without glyphs counts as full size, because Max throws on an
                // empty list.
                var scale = layout.Glyphs.Count == 0 ? 1 : layout.Glyphs.Max(glyph => glyph.Size) / text.Text.FontSize;
                if (scale < SmallestScale)
                    faults.Add($"{language} {text.LocaleKey} at {scale:0.00} in {text.Text.RectTransform.Size}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
