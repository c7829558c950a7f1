namespace Crema.Tests;

/// <summary>Marks that say whose they are: each lies on open floor, and an upgrade beside its own station.</summary>
public sealed class MarkPlacementTests
{
    /// <summary>How far from its station's edge an upgrade may lie and still be seen to be that station's.</summary>
    const float Against = 0.5f;

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    /// <summary>
    /// An upgrade that lies away from its station, or on the side from which it is worked, is paid for by whoever
    /// walks past and is taken for another station's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cafes))]
    public void Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses(int cafeIndex)
    {
        using var game = CafeStates.Open(cafeIndex);
        var states = new CafeStates(game, cafeIndex);
        var body = states.Body;
        FaultList faults = new();

        foreach (var (state, isAllBuilt) in states.Layouts())
        {
            var where = states.Where(state, isAllBuilt);
            var routes = WalkedRoute.In(states.Cafe).ToList();
            var upgrades = states.Cafe.nodes.Where(node =>
                node.createObject.ActiveInHierarchy && node.upgradeArea is { Object.ActiveInHierarchy: true });
            foreach (var node in upgrades)
            {
                var mark = node.upgradeArea!.Object.GetComponent<TriggerVolume>()!;
                var fault = $"the upgrade of {CafeStates.PlaceOf(node.createObject).Name} " +
                    $"at {CafeStates.Rounded(mark.Object.Position.XZ())}";
                var side = StationSide.Facing(node.createObject, mark);
                if (side.Gap > Against)
                    faults.Add(where, $"{fault} lies", $"{side.Gap:0.00} m from its station, not within {Against} m");
                foreach (var route in routes.Where(route => route.Walk.KeepsOff(mark) && side.IsUsedBy(route, body)))
                    faults.Add(where, $"{fault} lies on its station's side {side.Name}, which is used by", route.Name);
            }
        }

        Shortfalls.AssertOnly(
            nameof(Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), cafeIndex, [faults.ToString()]);
    }

    /// <summary>A wall drawn over part of a plate cuts its price and its gauge, and the player cannot stand there.</summary>
    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_mark_lies_under_a_wall(int cafeIndex)
    {
        using var game = CafeStates.Open(cafeIndex);
        var states = new CafeStates(game, cafeIndex);
        var walls = states.Walls().ToList();
        Dictionary<(TriggerVolume, Footprint), string> faults = [];

        // A mark is named once, in the first state that shows it.
        foreach (var (state, isAllBuilt) in states.Layouts())
        {
            foreach (var mark in states.FloorMarks())
            {
                var points = CafeStates.PointsOf(mark).Select(point => point.XZ()).ToList();
                foreach (var wall in walls.Where(wall => points.Any(wall.Contains)))
                {
                    var under = (int)MathF.Ceiling(points.Count(wall.Contains) * 100f / points.Count);
                    faults.TryAdd((mark, wall), $"{states.Where(state, isAllBuilt)}: " +
                        $"{CafeStates.Named(mark.Object)} lies {under} % under the {wall.Name}");
                }
            }
        }

        Shortfalls.AssertOnly(nameof(No_mark_lies_under_a_wall), cafeIndex, faults.Values);
    }
}
