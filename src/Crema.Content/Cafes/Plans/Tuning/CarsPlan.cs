namespace Crema.Cafes;

/// <summary>The guests of the drive-through.</summary>
public sealed record CarsPlan : GuestsPlan
{
    /// <summary>From the window to out of sight.</summary>
    public required Vector2[] WayOut { get; init; }
}
