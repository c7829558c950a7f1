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

    /// <summary>
    /// Where the build mark lies when not under the station's middle: set towards the side the player comes from, it
    /// leaves room for an upgrade against the station's far end.
    /// </summary>
    public Vector2? BuildAt { get; init; }

    /// <summary>Swaps a counter's left and right.</summary>
    public bool Mirrored { get; init; }
}
