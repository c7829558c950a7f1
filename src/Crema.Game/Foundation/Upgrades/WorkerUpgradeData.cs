namespace Crema.Foundation;

/// <summary>What each level of the workers' upgrades costs in one cafe, in money units.</summary>
public sealed class WorkerUpgradeData : OfficeUpgradeData
{
    public string EmployDataKey { get; init; } = "";

    public int[] WorkerSpeedUpgradePrice => SpeedPrices;

    public int[] WorkerCapacityUpgradePrice => CapacityPrices;

    public int[] WorkerEmployPrice => ThirdPrices;

    protected override string ThirdDataKey => EmployDataKey;
}
