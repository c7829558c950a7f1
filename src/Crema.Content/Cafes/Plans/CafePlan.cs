namespace Crema.Cafes;

/// <summary>
/// One file of data/cafes: a cafe's look, floor plan, order of building and tuning. Places are [x, z] on the floor,
/// rectangles [x0, z0, x1, z1], and a yaw turns a thing's front from +z towards +x.
/// </summary>
public sealed record CafePlan
{
    public required CafeTheme Theme { get; init; }

    public required SitePlan Site { get; init; }

    public required MenuPlan Menu { get; init; }

    public required EconomyPlan Economy { get; init; }

    public required CustomersPlan Customers { get; init; }

    public required CarsPlan Cars { get; init; }

    public required Vector2 PlayerStart { get; init; }

    public required StarterPilePlan StarterPile { get; init; }

    public required DoorPlan Door { get; init; }

    public required StationPlan[] Stations { get; init; }

    public required TableGroupPlan[] Tables { get; init; }

    public required OfficePlan[] Offices { get; init; }

    public required FixturePlan[] TrashBoxes { get; init; }

    public GoodsTablePlan[] GoodsTables { get; init; } = [];

    /// <summary>Where each worker starts, in the order of hiring.</summary>
    public required Vector2[] Workers { get; init; }

    public FixturePlan[] Cleaners { get; init; } = [];

    public OfferPlan[] Offers { get; init; } = [];

    public LockPlan[] Locks { get; init; } = [];

    /// <summary>Whatever no step shows is there from the start.</summary>
    public required BuildStepPlan[] Steps { get; init; }

    public GuideStepPlan[] Guide { get; init; } = [];
}
