namespace Crema.Cafes;

/// <summary>What a cafe sells. The prices of the drink and its package are in the cost table.</summary>
public sealed record MenuPlan
{
    public required ItemType Drink { get; init; }

    public ItemType Food { get; init; } = ItemType.Total;

    /// <summary>In money units.</summary>
    public int FoodPrice { get; init; }

    internal ItemType Package => Drink + 1;
}
