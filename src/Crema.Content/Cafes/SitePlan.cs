namespace Crema.Cafes;

/// <summary>The building and what surrounds it, on the floor plan (x, z).</summary>
public sealed record SitePlan
{
    /// <summary>Rectangles that join into the floor. Walls follow their common outline.</summary>
    public required Rect[] Rooms { get; init; }

    /// <summary>Paved ground outside that can be walked on, touching the building at the door.</summary>
    public required Rect[] Forecourts { get; init; }

    /// <summary>The middle of the gap, 2.4 wide, that the door fills.</summary>
    public required Vector2 Door { get; init; }

    /// <summary>The middle of the drive-through's stretch of wall, 3.2 wide, which is kept as low as a kerb.</summary>
    public required Vector2 Hatch { get; init; }

    /// <summary>The middle line of the cars' lane, in and out; the road runs on beyond both ends.</summary>
    public required Vector2[] Lane { get; init; }

    /// <summary>The way that customers come, which is paved where it lies outside.</summary>
    public required Vector2[] Footpath { get; init; }

    /// <summary>Low dividers indoors, 0.3 thick, each given by its two ends.</summary>
    public Vector2[][] Partitions { get; init; } = [];

    /// <summary>Spots indoors, 0.9 across, for the style's plants and ornaments.</summary>
    public Vector2[] Ornaments { get; init; } = [];

    /// <summary>Stretches of floor, such as the kitchen, that get the style's second floor covering.</summary>
    public Rect[] Rugs { get; init; } = [];
}
