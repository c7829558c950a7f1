namespace Crema.Stations;

/// <summary>The spot at which the player takes packages from a package table.</summary>
public sealed class PackageTablePickup : Station
{
    public required PackageTable PackageTable { get; init; }

    protected override void OnPlayerArrive() => PackageTable.BeginPickUp();

    protected override void OnPlayerLeave() => PackageTable.EndPickUp();
}
