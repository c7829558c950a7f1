namespace Crema.Stations;

/// <summary>The costs, abilities and upgrade pictures of one kind of station. Several slots may share it.</summary>
public abstract class StationData : IUpgradableObject
{
    public string UpgradableObjectDataKey { get; init; } = "";

    /// <summary>The cost of building, then that of rising to each grade.</summary>
    public CostData[] cost { get; set; } = [];

    public UpgradeSprite[] UpgradeSprite { get; init; } = [];

    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(UpgradableObjectDataKey);

    public void Init()
    {
        cost = DataParseHelper.TryParseCostData(UpgradableObjectData, out CostData[]? costs) ? costs : [];
        LoadAbilities(UpgradableObjectData);
    }

    protected abstract void LoadAbilities(UpgradableObjectData row);
}
