/*
 * Looks up a font face for every character of every localized text and lists those that no font
 * meant for the language can draw. Fonts and texts must be registered and loaded before the query
 * runs.
 */
using System.Text;
using Crema.Core;
using Crema.Desktop;
using Module.Localize;
using Module.Statics;

namespace Crema.Tests;

public sealed class FontCoverageTests : IDisposable
{
    readonly World world = new();
    readonly FontLibrary fonts = new();

    public void Dispose()
    {
        fonts.Dispose();
        world.Dispose();
    }

    /// <summary>The system's own choice of font does not count, as it differs from machine to machine.</summary>
    [Fact]
    public void Every_text_of_a_language_is_drawn_by_a_font_named_for_that_language()
    {
        Screens.Fonts.Register();
        App.LoadData<Locale>(nameof(Locale));
        var settings = FontManagerSettings.Instance;

        // A gap is a character with no face at all, or with one whose family is neither the font's
        // own nor a listed fallback.
        var gaps =
            from info in settings.SupportedLanguageInfos
            let font = Resources.Load<FontData>(settings.PathOf(info.Language))!.FontAsset
            from key in DataBase.GetKeys<Locale>()
            from rune in DataBase.Get<Locale>(key)!.In(info.Language).EnumerateRunes()
            where !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune)
            where fonts.FaceFor(font, rune.Value) is not { } face
                || !font.Families.Concat(FontLibrary.Fallbacks).Contains(face.Typeface.FamilyName)
            select $"{info.Language} U+{rune.Value:X4} in {key}";

        // An empty language list would otherwise pass without checking anything.
        Assert.Equal(14, settings.SupportedLanguageInfos.Count);
        Assert.Empty(gaps.Distinct());
    }
}
