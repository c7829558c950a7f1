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
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 1)] =
        [
            // The keys from the counter's till to the lounge sofa are held up by the tables in their row, turn up to
            // the machines and slide along the second machine's front; past its end they run onto its upgrade. Set
            // farther back, the machine hides the upgrade's price from the camera; a partition at the machine's end
            // hides it too, and the machines cannot come forward without narrowing the walk past the counter.
            "crosses CoffeeMachine_2/Zone at <17.059998, 12.400001>",
            // The straight key from the counter's drop-off to the lounge's last sofa is held up by the same row and
            // turns up the diagonal onto the first machine's upgrade, which cannot go farther back without going under
            // the back wall, nor farther from the machine.
            "crosses CoffeeMachine_1/Zone at <12.6, 12.5>",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 2)] =
        [
            // The drive-through's upgrade lies in the strip behind the divider along the street wall, whose east
            // mouth beside the drive-through is also the way to the first machine's upgrade; keys and drags from the
            // offices held towards the drive-through slide along the divider and drop through that mouth over it.
            // With the mouth narrowed and the upgrade set lower, a played-through game waited minutes at the strip.
            "crosses DriveThru/Zone at <15.3, 1.5>",
            // Drags from the counter to the deck's Table_10 slide down the deck's divider onto the second
            // machine's upgrade in the corner behind it.
            "crosses CoffeeMachine_2/Zone at <27.03, 11>",
            // The drags in from where the player enters to the counter run past the Skates offer and over the first
            // shelf's plate beside the door; with the entry set farther from the door, a played-through game waited
            // seven minutes for the first machine's first upgrade.
            "crosses Skates/Offer at <0.85, 2.3>",
            "crosses Shelf_1/Zone at <-4.2, 1.5>",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 3)] =
        [
            // The packing table stands between the drive-through and the way to the offices and the machines, so
            // until it is built a walk from the drive-through to them runs over the plate where it will stand.
            "crosses PackageTable/Zone at <17.6, 2.8>",
        ],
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
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 6)] =
        [
            // The sixth cafe's take-away room is open to the kitchen and the drive-through, so until the packing
            // table is built, drags from there towards the offices run across the floor where it will stand and over
            // its build plate, the one mark that its step shows; the plate keeps off the shortest walks and the keys.
            "crosses PackageTable/Zone at <9, 5.3>",
        ],
        [(nameof(PlayerRouteTests.No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark), 7)] =
        [
            // The machines lie to the south-west and the offices to the north-west of the counter, so every side of
            // its west end is on a walk from its spots; in the bay the upgrade keeps off the straight walks, but a
            // drag held towards the offices runs round the counter's corner over it.
            "crosses Counter/Zone at <9.2, 5.76>",
            // The drive-through's pile takes its east end and its west end is the way from its spots to the rest of
            // the cafe, so its upgrade lies beyond the pile, where a drag from its drop-off to the packing table's
            // pick-up cuts the corner over it.
            "crosses DriveThru/Zone at <20.4, 2.05>",
            // Before the packing table is bought, the keys from the door to the counter run through the take-away
            // corner over the plate where it will stand.
            "crosses PackageTable/Zone at <21.5, 4.4>",
            // The sofas stand in a row across the keys' walk from the lounge to the counter, so before the last one
            // is bought those keys run over its plate.
            "crosses Table_11/Zone at <11, 17.6>",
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
