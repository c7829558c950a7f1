namespace Crema.Actors;

/// <summary>Lets customers into the current cafe.</summary>
public sealed class CustomerSpawner : GuestSpawner<CustomerSpawner>
{
    /// <summary>How far before the queue's last stretch the tutorial's first customer appears.</summary>
    const float HeadStartDistance = 10;

    /// <summary>The distance between two places in the queue.</summary>
    public float customerSize { get; init; } = 1.2f;

    public float customerVIPRate => VipRate;

    public bool isCustomerMax => !HasRoom;

    protected override bool HasRoom =>
        AnyBuilt(Game.Counters, static counter => counter.customerList.Count < Stage.maxCustomerCount);

    protected override bool HasVips => Stage.customerVIPType.Count > 0;

    protected override float SpawnTime => Stage.customerSpawnTime;

    protected override float FullVipRate => Stage.customerVIPRate;

    // Saves hold the two spawners' markers under each other's names.
    protected override string VipShownKey => "VIPCarGuide";

    static Vector3 Entrance => Stage.customerInPath[0].Position;

    public void SpawnCustomer(CustomerType kind)
    {
        if (Game.IsTutorialStep(TutorialStep.AwaitCustomer))
        {
            Game.CompleteTutorialStep(TutorialStep.AwaitCustomer);
            SpawnWithHeadStart(kind);
        }

        SendOff(Pools.PopFromPool(kind, Entrance));
    }

    public void SpawnCustomerVIP(CustomerVIPType kind) =>
        SendOffVip(Pools.PopFromPool(kind, Entrance));

    protected override void SpawnAny() => SpawnCustomer(Rng.Pick(Stage.customerType));

    protected override void SpawnAnyVip() => SpawnCustomerVIP(Rng.Pick(Stage.customerVIPType));

    protected override void OnCreate()
    {
        base.OnCreate();
        Singletons.customerSpawner = this;
    }

    /// <summary>Spares a beginner the wait for the first customer's long walk.</summary>
    void SpawnWithHeadStart(CustomerType kind)
    {
        var lane = new QueueLane(Stage.customerInPath, customerSize);
        if (lane.LastStretch < 0)
            return;
        var corner = lane[lane.LastStretch];
        var back = (corner - lane[lane.LastStretch + 1]).Normalized();
        var guest = Pools.PopFromPool(kind, corner + back * HeadStartDistance);
        guest.Require<Customer>().wavepointIndex = lane.LastStretch;
        SendOff(guest);
    }
}
