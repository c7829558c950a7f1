namespace Crema.Cafes;

/// <summary>What money is worth in a cafe. See <see cref="Stage"/> for the values of the same names.</summary>
public sealed record EconomyPlan
{
    public required int MoneyUnit { get; init; }

    /// <summary>The money units of a bill that a guest pays with.</summary>
    public required int BillValue { get; init; }

    public required int AdMoneyValue { get; init; }

    public required float OfflineReward { get; init; }

    public required int OfflineRewardPlus { get; init; }

    public required int OfflineRewardPlusStep { get; init; }

    public required int OfflineRewardPlusMax { get; init; }
}
