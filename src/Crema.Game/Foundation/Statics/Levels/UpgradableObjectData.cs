namespace Module.Statics;

/// <summary>Something that can be built or upgraded: its cost and ability groups for each A/B style.</summary>
public sealed partial class UpgradableObjectData : Data
{
    public int ability_group_id;
    public int ability_group_id_2;
    public int ability_group_id_3;
    public int cost_group_id;
    public int cost_group_id_2;
    public int cost_group_id_3;

    /// <summary>The cost of each level, lowest first.</summary>
    public IReadOnlyList<IUpgradableObjectCostData> CostDataList => field ??= FindCosts();

    /// <summary>The abilities of each level, lowest first.</summary>
    public IReadOnlyList<IUpgradableObjectAbilityData> AbilityDataList => field ??= FindAbilities();

    /// <summary>The row of a key, or a row without levels when the key is empty or unknown.</summary>
    public static UpgradableObjectData Find(string key, string logPrefix = "[Node.UpgradableObjectData.Get]")
    {
        if (DataBase.Get<UpgradableObjectData>(key) is { } row)
            return row;

        if (key.Length > 0)
            Log.Error($"{logPrefix} 해당 정보를 찾을 수 없습니다. key: {key}");

        return new UpgradableObjectData();
    }

    IReadOnlyList<IUpgradableObjectCostData> FindCosts()
    {
        var style = ABTestKeyHelper.UpgradableObject.Style;
        var rows = style switch
        {
            2 => UpgradableObjectCostDataHelper.GetDataListWithGroup<UpgradableObjectCostData_2>(cost_group_id_2),
            3 => UpgradableObjectCostDataHelper.GetDataListWithGroup<UpgradableObjectCostData_3>(cost_group_id_3),
            _ => UpgradableObjectCostDataHelper.GetDataListWithGroup<UpgradableObjectCostData>(cost_group_id),
        };
        if (rows.Count == 0)
        {
            Log.Error($"[upgradableObjectData.CostDataList.Get] 비용 정보를 찾을 수 없는 오브젝트 발견. key: {key},  "
                + $"groupIds: {cost_group_id}, {cost_group_id_2}, {cost_group_id_3}, abTest: {style}");
        }

        return rows;
    }

    IReadOnlyList<IUpgradableObjectAbilityData> FindAbilities() => ABTestKeyHelper.UpgradableObject.AbilityStyle switch
    {
        2 => UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData_2>(ability_group_id_2),
        3 => UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData_3>(ability_group_id_3),
        _ => UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData>(ability_group_id),
    };
}
