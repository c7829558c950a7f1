namespace Worker_State;

/// <summary>Walks to a package table to fetch its packages.</summary>
public sealed class MoveToPackageTableItem() : MoveToSourceState(PickupPackages.instance)
{
    public static MoveToPackageTableItem instance { get; } = new();
}
