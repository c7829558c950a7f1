namespace Crema.UI;

/// <summary>A rounded rectangle that is crisp at any size. Lengths are in canvas units.</summary>
/// <param name="Radius">Of the corners; it is limited to half the shorter side.</param>
public sealed record Card(float Radius = 0)
{
    public static readonly Card Plain = new();

    /// <summary>A pill, or a disc in a square.</summary>
    public static readonly Card Round = new(float.MaxValue);

    /// <summary>The face's colour, which the image's own colour multiplies.</summary>
    public Color Fill { get; init; } = Color.White;

    /// <summary>The face's colour at its bottom edge, when it shades from <see cref="Fill"/> at the top.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>A line just inside the edge. It keeps its colour when the image is tinted.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.White;

    /// <summary>The height of a darker rim under the face, which makes the card look thick.</summary>
    public float Lip { get; init; }

    public Shadow? Shadow { get; init; }
}
