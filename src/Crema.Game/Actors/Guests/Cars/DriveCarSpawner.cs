/*
 * Supplies the base spawner with the drive-through's figures from the current stage: room, spawn
 * time, VIP rate and kinds of car. SpawnAny and SpawnAnyVip draw a kind, and SpawnCar and
 * SpawnCarVIP take such a car from the pools at the start of the way in and send it off. The kind
 * also names the pool, so it must match the car's own carType.
 */
namespace Crema.Actors;

/// <summary>Lets cars into the current cafe's drive-through.</summary>
public sealed class DriveCarSpawner : GuestSpawner<DriveCarSpawner>
{
    /// <summary>The distance between two places in the queue.</summary>
    public float carSize { get; init; } = 3.5f;

    public float driveCarVIPRate => VipRate;

    public bool isCarMax => !HasRoom;

    protected override bool HasRoom =>
        AnyBuilt(Game.DriveCarCounters, static counter => counter.carList.Count < Stage.maxCarCount);

    protected override bool HasVips => Stage.driveCarVIPType.Count > 0;

    protected override float SpawnTime => Stage.carSpawnTime;

    protected override float FullVipRate => Stage.driveCarVIPRate;

    // Saves hold the two spawners' markers under each other's names.
    protected override string VipShownKey => "VIPCustomerGuide";

    static Vector3 Entrance => Stage.driveInPath[0].Position;

    public void SpawnCar(CarType kind) => SendOff(Pools.PopFromPool(kind, Entrance));

    public void SpawnCarVIP(CarVIPType kind) => SendOffVip(Pools.PopFromPool(kind, Entrance));

    protected override void SpawnAny() => SpawnCar(Rng.Pick(Stage.driveCarType));

    protected override void SpawnAnyVip() => SpawnCarVIP(Rng.Pick(Stage.driveCarVIPType));

    protected override void OnCreate()
    {
        base.OnCreate();
        // CarMovement reads carSize through this reference to space its queue.
        Singletons.driveCarSpawner = this;
    }
}
