namespace Crema.Cafes;

/// <summary>The guests who walk in.</summary>
public sealed record CustomersPlan : GuestsPlan
{
    /// <summary>Where they vanish, on a forecourt.</summary>
    public required Vector2 Exit { get; init; }

    public CountRange FoodOrder { get; init; } = new() { Min = 1, Max = 1 };

    /// <summary>How much larger orders grow with every second table.</summary>
    public required int OrderGrowth { get; init; }

    public required float SecondsPerItem { get; init; }
}
