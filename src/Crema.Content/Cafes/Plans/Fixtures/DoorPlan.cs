namespace Crema.Cafes;

/// <summary>The entrance, which fills the site's gap. Steps call it "Door".</summary>
public sealed record DoorPlan
{
    public const string Id = "Door";

    /// <summary>The way out.</summary>
    public required float Yaw { get; init; }

    /// <summary>In money units.</summary>
    public required int Cost { get; init; }
}
