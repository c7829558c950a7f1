namespace Crema.Stations;

/// <summary>How fast a package table fills its tray and how many packages it holds, by grade.</summary>
public sealed class PackageTableData : StationData
{
    public GradeTable Delay { get; } = new([2f, 1.5f, 1f, 0.5f], "PackageTable Delay {0}이므로 기본값으로 적용");

    public GradeTable MaxItemValue { get; } = new([6, 8, 10, 12], "PackageTableData MaxItemValue {0}이므로 기본값으로 적용");

    protected override void LoadAbilities(UpgradableObjectData row)
    {
        Delay.Load(row, EAbilityType.Delay_Pixed, "PackageTableData Delay");
        MaxItemValue.Load(row, EAbilityType.MaxStackCount_Point);
    }
}
