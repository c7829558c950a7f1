namespace Crema.Stations;

/// <summary>The spot at which the player drops coffee off at a package table.</summary>
public sealed class PackageTableStorage : Station
{
    public required PackageTable PackageTable { get; init; }

    protected override void OnPlayerArrive() => PackageTable.BeginDropOff();

    protected override void OnPlayerLeave() => PackageTable.EndDropOff();
}
