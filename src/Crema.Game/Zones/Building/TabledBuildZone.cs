using Module.Statics;

namespace Crema.Zones;

/// <summary>A build zone whose cost is a row of the upgradable-object table.</summary>
public abstract class TabledBuildZone : BuildZone, IUpgradableObject
{
    /// <summary>Empty when the table has no cost for the zone, which then sells nothing.</summary>
    public List<CostItem> createCost = [];

    public string UpgradableObjectDataKey { get; init; } = "";

    public UpgradableObjectData UpgradableObjectData => field ??= FindRow() ?? new UpgradableObjectData();

    protected override IReadOnlyList<CostItem> CostList => createCost;

    public void Init() => createCost = DataParseHelper.TryParseCostItem(UpgradableObjectData, out var cost) ? cost : [];

    UpgradableObjectData? FindRow()
    {
        if (UpgradableObjectDataKey.Length == 0)
            return null;

        var row = DataBase.Get<UpgradableObjectData>(UpgradableObjectDataKey);
        if (row is null)
            Log.Error($"[TableCreateArea.UpgradableObjectData.Get] 해당 정보를 찾을 수 없습니다. key: {UpgradableObjectDataKey}");
        return row;
    }
}
