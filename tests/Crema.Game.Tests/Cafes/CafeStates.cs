using Crema.Playtest;

namespace Crema.Tests;

/// <summary>
/// Lays a cafe out as it stands in each build state: once with all that has appeared built, the most crowded floor
/// the player can make of it, and once with what the latest step showed still waiting to be paid for.
/// </summary>
sealed class CafeStates(Play game, int cafeIndex)
{
    public Stage Cafe => game.Cafe;

    public float Body => Cafe.Player.Object.GetComponent<TriggerBody>()!.Radius;

    /// <summary>What every build state and layout is called in a message, so that a fault can be found again.</summary>
    public string Where(int state, bool isAllBuilt) =>
        $"cafe {cafeIndex + 1}, state {state} ({(isAllBuilt ? "built" : "unpaid")})";

    public static Play Open(int cafeIndex) => Play.NewGame().SwitchTo(cafeIndex);

    /// <summary>Sets up each state and layout in turn and hands it to the check.</summary>
    public IEnumerable<(int State, bool IsAllBuilt)> Layouts()
    {
        var buildings = CafeLayoutTests.Buildings(Cafe).ToList();
        for (var state = 0; state <= Cafe.stageProgresses.Length; state++)
        {
            var newest = state > 0 ? Cafe.stageProgresses[state - 1].createObjects.ToHashSet() : [];
            foreach (var isAllBuilt in (bool[])[true, false])
            {
                var appeared = CafeLayoutTests.SetUp(Cafe, buildings, state);
                if (!isAllBuilt)
                {
                    foreach (var building in appeared.Where(building => newest.Contains(building.Zone.Object)))
                        building.Unbuild();
                    Cafe.walkSurface!.Bake();
                }

                yield return (state, isAllBuilt);
            }
        }
    }

    /// <summary>The zones that pay for each thing that a build step waits for.</summary>
    public Dictionary<SceneObject, PayZone> Payers()
    {
        var payers = CafeLayoutTests.Buildings(Cafe).ToDictionary(building => building.Standing[0], building => building.Zone);
        foreach (var node in Cafe.nodes.Where(node => node.upgradeArea is not null))
        {
            if (CashierOf(node) is { } cashier)
                payers[cashier] = node.upgradeArea!;
        }

        return payers;
    }

    /// <summary>The triggers that take money or open a panel, as far as they may be showing now.</summary>
    public IEnumerable<TriggerVolume> Marks()
    {
        var liveMarks = Cafe.Object.SelfAndDescendants().Where(part => part.ActiveInHierarchy && IsMark(part));
        return liveMarks.Union(Offers().Select(offer => offer.Object))
            .SelectMany(mark => mark.Components).OfType<TriggerVolume>();
    }

    /// <summary>The floor offers whose spots a step has shown: offers come and go by the clock, so any may be out.</summary>
    public IEnumerable<BoostArea> Offers() =>
        Cafe.Object.SelfAndDescendants().Select(part => part.GetComponent<BoostArea>()).OfType<BoostArea>()
            .Where(offer => offer.Object.Parent!.ActiveInHierarchy);

    /// <summary>Every mark drawn on the floor now: those that take money or open a panel, and the hand-over mats.</summary>
    public IEnumerable<TriggerVolume> FloorMarks() => Marks()
        .Concat(HandOverPoint.Of(Cafe).Select(point => point.Spot).OfType<TriggerVolume>())
        .Distinct();

    /// <summary>The walls, partitions and ornaments of the building.</summary>
    public IEnumerable<Footprint> Walls() => Cafe.Object.Children.Where(part => part.Name == "Scenery")
        .SelectMany(scenery => scenery.Components).OfType<NavObstacle>().Select(Footprint.Of);

    /// <summary>The triggers that take money or open a panel, shown or not, among a thing and its parts.</summary>
    public static IEnumerable<TriggerVolume> MarksOf(SceneObject thing) => thing.SelfAndDescendants()
        .Where(part => part.GetComponent<PayZone>() is not null || part.GetComponent<OfficeTrigger>() is not null)
        .SelectMany(mark => mark.Components).OfType<TriggerVolume>();

    public static bool IsMark(SceneObject part) =>
        part.GetComponent<PayZone>() is not null || part.GetComponent<BoostArea>() is not null ||
        part.GetComponent<OfficeTrigger>() is not null;

    public static string Named(SceneObject part) =>
        $"{part.Parent?.Name}/{part.Name} at {Rounded(part.Position.XZ())}" + (IsMark(part) ? $" ({KindOf(part)})" : "");

    /// <summary>The object that a cafe places a station by, which bears its name.</summary>
    public static SceneObject PlaceOf(SceneObject station)
    {
        var place = station;
        while (place.Parent is { } parent && parent.GetComponent<Stage>() is null)
            place = parent;
        return place;
    }

    public static string Rounded(Vector2 point) => $"({point.X:0.##}, {point.Y:0.##})";

    /// <summary>The points of a mark, a tenth of a metre apart or closer, on the floor.</summary>
    public static IEnumerable<Vector3> PointsOf(TriggerVolume mark, float step = 0.1f)
    {
        var scale = mark.Object.WorldScale;
        var size = mark.Size + 2 * mark.Rounding * new Vector2(1 / scale.X, 1 / scale.Z);
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Max(size.X, size.Y) / step));
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; j <= steps; j++)
            {
                var across = new Vector2((float)i / steps - 0.5f, (float)j / steps - 0.5f) * size;
                var point = mark.Object.TransformPoint((mark.Center + across).AtHeight()) with { Y = 0 };
                if (mark.Rounding == 0 || mark.DistanceTo(point) <= 0)
                    yield return point;
            }
        }
    }

    /// <summary>How near a mark comes to any point of another.</summary>
    public static float Gap(TriggerVolume from, TriggerVolume to) => PointsOf(from).Min(to.DistanceTo);

    static string KindOf(SceneObject part) =>
        part.Components.First(component => component is PayZone or BoostArea or OfficeTrigger).GetType().Name;

    static SceneObject? CashierOf(Node node) => node.Station switch
    {
        Counter counter => counter.workerObject,
        DriveCarCounter window => window.workerObject,
        _ => null,
    };
}
