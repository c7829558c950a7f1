namespace Crema.Cafes;

/// <summary>A station that is built and then upgraded.</summary>
public sealed record StationPlan : FixturePlan
{
    public enum Kinds
    {
        Counter,
        DriveThrough,
        DrinkMachine,
        FoodMachine,
        PackageTable,
    }

    public required Kinds Kind { get; init; }

    public required Vector2 UpgradeAt { get; init; }

    /// <summary>Swaps a counter's left and right.</summary>
    public bool Mirrored { get; init; }
}
