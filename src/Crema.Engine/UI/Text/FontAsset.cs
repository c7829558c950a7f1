namespace Crema.UI;

/// <summary>
/// System font families in order of preference. Each character takes the first that has it, and failing that
/// any installed font.
/// </summary>
public sealed class FontAsset(params string[] families)
{
    public static readonly FontAsset Default = new("Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans");

    public IReadOnlyList<string> Families { get; } = families;
}
