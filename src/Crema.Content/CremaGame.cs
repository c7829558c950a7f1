using Crema.Cafes;
using Crema.Prefabs;
using Crema.Screens;
using Crema.Sounds;

namespace Crema.Content;

/// <summary>The one way into the game, for the window, the tests and the bot alike.</summary>
public static class CremaGame
{
    public const string DefaultChannel = "desktop";

    /// <summary>Does what a start needs that can be done on another thread meanwhile, such as opening the window.</summary>
    public static void Prepare() => _ = Task.Run(CafeFile.Prepare);

    /// <summary>Builds the game's scene in the current world, under the rules of a distribution channel.</summary>
    /// <exception cref="DataFileException">A data file is unusable. Nothing has been saved by then.</exception>
    public static void Start(World world, string channel)
    {
        var plans = CafeFile.LoadAll();
        PlatformScreens.Install(channel);

        // Everything is put together while hidden, and comes to life at once when the tables have been loaded.
        var content = new SceneObject("Content", active: false);
        var cafes = plans.Select((plan, index) => CafeBuilder.Build(plan, index, content)).ToList();
        var managers = content.AddChild("Managers");
        var (maxMarker, follower) = MaxMarkerPrefab.Build(content);
        managers.Add(new GameManager
        {
            StageDatas = [.. cafes.Select(cafe => cafe.Stage)],
            playerMaxObject = maxMarker,
            FollowTarget = follower,
        });

        var screens = GameInterface.Build(content, [.. plans.Select(plan => plan.Theme)]);
        FloatingCount.Build(follower.Object);
        OpeningPrefab.Build(content, CameraPrefab.Build(content));
        GuidePrefab.Build(content, new GuideData { StageGuide = [.. cafes.Select(cafe => cafe.Guide)] });
        managers.Add(Pools(screens));
        managers.Add(new CustomerSpawner());
        managers.Add(new DriveCarSpawner());
        managers.Add(new StringManager());
        managers.Add(new SaveNoticeToasts());
        managers.Add(new AppInfomation());
        managers.Add(new AnalyticsManager());
        managers.Add(new SoundManager
        {
            AudioStorage = SoundBank.Storage(),
            Bgm = managers.Add(new AudioSource { Clip = SoundBank.Music, Loop = true }),
            Fx = managers.Add(new AudioSource()),
        });

        new SceneObject("App").Add(new App { contnet = content });
    }

    // A little above what the busiest cafe has of each kind at once, queues, tables and the drive-through full.
    const int CustomersOfAKind = 8, CarsOfAKind = 4, VipCustomers = 4, VipCarsOfAKind = 2;

    static ObjectPoolManager Pools(GameInterface screens) => new()
    {
        ItemObjectPool = ItemPools.Items(),
        GoodsObjectPool = ItemPools.Goods(),
        GarbageObjectPool = ItemPools.Garbage(),
        ParticleObjectPool = ParticlePools.Effects(),
        CustomerObjectPool = PoolsOf<CustomerType>(CustomerPrefab.Of, reserve: CustomersOfAKind),
        CustomerVIPObjectPool = PoolsOf<CustomerVIPType>(CustomerPrefab.Of, reserve: VipCustomers),
        CarObjectPool = PoolsOf<CarType>(CarPrefab.Of, reserve: CarsOfAKind),
        CarVIPObjectPool = PoolsOf<CarVIPType>(CarPrefab.Of, reserve: VipCarsOfAKind),
        UiEffectObjectPool = [new ObjectPool(GameInterface.Star)],
        UiEffectObjectParent = screens.StarLayer,
    };

    static ObjectPool[] PoolsOf<TKind>(Func<TKind, Template> templateOf, int reserve = 0) where TKind : struct, Enum =>
        [.. Enum.GetValues<TKind>().SkipLast(1).Select(kind => new ObjectPool(templateOf(kind)) { Reserve = reserve })];
}
