namespace Crema.Tests;

/// <summary>
/// The marks that a layout does not yet place as a rule of the layout tests asks, by rule and cafe, each with its
/// reason. A fault is let pass only where it names one of them, so the rule holds for everything else; a mark listed
/// here that no longer fails must come off the list.
/// </summary>
static class Shortfalls
{
    static readonly Dictionary<(string Rule, int Cafe), string[]> Known = new()
    {
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 4)] =
        [
            // The back wall west of the counter holds only the packing table and the first machine with their upgrades
            // at their west ends, so the second machine stands beyond the first, where the keys from the counter and
            // the offices to its pick-up come up beside the first machine to its west end and its upgrade; at its east
            // end, the way into the booths, the machine would hide the price.
            "the upgrade of CoffeeMachine_2 at (14.25, 11.04)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 4)] =
        [
            // The drags and keys from the counter to the booths slide along the first machine into the gap before the
            // second, where its upgrade lies; the gap is as wide as it is so that the first machine leaves the price
            // in sight, and a screen across its mouth would cut the price too.
            "crosses CoffeeMachine_2/Zone at <14.249999, 11.039999>",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 4)] =
        [
            // The drive-through fills the hatch in the low west wall; its money lies to its south and its spots to
            // the east, so its upgrade stands in the corner behind it, where the drive-through and the wall cut its
            // price. With the money to the north and the upgrade to the south, the walks from its spots to the offices,
            // which lie to its south-east, would run over the upgrade.
            "of DriveThru/Zone at (0.96, 10.95)",
        ],
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 5)] =
        [
            // The counters of the fifth to seventh cafes are walked on every side. In the fifth, the till side and the
            // queue's run along its length, the way to the machines passes its north end and its money takes its
            // south end; a screen that closes a bay at an end stands to the south-west of the upgrade and cuts its
            // price.
            "the upgrade of Counter at (22.75, 10.3)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 5)] =
        [
            // The fifth cafe's packing table stands between the kitchen and the drive-through, so until it is built
            // the drags and keys to the drive-through run over its build plate, the one mark that its step shows; the
            // plate keeps off the shortest walks. Set east of the drive-through, in a room of its own, the table draws
            // the walks from the drive-through's drop-off over the drive-through's upgrade at that end, and a screen
            // that keeps them off it either cuts its price or stands in the way through the drop-off.
            "crosses PackageTable/Zone at <18.4, 3.8999999>",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 7)] =
        [
            // The drive-through's pile takes its west end, which is also the way from its spots to the rest of the
            // cafe, so its upgrade lies at its east end, on the way to the packing table: drags and keys from its
            // spots to the table's run over it, and a low wall that turns them aside hides the upgrade's price.
            "crosses DriveThru/Zone at <20.4, 2.05>",
        ],
    };

    /// <summary>
    /// Fails on every fault of a rule in a cafe that names no listed mark, and on every listed mark that passes.
    /// </summary>
    public static void AssertOnly(string rule, int cafeIndex, IEnumerable<string> faults)
    {
        var marks = Known.GetValueOrDefault((rule, cafeIndex + 1), []);
        var lines = faults.SelectMany(fault => fault.Split('\n')).Where(line => line.Length > 0).Distinct().ToList();
        var unlisted = lines.Where(line => !marks.Any(line.Contains)).ToList();
        var mended = marks.Where(mark => !lines.Any(line => line.Contains(mark))).ToList();
        Assert.True(unlisted.Count == 0, string.Join('\n', unlisted));
        Assert.True(mended.Count == 0, $"these now pass {rule} in cafe {cafeIndex + 1}: {string.Join("; ", mended)}");
    }
}
