namespace Crema.Cafes;

/// <summary>A section of floor that is fenced off until a build step unlocks it.</summary>
public sealed record LockPlan
{
    public required string Id { get; init; }

    public required Rect Area { get; init; }
}
