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
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 2)] =
        [
            // The drive-through's upgrade has only the corner west of it, below the low divider along the street
            // wall; the nearest key held from the offices to the drive-through slides along the divider and drops
            // past its end beside the upgrade. Set back any farther, the upgrade would sit in the street wall's lee.
            "crosses DriveThru/Zone at <15.3, 1.3>",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 2)] =
        [
            // The drive-through's upgrade sits low in its corner so that most keys dropping past the divider's end
            // miss it, and there the low street wall cuts the lower right corner of its price.
            "of DriveThru/Zone at (15.3, 1.3)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 3)] =
        [
            // The packing table stands between the drive-through and the way to the offices and the machines, so
            // until it is built a walk from the drive-through to them runs over the plate where it will stand.
            "crosses PackageTable/Zone at <17.6, 2.8>",
        ],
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
            // machine onto the upgrade at the second machine's west end.
            "crosses CoffeeMachine_2/Zone at <12.95, 11>",
            // Before the packing table is bought, the keys from the counter to the drive-through slide along the back
            // wall, over the plate where the table will stand.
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
            // The counters of the fifth to seventh cafes are walked on every side.
            "the upgrade of Counter at (22.75, 10.3)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 5)] =
        [
            // The fifth cafe's packing table stands between the kitchen and the drive-through, so until it is built
            // the drags and keys to the drive-through run over its build plate, the one mark that its step shows; the
            // plate keeps off the shortest walks.
            "crosses PackageTable/Zone at <18.4, 3.8999999>",
        ],
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 7)] =
        [
            // The counters of the fifth to seventh cafes are walked on every side.
            "the upgrade of Counter at (12.1, 0.6)",
        ],
        [(nameof(MarkPlacementTests.No_mark_lies_under_a_wall), 7)] =
        [
            // A station along the street wall keeps its marks in the wall's lee, where the low wall cuts the lower
            // corner of a price.
            "CoffeeMachine_1/Zone at (10.6, 0.6) (UpgradeArea) lies",
            "CoffeeMachine_1/Zone at (8.4, 0.8) (CreateArea) lies",
            "Counter/Zone at (12.1, 0.6) (UpgradeArea) lies",
        ],
        [(nameof(RevealedMarkTests.No_mark_that_a_purchase_reveals_lies_under_the_payer), 7)] =
        [
            // A machine's build plate reaches within 0.2 m of its ends, so an upgrade against a machine's end lies
            // nearer to the plate than a step; here the upgrade keeps to the machine.
            "paying CoffeeMachine_1/Zone at (8.4, 0.8) (CreateArea) reveals CoffeeMachine_1/Zone at (10.6, 0.6)",
            "paying CoffeeMachine_2/Zone at (4.6, 1.2) (CreateArea) reveals CoffeeMachine_2/Zone at (2.3, 0.96)",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 7)] =
        [
            // A station along the street wall keeps its marks in the wall's lee, where the low wall cuts the lower
            // corner of a price.
            "of DriveThru/Zone at (20.3, 0.96)",
            "of CoffeeMachine_1/Zone at (10.6, 0.6)",
            "of CoffeeMachine_1/Zone at (8.4, 0.8)",
            "of Counter/Zone at (12.1, 0.6)",
            "of CoffeeMachine_2/Zone at (2.3, 0.96)",
            "of CoffeeMachine_2/Zone at (4.6, 1.2)",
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
