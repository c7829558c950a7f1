namespace Module.Statics;

/// <summary>Files cost rows into their groups and hands the groups out.</summary>
public static class UpgradableObjectCostDataHelper
{
    static LevelGroups<IUpgradableObjectCostData, int> Groups =>
        World.Slot<LevelGroups<IUpgradableObjectCostData, int>>();

    public static void AddInfo(IUpgradableObjectCostData data, List<UpgradableCostInfo> infoList)
    {
        _AddInfo(infoList, data.RawData_Type_1, data.RawData_Value_1);
        _AddInfo(infoList, data.RawData_Type_2, data.RawData_Value_2);
        _AddInfo(infoList, data.RawData_Type_3, data.RawData_Value_3);
    }

    public static void _AddInfo(List<UpgradableCostInfo> infoList, int type, int value)
    {
        if (Enum.IsDefined((ECurrencyType)type))
            infoList.Add(new UpgradableCostInfo((ECurrencyType)type, value));
    }

    public static void AddToGroupContainer<T>(T data) where T : IUpgradableObjectCostData => Groups.Add(data);

    /// <summary>A group of table <typeparamref name="T"/> in level order; empty when there is none.</summary>
    public static IReadOnlyList<IUpgradableObjectCostData> GetDataListWithGroup<T>(int groupId)
        where T : IUpgradableObjectCostData => Groups.Of(typeof(T), groupId);
}
