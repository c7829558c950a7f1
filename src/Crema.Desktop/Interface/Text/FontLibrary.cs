using SkiaSharp;

namespace Crema.Desktop;

/// <summary>Finds the bold system typeface that draws a character.</summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>
    /// Tried after a font's own families, as the system's choice is often plainer, or serif. Every language names
    /// the others in their own script, so the Latin fonts meet Japanese, Korean and Chinese too.
    /// </summary>
    public static readonly IReadOnlyList<string> Fallbacks =
    [
        .. FontAsset.Default.Families, "Noto Sans Arabic", "Noto Sans Thai",
        "Noto Sans CJK JP", "Yu Gothic", "Malgun Gothic", "Hiragino Sans", "Apple SD Gothic Neo",
    ];

    readonly Dictionary<string, FontFace?> byFamily = [];
    readonly Dictionary<(FontAsset, int), FontFace?> byCharacter = [];

    /// <summary>Null when no installed font has the character.</summary>
    public FontFace? FaceFor(FontAsset font, int codePoint)
    {
        if (!byCharacter.TryGetValue((font, codePoint), out var face))
            byCharacter[(font, codePoint)] = face = Search(font, codePoint);
        return face;
    }

    public void Dispose()
    {
        foreach (var face in byFamily.Values)
            face?.Dispose();
    }

    FontFace? Search(FontAsset font, int codePoint) =>
        font.Families.Concat(Fallbacks).Select(Family).FirstOrDefault(face => face?.Has(codePoint) == true)
        ?? AskSystem(codePoint);

    FontFace? Family(string name)
    {
        if (byFamily.TryGetValue(name, out var face))
            return face;
        var typeface = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        return byFamily[name] = typeface is null ? null : new FontFace(typeface);
    }

    FontFace? AskSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } typeface
            ? byFamily[typeface.FamilyName] = byFamily.GetValueOrDefault(typeface.FamilyName) ?? new FontFace(typeface)
            : null;
}
