namespace Crema.Graphics;

/// <summary>The sun and sky of the scene while this component is live.</summary>
public sealed class Lighting : Tracked<Lighting>
{
    static readonly Lighting Daylight = new();

    public static Lighting Current => Live.IsEmpty ? Daylight : Live[^1];

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(-0.2f, -1, 0.55f));

    public Color Sun { get; init; } = Color.Hex(0xFFF1DC);

    /// <summary>The light that reaches upward faces in the shade.</summary>
    public Color Sky { get; init; } = Color.Hex(0xB4C0E6);

    /// <summary>The light thrown back up from the ground.</summary>
    public Color Bounce { get; init; } = Color.Hex(0xC2A896);

    public Color Background { get; init; } = Color.Hex(0x9CD26C);
}
