using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Crema.Desktop;

/// <summary>One installed typeface: HarfBuzz chooses and places its glyphs, Skia draws them.</summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>HarfBuzz measures in whole numbers; this many make the font size.</summary>
    public const int UnitsPerEm = 1024;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var collectionIndex).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, collectionIndex);
        Shaping = new Font(face);
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Typeface { get; }
    public Font Shaping { get; }

    public bool Has(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);

    public void Dispose() => Shaping.Dispose();
}
