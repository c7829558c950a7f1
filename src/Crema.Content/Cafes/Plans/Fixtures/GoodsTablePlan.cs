namespace Crema.Cafes;

/// <summary>A table of goods for customers on their way out. Amounts are in money units.</summary>
public sealed record GoodsTablePlan : FixturePlan
{
    public required GoodsType Goods { get; init; }

    public required int Cost { get; init; }

    /// <summary>The base price of a piece, which stays below the maximum.</summary>
    public required CountRange Price { get; init; }
}
