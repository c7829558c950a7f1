namespace Crema.Foundation;

/// <summary>What each level of the player's upgrades costs in one cafe, in money units.</summary>
public sealed class PlayerUpgradeData : OfficeUpgradeData
{
    public string PriceUpDataKey { get; init; } = "";

    public int[] PlayerSpeedUpgradePrice => SpeedPrices;

    public int[] PlayerCapacityUpgradePrice => CapacityPrices;

    public int[] PlayerPriceUpgradePrice => ThirdPrices;

    protected override string ThirdDataKey => PriceUpDataKey;
}
