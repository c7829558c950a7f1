namespace Crema.UI;

/// <summary>One path of a sprite, filled and then stroked with round ends and corners.</summary>
/// <param name="Path">SVG path data.</param>
public sealed record SpriteShape(string Path)
{
    public Paint? Fill { get; init; }
    public Paint? Stroke { get; init; }
    public float StrokeWidth { get; init; }

    /// <summary>How far the shape's edge is smeared, for glows and soft shadows.</summary>
    public float Blur { get; init; }

    /// <summary>SVG path data outside which nothing of the shape is drawn.</summary>
    public string? Clip { get; init; }

    /// <summary>Applies to the path, its stroke and its clip.</summary>
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
}
