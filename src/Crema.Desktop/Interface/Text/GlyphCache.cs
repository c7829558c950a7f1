using SkiaSharp;

namespace Crema.Desktop;

/// <summary>Keeps each glyph in the atlas as a distance field, sharp at any size and with any outline.</summary>
internal sealed class GlyphCache
{
    const int TexelsPerEm = 56;

    /// <summary>How many texels the field reaches to either side of the glyph's edge.</summary>
    const int Spread = 12;

    readonly Dictionary<(FontFace, ushort), Picture?> pictures = [];
    readonly Atlas atlas;
    readonly DistanceField fields = new(usualSide: TexelsPerEm + 2 * Spread);

    public GlyphCache(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Cleared += pictures.Clear;
    }

    /// <summary>The ink that draws a glyph fattened by <paramref name="reach"/> times the font size.</summary>
    public static Ink InkFor(float reach, float pixelsPerEm)
    {
        const float fieldPerEm = TexelsPerEm / (2f * Spread);
        var slope = MathF.Max(pixelsPerEm / fieldPerEm, 2);

        // The ramp has to end within the field, or the whole quad would show faintly.
        return Ink.Field(MathF.Max(0.5f - reach * fieldPerEm, 0.5f / slope), slope);
    }

    /// <summary>Null for a blank glyph.</summary>
    public Picture? Get(FontFace face, ushort id)
    {
        if (!pictures.TryGetValue((face, id), out var picture))
            pictures[(face, id)] = picture = Render(face, id);
        return picture;
    }

    Picture? Render(FontFace face, ushort id)
    {
        using var font = new SKFont(face.Typeface, TexelsPerEm) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return null;

        var cell = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), Spread, Spread);
        var region = atlas.Add(fields.Of(path, cell, Spread));
        var box = new Rect(cell.Left, -cell.Bottom, cell.Width, cell.Height).Grown(-Atlas.Gutter);
        return new Picture(region, Rect.Sized(box.Min / TexelsPerEm, box.Size / TexelsPerEm));
    }

    /// <param name="Box">Around the glyph's origin, in fractions of the font size.</param>
    public sealed record Picture(TextureRegion Region, Rect Box);
}
