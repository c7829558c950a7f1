namespace Crema.Zones;

/// <summary>A build zone whose cost is a row of the upgradable-object table.</summary>
public abstract class TabledBuildZone : BuildZone, IUpgradableObject
{
    /// <summary>Empty when the table has no cost for the zone, which then sells nothing.</summary>
    public List<CostItem> createCost = [];

    public string UpgradableObjectDataKey { get; init; } = "";

    public UpgradableObjectData UpgradableObjectData =>
        field ??= UpgradableObjectData.Find(UpgradableObjectDataKey, "[TableCreateArea.UpgradableObjectData.Get]");

    protected override IReadOnlyList<CostItem> CostList => createCost;

    public void Init() =>
        createCost = DataParseHelper.TryParseCostItem(UpgradableObjectData, out List<CostItem>? cost) ? cost : [];
}
