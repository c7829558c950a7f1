/*
 * Builds the counters, drive-throughs, machines and package tables of a cafe. BuildStation places
 * the station, has BuildNode choose the prefab for its kind, and then adds a zone to build it and
 * a zone to upgrade it. It files zones, visiting spots and cashiers under names that start with
 * the station's id, which is how steps refer to them.
 */
using Crema.Icons;
using Crema.Prefabs;

namespace Crema.Cafes;

public sealed partial class CafeBuilder
{
    const float DriveThroughSecondsPerPackage = 0.8f;

    Node BuildStation(StationPlan station)
    {
        var place = Place(station);
        var node = BuildNode(station, place);
        // The plan gives floor coordinates, but the zone hangs under the turned station. With root
        // unmoved, a station at [2, 3] with yaw 180 and an upgrade at [2, 1] gives the local point
        // (0, 0, 2).
        var upgradeAt = place.InverseTransformPoint(station.UpgradeAt.AtHeight());
        var buildAt = station.BuildAt is { } at ? place.InverseTransformPoint(at.AtHeight()) : default;
        Register(station.Id, ZonePrefab.Station(place, node, buildAt), node.createObject);
        // No purchase is filed for an upgrade, so a step's After cannot name it; it can name the
        // cashier that is filed below.
        Register($"{station.Id}.upgrade", ZonePrefab.Upgrade(place, node, upgradeAt));
        foreach (var (name, spot) in StationSpots.Of(station))
            landmarks[$"{station.Id}.{name}"] = place.AddChild(name, spot.AtHeight());
        if (CashierOf(node) is { } cashier)
            purchases[$"{station.Id}.cashier"] = cashier;

        // An upgrade that the tutorial introduces stays out of sight until then.
        var introduction = Array.FindIndex(plan.Guide, step => step.Show.Contains($"{station.Id}.upgrade"));
        // FindIndex gives -1 when no guide step shows the upgrade, and Max turns that into 0. An
        // upgrade shown by the fourth step gets 3.
        node.upgradeAreaActiveGuideIndex = Math.Max(introduction, 0);
        return node;
    }

    Node BuildNode(StationPlan station, SceneObject place)
    {
        var (key, menu) = (Keys.Of(station.Id), plan.Menu);
        // The last arm serves both machine kinds, which differ only in the item they make.
        return station.Kind switch
        {
            StationPlan.Kinds.Counter => CounterPrefab.Build(
                place, Theme, new() { UpgradableObjectDataKey = key, UpgradeSprite = UpgradePictures.Counter },
                menu.Drink, menu.Food, BillValue, station.Mirrored),
            StationPlan.Kinds.DriveThrough => DriveThroughPrefab.Build(
                place, Theme, DriveThroughData(key), menu.Package, BillValue, station.Mirrored),
            StationPlan.Kinds.PackageTable => PackageTablePrefab.Build(
                place, Theme, new() { UpgradableObjectDataKey = key, UpgradeSprite = UpgradePictures.PackageTable },
                menu.Drink),
            _ => CoffeeMachinePrefab.Build(
                place, Theme, new() { UpgradableObjectDataKey = key, UpgradeSprite = UpgradePictures.Machine },
                station.Kind == StationPlan.Kinds.FoodMachine ? menu.Food : menu.Drink),
        };
    }

    static DriveCarCounterData DriveThroughData(string key) => new()
    {
        UpgradableObjectDataKey = key,
        UpgradeSprite = UpgradePictures.DriveThrough,
        WorkerSellTimer = DriveThroughSecondsPerPackage,
    };

    static SceneObject? CashierOf(Node node) => node.Station switch
    {
        Counter counter => counter.workerObject,
        DriveCarCounter window => window.workerObject,
        _ => null,
    };
}
