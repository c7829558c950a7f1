namespace Crema.UI;

/// <summary>How type is inked. Lengths are fractions of the font size.</summary>
public sealed record TextMaterial
{
    public static readonly TextMaterial Plain = new();

    /// <summary>How much the strokes are fattened on each side, which also rounds their corners.</summary>
    public float Weight { get; init; }

    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches further down, like a hard shadow.</summary>
    public float Drop { get; init; }
}
