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

    /// <summary>Shows what has appeared by a build state, builds it and hides the rest.</summary>
    static HashSet<Building> SetUp(Stage cafe, List<Building> buildings, int state)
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
            var reach = trigger.Object.GetComponent<PayZone>() is null ? trigger.Size / 2 : new Vector2(ZoneReach);
            if (MathF.Abs(offset.X) > reach.X || MathF.Abs(offset.Y) > reach.Y)
                yield return $"state {state}: {trigger.Object} is out of reach, at {center.XZ()}";
        }

        var seats = parts.OfType<Table>().SelectMany(table => table.chairs).Select(chair => chair.chairTargetTransform);
        foreach (var seat in seats)
        {
            if (Vector2.Distance(WalkEnd(start, seat.Position), seat.Position.XZ()) > SeatReach)
                yield return $"state {state}: {seat} is out of reach, at {seat.Position.XZ()}";
        }
    }

    Vector2 WalkEnd(Vector3 from, Vector3 goal)
    {
        NavMesh.FindPath(from, goal, route);
        return route is [.., var end] ? end : from.XZ();
    }

    static Rect PlateOf(Area zone) => Rect.Around(zone.Object.Position.XZ(), new(PlateSide));

    static bool AreOneStation(Stage cafe, Area a, Area b) =>
        cafe.nodes.Any(node => node.createArea is { } build && node.upgradeArea is { } upgrade &&
            ((a == build && b == upgrade) || (a == upgrade && b == build)));

    static IEnumerable<Building> Buildings(Stage cafe) =>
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

    /// <summary>A zone, what stands once it is paid, and what stands in the way until then.</summary>
    sealed record Building(PayZone Zone, SceneObject[] Standing, SceneObject? Barrier = null)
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
