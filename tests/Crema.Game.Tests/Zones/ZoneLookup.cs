using Crema.Playtest;

namespace Crema.Tests;

static class ZoneLookup
{
    /// <summary>The first zone on the floor that has something to build.</summary>
    public static BuildZone OpenZone(this Play game) =>
        game.Cafe.BuildZones.First(zone => zone is { IsLive: true, IsBuilt: false });

    public static UpgradeArea MachineUpgrade(this Play game) =>
        game.Game.UpgradeAreas.First(zone => zone is { IsLive: true, Node: CoffeeMachineNode });
}
