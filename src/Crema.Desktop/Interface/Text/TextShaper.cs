/*
 * Cuts rich text into runs of one style and has HarfBuzz shape each. Shape parses the text,
 * resolves direction paragraph by paragraph, then walks the characters: StyleAt tells where a run
 * ends, and AddRun appends its glyphs. The lists are refilled by every Shape, so spans taken from
 * Text and Glyphs are good only until the next one. Glyphs stay in logical order, right-to-left
 * runs included, so lines can be broken before they are reordered for display.
 */
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Crema.Desktop;

/// <summary>Turns rich text into glyphs in reading order, by runs of one face, style and direction.</summary>
internal sealed class TextShaper(FontLibrary fonts)
{
    readonly RichText parser = new();
    readonly HarfBuzzSharp.Buffer buffer = new();
    readonly List<char> text = [];
    readonly List<byte> levels = [];
    readonly List<Glyph> glyphs = [];

    /// <summary>The latest text without its tags.</summary>
    public ReadOnlySpan<char> Text => CollectionsMarshal.AsSpan(text);

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Shape(ReadOnlySpan<char> richText, FontAsset font, float fontSize)
    {
        var characters = parser.Parse(richText, fontSize);
        glyphs.Clear();
        text.Clear();
        foreach (var character in characters)
            text.Add(character.Value);

        CollectionsMarshal.SetCount(levels, text.Count);
        foreach (var paragraph in Text.Split('\n'))
            Bidi.Resolve(Text[paragraph], CollectionsMarshal.AsSpan(levels)[paragraph]);

        for (int start = 0, end; start < characters.Count; start = end)
        {
            var style = StyleAt(characters, start, font);
            // Without a face the run ends after one character, so each sprite or control character
            // gets a glyph of its own.
            for (end = start + 1; end < characters.Count && style.Face is not null; end++)
            {
                // A low surrogate or combining mark stays in the run whatever its style, or the
                // shaper would get half a pair or a mark without its base.
                if (!JoinsPrevious(Text[end]) && StyleAt(characters, end, font) != style)
                    break;
            }
            AddRun(style with { Character = start }, end - start);
        }
    }

    static bool JoinsPrevious(char c) =>
        char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.NonSpacingMark;

    /// <summary>A blank glyph with all that a run's characters have in common.</summary>
    Glyph StyleAt(List<RichCharacter> characters, int index, FontAsset font)
    {
        var (value, size, color, sprite) = characters[index];
        Rune.DecodeFromUtf16(Text[index..], out var rune, out _);
        var face = sprite is null && !char.IsControl(value) ? fonts.FaceFor(font, rune.Value) : null;
        var advance = sprite is null ? 0 : Glyph.SpriteSide * size;
        // Id and Character stay zero here, so that comparing two styles ignores position.
        return new Glyph(face, 0, 0, levels[index], size, advance) { Color = color, Sprite = sprite };
    }

    void AddRun(Glyph style, int length)
    {
        if (style.Face is null)
        {
            // Line breaks pass through here too, as glyphs of no width that line breaking later
            // looks for.
            glyphs.Add(style);
            return;
        }

        var isRightToLeft = style.Level % 2 == 1;
        buffer.ClearContents();
        // Passing the whole text with an offset makes the clusters indices into Text, not into the
        // run.
        buffer.AddUtf16(Text, style.Character, length);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        style.Face.Shaping.Shape(buffer);
        // HarfBuzz returns right-to-left runs in visual order: characters 4, 5, 6 come out as 6,
        // 5, 4 and are turned back here.
        if (isRightToLeft)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = style.Size / FontFace.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs.Add(style with
            {
                Id = (ushort)infos[i].Codepoint,
                Character = (int)infos[i].Cluster,
                Advance = positions[i].XAdvance * scale,
                Origin = new Vector2(positions[i].XOffset, positions[i].YOffset) * scale,
            });
        }
    }
}
