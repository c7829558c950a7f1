namespace Module.Statics;

/// <summary>Files ability rows into their groups and hands the groups out.</summary>
public static class UpgradableObjectAbilityDataHelper
{
    static LevelGroups<IUpgradableObjectAbilityData, float> Groups =>
        World.Slot<LevelGroups<IUpgradableObjectAbilityData, float>>();

    public static void AddInfo(IUpgradableObjectAbilityData data, List<UpgradableAbilityInfo> infoList)
    {
        _AddInfo(infoList, data.RawData_Type_1, data.RawData_Value_1);
        _AddInfo(infoList, data.RawData_Type_2, data.RawData_Value_2);
        _AddInfo(infoList, data.RawData_Type_3, data.RawData_Value_3);
    }

    public static void _AddInfo(List<UpgradableAbilityInfo> infoList, int type, float value)
    {
        if (Enum.IsDefined((EAbilityType)type))
            infoList.Add(new UpgradableAbilityInfo((EAbilityType)type, value));
    }

    public static void AddToGroupContainer<T>(T data) where T : IUpgradableObjectAbilityData => Groups.Add(data);

    /// <summary>A group of table <typeparamref name="T"/> in level order; empty when there is none.</summary>
    public static IReadOnlyList<IUpgradableObjectAbilityData> GetDataListWithGroup<T>(int groupId)
        where T : IUpgradableObjectAbilityData => Groups.Of(typeof(T), groupId);
}
