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
            // The keys from the counter and the staff office to the second machine's pick-up come up beside the first
            // machine to its west end, where its upgrade lies; at its east end the machine would hide the price.
            "the upgrade of CoffeeMachine_2 at (12.95, 11)",
            // From the counter's till the keys take the player up the diagonal to the back wall at the packing table's
            // east end; the table can go no farther east while both its upgrade and the first machine's fit between.
            "the upgrade of PackageTable at (7.13, 11.04)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 4)] =
        [
            // The packing table and the first machine share the back wall with their upgrades between them: a drag
            // from a corner of one's spot to the other's runs over them.
            "crosses CoffeeMachine_1/Zone at <8.735, 11>",
            "crosses PackageTable/Zone at <7.125, 11.040001>",
            // The keys from the counter and the offices to the second machine's pick-up come up beside the first
            // machine onto the upgrade at the second machine's west end, and the drags from the counter to the booths
            // slide along the first machine into the gap between the machines, where it lies. At the east end a
            // screen to stop the slide cuts the price, and the walks from the middle tables to the booths' trash box
            // run into it.
            "crosses CoffeeMachine_2/Zone at <12.95, 11>",
            // Before the packing table is bought, the keys from the counter's drop-off to the drive-through's go up
            // the diagonal towards the back wall and come down the other one, over the plate where the table will
            // stand; along the table it lies on one of the two wherever it is put.
            "crosses PackageTable/Zone at <3.3, 11>",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 4)] =
        [
            // The packing table's upgrade lies at the table's east end, which cuts the lower left corner of its price;
            // the west end is the way from the table's pick-up to the drive-through.
            "of PackageTable/Zone at (7.13, 11.04)",
            // The drive-through's money lies to its south and the packing table's pick-up to the east, so its upgrade
            // stands in the corner behind it, where the drive-through and the low west wall cut its price.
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
