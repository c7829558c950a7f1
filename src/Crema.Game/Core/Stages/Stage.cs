namespace Crema.Core;

/// <summary>One cafe: all that stands in it and all that tunes it. Only the current one is shown.</summary>
public sealed partial class Stage : GameComponent
{
    /// <summary>The root of everything in the cafe.</summary>
    public SceneObject stageObject => Object;

    public new required Player Player { get; init; }

    public List<Worker> Workers { get; init; } = [];

    /// <summary>Where the player starts, and returns to after leaving the walkable area.</summary>
    public Vector3 firstPosition { get; init; }

    public OnBoarding_CafeOpen.DoorDirection DoorDirectionType { get; init; }

    /// <summary>Whether the gauges of build zones fill along the zone's own length.</summary>
    public bool isZeroRotation { get; init; } = true;

    /// <summary>The open floor, then the locked floor.</summary>
    public Material[] floorMaterials { get; init; } = [Material.Ground, Material.Ground];

    public NavSurface? walkSurface { get; init; }

    public Progress[] stageProgresses { get; init; } = [];

    /// <summary>The piles that belong to no counter or table.</summary>
    public MoneyArea[] moneyAreas { get; init; } = [];

    public Node[] nodes { get; init; } = [];

    public TableCreateArea[] tableCreateAreas { get; init; } = [];

    public DoorCreateArea[] doorCreateAreas { get; init; } = [];

    public HRUpgradeAreaOpenArea[] hrUpgradeAreaOpenAreas { get; init; } = [];

    public PlayerUpgradeAreaOpenArea[] playerUpgradeAreaOpenAreas { get; init; } = [];

    public GoodsTableCreateArea[] goodsTableCreateAreas { get; init; } = [];

    public TrashBox[] trashBoxs { get; init; } = [];

    public BoostArea[] moneyADBoostArea { get; init; } = [];

    public BoostArea[] playerSpeedADBoostArea { get; init; } = [];

    public BoostArea[] playerCapacityADBoostArea { get; init; } = [];

    /// <summary>One object for each thing that can be built here; it is shown once that thing stands.</summary>
    public IEnumerable<SceneObject> Buildables =>
    [
        .. nodes.Select(node => node.createObject),
        .. tableCreateAreas.Select(zone => zone.createTables[0].Object),
        .. doorCreateAreas.Select(zone => zone.door),
        .. hrUpgradeAreaOpenAreas.Select(zone => zone.hrUpgradeArea.Object),
        .. playerUpgradeAreaOpenAreas.Select(zone => zone.playerUpgradeArea.Object),
        .. goodsTableCreateAreas.Select(zone => zone.createGoodsTable.Object),
    ];

    /// <summary>The share of the buildable things that stand, from 0 to 1.</summary>
    public float CountCompletion() => (float)Buildables.Count(built => built.ActiveSelf) / Buildables.Count();

    protected override void OnCreate() => InitData();

    protected override void OnEnable()
    {
        if (walkSurface is not null)
            StartRoutine(WatchWalkSurface(walkSurface));
    }

    static IEnumerator WatchWalkSurface(NavSurface surface)
    {
        while (true)
        {
            yield return null;
            if (surface.HasData)
                continue;
            Log.Warning("[Stage] The mesh of the walkable area is missing and is being built.");
            surface.Bake();
        }
    }
}
