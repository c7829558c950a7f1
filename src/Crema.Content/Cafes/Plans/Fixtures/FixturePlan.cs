namespace Crema.Cafes;

/// <summary>Something that has a place on the floor.</summary>
public record FixturePlan
{
    /// <summary>The name that steps call it by. For stations and offices it also ends the key of their table row.</summary>
    public required string Id { get; init; }

    public required Vector2 At { get; init; }

    /// <summary>By default things face -z, towards the viewer.</summary>
    public float Yaw { get; init; } = 180;
}
