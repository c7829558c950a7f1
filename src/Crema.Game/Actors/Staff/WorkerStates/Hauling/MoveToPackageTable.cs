namespace Worker_State;

/// <summary>Carries drinks to a package table.</summary>
public sealed class MoveToPackageTable() : MoveToStockState(PackageTableStorage.instance)
{
    public static MoveToPackageTable instance { get; } = new();
}
