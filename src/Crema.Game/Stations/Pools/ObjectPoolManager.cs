namespace Crema.Stations;

/// <summary>Owns all that comes and goes during play. Each family holds one pool per kind, in enum order.</summary>
public sealed partial class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    public required ObjectPool[] ItemObjectPool { get; init; }

    public required ObjectPool[] GoodsObjectPool { get; init; }

    public required ObjectPool[] ParticleObjectPool { get; init; }

    public required ObjectPool[] UiEffectObjectPool { get; init; }

    public required ObjectPool[] CarObjectPool { get; init; }

    public required ObjectPool[] CarVIPObjectPool { get; init; }

    public required ObjectPool[] CustomerObjectPool { get; init; }

    public required ObjectPool[] CustomerVIPObjectPool { get; init; }

    public required ObjectPool[] GarbageObjectPool { get; init; }

    /// <summary>The canvas rectangle that holds the interface effects.</summary>
    public required SceneObject UiEffectObjectParent { get; init; }

    /// <summary>First of all, since a cafe borrows its bills as soon as it is shown.</summary>
    public override int ExecutionOrder => -200;

    /// <summary>The pools whose members belong to a cafe. Goods go back with the customer who holds them.</summary>
    IEnumerable<ObjectPool> CafePools =>
    [
        .. ItemObjectPool, .. ParticleObjectPool, .. CarObjectPool, .. CarVIPObjectPool,
        .. CustomerObjectPool, .. CustomerVIPObjectPool, .. GarbageObjectPool,
    ];

    /// <summary>Makes each pool's first members. Goods are rare enough to be made on demand.</summary>
    public void Initialize()
    {
        foreach (var pool in UiEffectObjectPool)
            pool.Home = UiEffectObjectParent;
        foreach (var pool in CafePools.Concat(UiEffectObjectPool))
            pool.Fill();
    }

    /// <summary>Takes back everything that the cafe being left has on loan.</summary>
    public void PushAll()
    {
        foreach (var pool in CafePools)
            pool.PushAll();

        // Goods still on their way to a customer have nobody to bring them back.
        foreach (var pool in GoodsObjectPool)
            pool.PushAll();
    }

    /// <summary>Restyles every bill on loan: one listener here is cheaper than one per bill.</summary>
    public void RestyleBills()
    {
        foreach (var bill in ItemObjectPool[(int)ItemType.Money].Lent)
            bill.GetComponent<Money>()?.SetPriceDouble();
    }

    protected override void OnCreate()
    {
        Singletons.objectPoolManager = this;
        Initialize();
    }

    protected override void OnStart() => Singletons.gameManager.PriceDoubleChange += RestyleBills;

    /// <summary>The pools that make reserves ahead of play, in the order in which they fill them.</summary>
    ObjectPool[] ReservingPools => field ??=
    [
        .. CustomerObjectPool, .. CustomerVIPObjectPool, .. CarObjectPool, .. CarVIPObjectPool,
        .. ItemObjectPool, .. GarbageObjectPool,
    ];

    /// <summary>One reserve member a frame: the start is not held up, and none is made later in the thick of play.</summary>
    protected override void OnUpdate()
    {
        foreach (var pool in ReservingPools)
        {
            if (pool.GrowTowardReserve())
                return;
        }

        Ticking = false;
    }
}
