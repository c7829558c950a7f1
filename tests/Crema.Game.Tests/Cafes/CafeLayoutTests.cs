using System.Runtime.CompilerServices;
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>
/// Walks every cafe file through its order of building. In each state, everything that has appeared stands built,
/// which is the most crowded floor that the player can make of it, but for the one zone that is being reached.
/// </summary>
public sealed class CafeLayoutTests
{
    /// <summary>The side of a zone's plate.</summary>
    const float PlateSide = 1.4f;

    /// <summary>How near to a zone's middle the player must be able to stand: none may lie under an obstacle.</summary>
    const float ZoneReach = 0.1f;

    /// <summary>
    /// How near to a seat a customer's walk must end: the walk ends where the floor does, and a sofa's seats lie
    /// within the table's obstacle, so the customer steps onto the seat from about an agent's width away.
    /// </summary>
    const float SeatReach = 2 * NavMesh.AgentRadius;

    /// <summary>Finer than the smallest piece of floor that the walkable area keeps.</summary>
    const float PocketGrid = 0.5f;

    const float PocketReach = 0.01f;

    /// <summary>How far apart the points lie at which a route is held against the marks.</summary>
    const float RouteStep = 0.1f;

    public static TheoryData<int> Cafes => [.. Enumerable.Range(0, CafeCount())];

    readonly List<Vector2> route = [];

