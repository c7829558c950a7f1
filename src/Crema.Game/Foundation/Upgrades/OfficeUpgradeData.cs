namespace Crema.Foundation;

/// <summary>The prices of an office's three upgrades: speed, capacity and one of its own.</summary>
public abstract class OfficeUpgradeData : IUpgradableObject
{
    public string SpeedDataKey { get; init; } = "";

    public string CapacityDataKey { get; init; } = "";

    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(SpeedDataKey);

    public UpgradableObjectData UpgradableObjectData2 => field ??= UpgradableObjectData.Find(CapacityDataKey);

    public UpgradableObjectData UpgradableObjectData3 => field ??= UpgradableObjectData.Find(ThirdDataKey);

    protected abstract string ThirdDataKey { get; }

    protected int[] SpeedPrices { get; private set; } = [];

    protected int[] CapacityPrices { get; private set; } = [];

    protected int[] ThirdPrices { get; private set; } = [];

    public void Init()
    {
        SpeedPrices = PricesOf(UpgradableObjectData);
        CapacityPrices = PricesOf(UpgradableObjectData2);
        ThirdPrices = PricesOf(UpgradableObjectData3);
    }

    /// <summary>A level costs the amount of its last coin slot, and nothing when it has none.</summary>
    static int[] PricesOf(UpgradableObjectData upgrade) =>
    [
        .. upgrade.CostDataList.Select(level =>
            level.CostInfoEnumerator.LastOrDefault(slot => slot.CurrencyType == ECurrencyType.Coin).Amount),
    ];
}
