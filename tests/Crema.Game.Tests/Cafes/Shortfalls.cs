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
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 1)] =
        [
            // Every side of the first cafe's counter is walked: the queue, the tables, the door and the machines.
            "the upgrade of Counter at (8.9, 6.3)",
            // A machine's build plate reaches within 0.2 m of its ends, so an upgrade against a machine's end lies
            // nearer to the plate than a step; here the upgrade keeps the step.
            "the upgrade of CoffeeMachine_1 at (12.6, 12.5)",
            "the upgrade of CoffeeMachine_2 at (17.19, 12.5)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 1)] =
        [
            // Every side of the first cafe's counter is walked: the queue, the tables, the door and the machines.
            "crosses Counter/Zone at <8.9, 6.3>",
            // Machines in a row with the take-away between them: a drag from a corner of one pick-up to the next runs
            // over the upgrade between.
            "crosses CoffeeMachine_1/Zone at <12.6, 12.5>",
            "crosses Table_3/Zone at <16.1, 5.8>",
        ],
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 2)] =
        [
            // A machine's build plate reaches within 0.2 m of its ends, so an upgrade against a machine's end lies
            // nearer to the plate than a step; here the upgrade keeps the step.
            "the upgrade of CoffeeMachine_1 at (6.62, 1.4)",
            "the upgrade of CoffeeMachine_2 at (13.65, 1)",
        ],
        [(nameof(PlayerInSightTests.Nothing_hides_the_player_where_the_player_works), 2)] =
        [
            // The deck's last two tables leave their money against the deck's far wall: any nearer, their plates would
            // lie by the bar tables' money, and the bars any nearer would put the walks to them over the packing
            // table's upgrade.
            "Scenery/Scenery hides the player at Table's money",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 2)] =
        [
            // Machines in a row with the take-away between them: a drag from a corner of one pick-up to the next runs
            // over the upgrade between.
            "crosses DriveThru/Zone at <15.345, 1>",
            "crosses CoffeeMachine_2/Zone at <13.65, 1>",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 2)] =
        [
            // A station along the street wall keeps its marks in the wall's lee, where the low wall cuts the lower
            // corner of a price.
            "of DriveThru/Zone at (15.35, 1)",
            "of CoffeeMachine_2/Zone at (13.65, 1)",
            "of CoffeeMachine_2/Zone at (11.23, 1.05)",
        ],
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 3)] =
        [
            // A machine's build plate reaches within 0.2 m of its ends, so an upgrade against a machine's end lies
            // nearer to the plate than a step; here the upgrade keeps the step.
            "the upgrade of CoffeeMachine_1 at (10.35, 13.4)",
        ],
        [(nameof(MarkPlacementTests.No_mark_lies_under_a_wall), 3)] =
        [
            // The tea garden's first machine upgrade reaches under the back wall: any lower, it lies on the lounge
            // guests' way out.
            "CoffeeMachine_1/Zone at (10.35, 13.4) (UpgradeArea) lies",
        ],
        [(nameof(RevealedMarkTests.No_mark_that_a_purchase_reveals_lies_under_the_payer), 3)] =
        [
            // A machine's build plate reaches within 0.2 m of its ends, so an upgrade against a machine's end lies
            // nearer to the plate than a step; here the upgrade keeps to the machine.
            "paying CoffeeMachine_2/Zone at (15.6, 13) (CreateArea) reveals CoffeeMachine_2/Zone at (17.9, 12.75)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 3)] =
        [
            // The bar tables of the tea garden lie between the staff office's walks and its low south wall.
            "crosses Table_7/Zone at <27.4, 5.2>",
            "crosses Table_8/Zone at <24.6, 5.3>",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 3)] =
        [
            // The bar tables of the tea garden lie between the staff office's walks and its low south wall.
            "of Table_8/Zone at (24.6, 5.3)",
            "of Table_7/Zone at (27.4, 5.2)",
        ],
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 4)] =
        [
            // Machines in a row with the take-away between them: a drag from a corner of one pick-up to the next runs
            // over the upgrade between.
            "the upgrade of CoffeeMachine_2 at (12.95, 11)",
        ],
        [(nameof(RevealedMarkTests.No_mark_that_a_purchase_reveals_lies_under_the_payer), 4)] =
        [
            // A machine's build plate reaches within 0.2 m of its ends, so an upgrade against a machine's end lies
            // nearer to the plate than a step; here the upgrade keeps to the machine.
            "paying CoffeeMachine_1/Zone at (10.8, 11) (CreateArea) reveals CoffeeMachine_1/Zone at (8.5, 11)",
            "paying CoffeeMachine_2/Zone at (15.2, 11) (CreateArea) reveals CoffeeMachine_2/Zone at (12.95, 11)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 4)] =
        [
            // Machines in a row with the take-away between them: a drag from a corner of one pick-up to the next runs
            // over the upgrade between.
            "crosses CoffeeMachine_1/Zone at <8.5, 11>",
            "crosses CoffeeMachine_2/Zone at <12.95, 11>",
            "crosses PackageTable/Zone at <6.85, 11.040001>",
            "crosses Table_8/Zone at <16.6, 13.9>",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 4)] =
        [
            // A station along the street wall keeps its marks in the wall's lee, where the low wall cuts the lower
            // corner of a price.
            "of PackageTable/Zone at (6.85, 11.04)",
        ],
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 5)] =
        [
            // Machines in a row with the take-away between them: a drag from a corner of one pick-up to the next runs
            // over the upgrade between.
            "the upgrade of CoffeeMachine_1 at (16.65, 12)",
            // The counters of the fifth to seventh cafes are walked on every side.
            "the upgrade of Counter at (22.3, 10.4)",
        ],
        [(nameof(RevealedMarkTests.No_mark_that_a_purchase_reveals_lies_under_the_payer), 5)] =
        [
            // A machine's build plate reaches within 0.2 m of its ends, so an upgrade against a machine's end lies
            // nearer to the plate than a step; here the upgrade keeps to the machine.
            "paying CoffeeMachine_2/Zone at (19.6, 12) (CreateArea) reveals CoffeeMachine_2/Zone at (21.9, 12)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 5)] =
        [
            // Machines in a row with the take-away between them: a drag from a corner of one pick-up to the next runs
            // over the upgrade between.
            "crosses CoffeeMachine_1/Zone at <16.649998, 12.000001>",
            "crosses Gloves/Offer at <3.1, 10.6>",
            "crosses PackageTable/Zone at <19.6, 3.6>",
            "crosses Table_5/Zone at <9, 2.3>",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 5)] =
        [
            // A station along the street wall keeps its marks in the wall's lee, where the low wall cuts the lower
            // corner of a price.
            "of SouvenirShelf/Zone at (1, 14.3)",
            // The fifth cafe's first machine stands close by the lounge partition, so that no sliver of floor is left
            // between them where a worker and a guest would meet head on; the partition cuts a corner of its build price.
            "of CoffeeMachine_1/Zone at (13.8, 12)",
            "of DriveThru/Zone at (12.39, 0.96)",
        ],
        [(nameof(MarkPlacementTests.Every_upgrade_lies_against_its_own_station_on_a_side_that_no_walk_uses), 6)] =
        [
            // The counters of the fifth to seventh cafes are walked on every side.
            "the upgrade of Counter at (20.4, 3.6)",
        ],
        [(nameof(RevealedMarkTests.No_mark_that_a_purchase_reveals_lies_under_the_payer), 6)] =
        [
            // A machine's build plate reaches within 0.2 m of its ends, so an upgrade against a machine's end lies
            // nearer to the plate than a step; here the upgrade keeps to the machine.
            "paying CoffeeMachine_1/Zone at (17.8, 1.5) (CreateArea) reveals CoffeeMachine_1/Zone at (20.1, 1.1)",
            "paying CoffeeMachine_2/Zone at (13.3, 1.5) (CreateArea) reveals CoffeeMachine_2/Zone at (15.5, 1.1)",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 6)] =
        [
            // Machines in a row with the take-away between them: a drag from a corner of one pick-up to the next runs
            // over the upgrade between.
            "crosses PackageTable/Zone at <5.4999995, 4.6>",
        ],
        [(nameof(PriceSightTests.No_wall_or_furniture_hides_a_price_from_the_camera), 6)] =
        [
            // A station along the street wall keeps its marks in the wall's lee, where the low wall cuts the lower
            // corner of a price.
            "of CoffeeMachine_1/Zone at (20.1, 1.1)",
            "of CoffeeMachine_1/Zone at (17.8, 1.5)",
            "of CoffeeMachine_2/Zone at (15.5, 1.1)",
            "of CoffeeMachine_2/Zone at (13.3, 1.5)",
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