    [Theory]
    [MemberData(nameof(Cafes))]
    public void Every_zone_pile_seat_and_hand_over_can_be_reached_when_it_appears(int cafeIndex)
    {
        using var game = Play.NewGame().SwitchTo(cafeIndex);
        var cafe = game.Cafe;
        var buildings = Buildings(cafe).ToList();
        List<string> faults = [];

        for (var state = 0; state <= cafe.stageProgresses.Length; state++)
        {
            var appeared = SetUp(cafe, buildings, state);
            foreach (var building in buildings.Where(appeared.Contains))
            {
                building.Unbuild();
                // Changes of obstacles otherwise reach the walkable area some frames later.
                cafe.walkSurface!.Bake();
                faults.AddRange(Unreached(cafe, state, building.Zone.Object));
                building.Build();
            }

            cafe.walkSurface!.Bake();

            var standing = buildings.Where(appeared.Contains).SelectMany(building => building.Standing);
            var props = cafe.stageProgresses.SelectMany(step => step.createObjects)
                .Where(shown => shown.ActiveSelf && buildings.TrueForAll(building => building.Zone.Object != shown));
            foreach (var place in standing.Concat(props).Append(cafe.StarterPile.Object))
                faults.AddRange(Unreached(cafe, state, place));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_floor_is_cut_off_from_the_way_in_in_any_build_state(int cafeIndex)
    {
        using var game = Play.NewGame().SwitchTo(cafeIndex);
        var cafe = game.Cafe;
        var buildings = Buildings(cafe).ToList();
        List<string> faults = [];

        for (var state = 0; state <= cafe.stageProgresses.Length; state++)
        {
            SetUp(cafe, buildings, state);
            var cutOff = StandingPoints().Where(point => Vector2.Distance(WalkEnd(cafe.firstPosition, point.AtHeight()), point) > PocketReach).ToList();
            if (cutOff.Count > 0)
                faults.Add($"state {state}: the floor round {cutOff[0]} and {cutOff.Count - 1} more points can't be walked to");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_two_zones_overlap(int cafeIndex)
    {
        using var game = Play.NewGame();
        var cafe = game.Game.StageDatas[cafeIndex];
        var zones = cafe.Object.SelfAndDescendants().SelectMany(part => part.Components)
            .OfType<Area>().Where(area => area is PayZone or BoostArea).ToList();

        // A station's upgrade zone takes the place of nothing but its own build zone, which is gone by then.
        var overlaps =
            from a in zones
            from b in zones
            where a.GetHashCode() < b.GetHashCode() && PlateOf(a).Overlaps(PlateOf(b)) && !AreOneStation(cafe, a, b)
            select $"{a.Object} and {b.Object}";

        Assert.True(!overlaps.Any(), string.Join('\n', overlaps));
    }

    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_walk_between_two_hand_over_points_crosses_a_mark(int cafeIndex) => AssertWalksAreClear(cafeIndex);

    /// <summary>A player who collects a pile would step onto a mark beside it and spend what was just collected.</summary>
    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_mark_lies_by_a_money_pile(int cafeIndex) => AssertPilesAreClear(cafeIndex);

    void AssertWalksAreClear(int cafeIndex) => AssertInEveryLayout(cafeIndex, (cafe, state, marks, body, faults) =>
    {
        foreach (var point in HandOverPoint.Of(cafe).Where(point => point.Spot is not null))
            faults.AddRange(StandingFaults(state, point, marks, body));

        foreach (var walk in HandOverPoint.WalksIn(cafe))
        {
            Walk(walk.From.At, walk.To.At);
            faults.AddRange(marks.Where(mark => walk.KeepsOff(mark) && WalkCrosses(mark, body)).Select(mark =>
                $"state {state}: {Named(mark.Object)} lies on the way from {walk.From.Name} to {walk.To.Name}"));
        }
    });

    static void AssertPilesAreClear(int cafeIndex) => AssertInEveryLayout(cafeIndex, (cafe, state, marks, body, faults) =>
    {
        foreach (var pile in HandOverPoint.PilesIn(cafe))
            faults.AddRange(StandingFaults(state, pile, marks, body));
    });

    static IEnumerable<string> StandingFaults(int state, HandOverPoint point, List<TriggerVolume> marks, float body) =>
        marks.Where(mark => mark != point.Spot && Touches(point.Spot!, mark, body)).Select(mark =>
            $"state {state}: {Named(mark.Object)} lies where the player stands at {point.Name}");

    /// <summary>
    /// Checks each build state twice: once with all that has appeared built, once with what the latest step showed
    /// still waiting to be paid for.
    /// </summary>
    static void AssertInEveryLayout(
        int cafeIndex,
        Action<Stage, int, List<TriggerVolume>, float, List<string>> check,
        [CallerMemberName] string rule = "") =>
        AssertInEveryLayout(
            cafeIndex, (layout, faults) => check(layout.Cafe, layout.State, layout.Marks, layout.Body, faults), rule);

    /// <inheritdoc cref="AssertInEveryLayout(int, Action{Stage, int, List{TriggerVolume}, float, List{string}})"/>
    internal static void AssertInEveryLayout(
        int cafeIndex, Action<Layout, List<string>> check, [CallerMemberName] string rule = "")
    {
        using var game = Play.NewGame().SwitchTo(cafeIndex);
        var cafe = game.Cafe;
        var body = cafe.Player.Object.GetComponent<TriggerBody>()!.Radius;
        var buildings = Buildings(cafe).ToList();
        List<string> faults = [];

        for (var state = 0; state <= cafe.stageProgresses.Length; state++)
        {
            var newest = state > 0 ? cafe.stageProgresses[state - 1].createObjects.ToHashSet() : [];
            foreach (var isAllBuilt in (bool[])[true, false])
            {
                var appeared = SetUp(cafe, buildings, state);
                if (!isAllBuilt)
                {
                    foreach (var building in appeared.Where(building => newest.Contains(building.Zone.Object)))
                        building.Unbuild();
                    cafe.walkSurface!.Bake();
                }

                var situation = isAllBuilt ? "built" : "with its newest things unpaid";
                check(new(cafe, cafeIndex, state, situation, Marks(cafe, state).ToList(), body), faults);
            }
        }

        Shortfalls.AssertOnly(rule, cafeIndex, faults);
    }

    /// <summary>Shows what has appeared by a build state, builds it and hides the rest.</summary>
    internal static HashSet<Building> SetUp(Stage cafe, List<Building> buildings, int state)
    {
        var steps = cafe.stageProgresses;
        var hidden = steps[state..].SelectMany(step => step.createObjects).ToHashSet();
        foreach (var shown in steps.SelectMany(step => step.createObjects))
            shown.SetActive(!hidden.Contains(shown));
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i].floorLock is { } section)
            {
                section.Object.Show();
                Array.ForEach(section.obstacles, obstacle => obstacle.SetActive(i >= state));
            }
        }

        var appeared = buildings.Where(building => !hidden.Contains(building.Zone.Object)).ToHashSet();
        foreach (var building in buildings)
        {
            if (appeared.Contains(building))
                building.Build();
            else
                building.Unbuild(appeared: false);
        }

        // Changes of obstacles otherwise reach the walkable area some frames later.
        cafe.walkSurface!.Bake();
        return appeared;
    }

    /// <summary>The places among a thing and its parts that the player or a customer could not get to.</summary>
    IEnumerable<string> Unreached(Stage cafe, int state, SceneObject place)
    {
        var start = cafe.firstPosition;
        var parts = place.SelfAndDescendants().SelectMany(part => part.Components).ToList();
        foreach (var trigger in parts.OfType<TriggerVolume>())
        {
            var center = trigger.Object.TransformPoint(trigger.Center.AtHeight());
            var end = WalkEnd(start, center);
            var offset = trigger.Object.InverseTransformPoint(end.AtHeight()).XZ() - trigger.Center;
            var isReached = trigger.Object.GetComponent<PayZone>() is null
                ? trigger.DistanceTo(end.AtHeight()) == 0
                : MathF.Abs(offset.X) <= ZoneReach && MathF.Abs(offset.Y) <= ZoneReach;
            if (!isReached)
                yield return $"state {state}: {trigger.Object} is out of reach, at {center.XZ()}";
        }

        var seats = parts.OfType<Table>().SelectMany(table => table.chairs).Select(chair => chair.chairTargetTransform);
        foreach (var seat in seats)
        {
            if (Vector2.Distance(WalkEnd(start, seat.Position), seat.Position.XZ()) > SeatReach)
                yield return $"state {state}: {seat} is out of reach, at {seat.Position.XZ()}";
        }
    }

    /// <summary>The points of a grid over the floors on which an agent can stand.</summary>
    internal static IEnumerable<Vector2> StandingPoints(float grid = PocketGrid)
    {
        var corners = NavFloor.Live.ToArray().SelectMany(floor =>
            floor.Outline.Select(corner => floor.Object.TransformPoint(corner.AtHeight()).XZ())).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        for (var x = min.X; x <= max.X; x += grid)
        {
            for (var z = min.Y; z <= max.Y; z += grid)
            {
                var point = new Vector3(x, 0, z);
                if (NavMesh.TryFindClosestEdge(point, out var nearest) && Vector3.Distance(nearest, point) < PocketReach)
                    yield return point.XZ();
            }
        }
    }

    /// <summary>The triggers that take money or open a panel, as far as they may be showing in a build state.</summary>
    internal static IEnumerable<TriggerVolume> Marks(Stage cafe, int state)
    {
        var hidden = cafe.stageProgresses[state..].SelectMany(step => step.createObjects).ToHashSet();
        var offers = cafe.Object.SelfAndDescendants().Where(part => part.GetComponent<BoostArea>() is not null);

        // Offers come and go by the clock, so any that a step has shown may be out.
        var shownOffers = offers.Where(offer => !hidden.Contains(offer) && offer.Parent!.ActiveInHierarchy);
        var liveMarks = cafe.Object.SelfAndDescendants().Where(part => part.ActiveInHierarchy && IsMark(part));
        return liveMarks.Union(shownOffers).SelectMany(mark => mark.Components).OfType<TriggerVolume>();
    }

    static bool IsMark(SceneObject part) =>
        part.GetComponent<PayZone>() is not null || part.GetComponent<BoostArea>() is not null ||
        part.GetComponent<OfficeTrigger>() is not null;

    /// <summary>Whether a player who stands anywhere on a floor mark would reach into another.</summary>
    static bool Touches(TriggerVolume spot, TriggerVolume mark, float body)
    {
        var steps = (int)MathF.Ceiling(MathF.Max(spot.Size.X, spot.Size.Y) / RouteStep);
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; j <= steps; j++)
            {
                var across = new Vector2((float)i / steps - 0.5f, (float)j / steps - 0.5f) * spot.Size;
                if (mark.Overlaps(spot.Object.TransformPoint((spot.Center + across).AtHeight()), body))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Lays the shortest walk between two points into the route, its start first.</summary>
    void Walk(Vector3 from, Vector3 to)
    {
        NavMesh.FindPath(from, to, route);
        if (route.Count > 0 && NavMesh.TryFindClosestEdge(from, out var start))
            route.Insert(0, start.XZ());
    }

    /// <summary>Whether the player, walking the route, would step onto a mark.</summary>
    bool WalkCrosses(TriggerVolume mark, float body)
    {
        for (var i = 1; i < route.Count; i++)
        {
            var steps = MathF.Max(1, MathF.Ceiling(Vector2.Distance(route[i - 1], route[i]) / RouteStep));
            for (var step = 0; step <= steps; step++)
            {
                if (mark.Overlaps(Vector2.Lerp(route[i - 1], route[i], step / steps).AtHeight(), body))
                    return true;
            }
        }

        return false;
    }

    internal static string Named(SceneObject part) =>
        $"{part.Parent?.Name}/{part.Name} at {part.Position.XZ()}" + (IsMark(part) ? $" ({MarkKind(part)})" : "");

    static string MarkKind(SceneObject part) =>
        part.Components.First(component => component is PayZone or BoostArea or OfficeTrigger).GetType().Name;

    Vector2 WalkEnd(Vector3 from, Vector3 goal)
    {
        NavMesh.FindPath(from, goal, route);
        return route is [.., var end] ? end : from.XZ();
    }

    static Rect PlateOf(Area zone) => Rect.Around(zone.Object.Position.XZ(), new(PlateSide));

    static bool AreOneStation(Stage cafe, Area a, Area b) =>
        cafe.nodes.Any(node => node.createArea is { } build && node.upgradeArea is { } upgrade &&
            ((a == build && b == upgrade) || (a == upgrade && b == build)));

    internal static IEnumerable<Building> Buildings(Stage cafe) =>
    [
        new(cafe.DoorZone, [cafe.DoorZone.door], cafe.DoorZone.block),
        .. cafe.nodes.Where(node => node.createArea is not null)
            .Select(node => new Building(node.createArea!, [node.createObject, .. UpgradeOf(node)])),
        .. cafe.tableCreateAreas.Select(zone =>
            new Building(zone, [.. zone.createTables.Select(table => table.Object)])),
        .. cafe.goodsTableCreateAreas.Select(zone => new Building(zone, [zone.createGoodsTable.Object])),
        .. cafe.hrUpgradeAreaOpenAreas.Select(zone => new Building(zone, [zone.hrUpgradeArea.Object])),
        .. cafe.playerUpgradeAreaOpenAreas.Select(zone => new Building(zone, [zone.playerUpgradeArea.Object])),
    ];

    static IEnumerable<SceneObject> UpgradeOf(Node node) => node.upgradeArea is { } zone ? [zone.Object] : [];

    static int CafeCount() => Directory.GetFiles(Path.Combine(new WorldOptions().DataFolder, "cafes"), "cafe*.json")
        .Max(file => int.Parse(Path.GetFileNameWithoutExtension(file)[4..]));

    /// <summary>A cafe in one build state, with the marks that may show in it and the player's reach.</summary>
    internal sealed record Layout(Stage Cafe, int CafeIndex, int State, string Situation, List<TriggerVolume> Marks, float Body)
    {
        public override string ToString() => $"cafe {CafeIndex + 1}, state {State} {Situation}";
    }

    /// <summary>A zone, what stands once it is paid, and what stands in the way until then.</summary>
    internal sealed record Building(PayZone Zone, SceneObject[] Standing, SceneObject? Barrier = null)
    {
        public void Build() => Set(built: true, appeared: true);

        public void Unbuild(bool appeared = true) => Set(built: false, appeared);

        void Set(bool built, bool appeared)
        {
            Zone.Object.SetActive(appeared && !built);
            Array.ForEach(Standing, part => part.SetActive(built));
            Barrier?.SetActive(!built);
        }
    }
}
