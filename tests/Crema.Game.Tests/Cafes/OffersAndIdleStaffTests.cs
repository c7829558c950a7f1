namespace Crema.Tests;

/// <summary>
/// What stands about on the floor keeps out of the player's way: an offer opens its panel on whoever stops on it,
/// and a worker who has nothing to do stands where it stopped.
/// </summary>
public sealed class OffersAndIdleStaffTests
{
    /// <summary>The room beyond the body that a player has to step round what stands there.</summary>
    const float Clearance = 0.5f;

    /// <summary>How wide a worker or a guest stands.</summary>
    const float FigureRadius = NavMesh.AgentRadius;

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_floor_offer_lies_on_a_mark_in_the_queue_or_on_a_walk(int cafeIndex)
    {
        using var game = CafeStates.Open(cafeIndex);
        var states = new CafeStates(game, cafeIndex);
        var body = states.Body;
        FaultList faults = new();

        foreach (var (state, isAllBuilt) in states.Layouts())
        {
            var where = states.Where(state, isAllBuilt);
            var marks = states.FloorMarks().Where(mark => mark.Object.GetComponent<BoostArea>() is null).ToList();
            var routes = WalkedRoute.In(states.Cafe).ToList();
            foreach (var offer in states.Offers())
            {
                var plate = offer.Object.GetComponent<TriggerVolume>()!;
                var fault = $"{CafeStates.Named(offer.Object)} lies";
                foreach (var mark in marks.Where(mark => CafeStates.Gap(mark, plate) < body))
                    faults.Add(where, fault, $"where the player stands on {CafeStates.Named(mark.Object)}");


                foreach (var route in routes.Where(route => route.Walk.KeepsOff(plate)))
                {
                    if (route.Walk.Walker == HandOverPoint.Walkers.Queue && route.Passes(plate.DistanceTo, FigureRadius))
                        faults.Add(where, fault, $"in the queue, between {route.Walk.From.Name} and {route.Walk.To.Name}");
                    else if (route.Walk.Walker == HandOverPoint.Walkers.Player && route.Passes(plate.DistanceTo, body))
                        faults.Add(where, fault, $"on {route.Name}");
                }
            }
        }

        Shortfalls.AssertOnly(nameof(No_floor_offer_lies_on_a_mark_in_the_queue_or_on_a_walk), cafeIndex, [faults.ToString()]);
    }

    [Theory]
    [MemberData(nameof(Cafes))]
    public void Idle_staff_keep_off_the_walks_the_marks_and_the_hand_overs(int cafeIndex)
    {
        using var game = CafeStates.Open(cafeIndex);
        var states = new CafeStates(game, cafeIndex);
        var cafe = states.Cafe;
        var body = states.Body;
        FaultList faults = new();

        // Staff wait where they are put until the first job, and nap wherever the last job left them. Workers are
        // hired once there is a staff office; a cleaner comes with the step that shows it.
        var workers = cafe.Workers.Select(worker => worker.Object);
        var cleaners = cafe.Object.SelfAndDescendants().Where(part => part.GetComponent<Cleaner>() is not null);
        var homes = workers.Concat(cleaners).Select(part => (
            Figure: part,
            Name: $"the post of {part.Name} at {CafeStates.Rounded(part.Position.XZ())}",
            At: part.Position with { Y = 0 })).ToList();

        foreach (var (state, isAllBuilt) in states.Layouts())
        {
            var where = states.Where(state, isAllBuilt);
            var marks = states.FloorMarks().ToList();
            var routes = WalkedRoute.In(cafe).ToList();
            var handOvers = HandOverPoint.Of(cafe)
                .Where(point => point is { Kind: HandOverPoint.Kinds.PickUp or HandOverPoint.Kinds.Sell, Spot: not null })
                .ToList();

            var isHiring = cafe.hrUpgradeAreaOpenAreas.Any(office => office.hrUpgradeArea.Object.ActiveInHierarchy);
            var present = homes.Where(home =>
                home.Figure.GetComponent<Worker>() is not null ? isHiring : home.Figure.ActiveInHierarchy);
            foreach (var (_, name, at) in present)
            {
                var fault = $"{name} lies";
                foreach (var mark in marks.Where(mark => mark.DistanceTo(at) < FigureRadius + Clearance))
                    faults.Add(where, fault, $"{mark.DistanceTo(at):0.00} m from {CafeStates.Named(mark.Object)}");
                var crossing = routes.Where(route =>
                    route.Passes(point => Vector3.Distance(point, at), FigureRadius + body));
                foreach (var route in crossing)
                    faults.Add(where, fault, $"on {route.Name}");
            }

            // The player walks through staff, and a worker leaves its station to a player who steps on the station's
            // mat, so a worker at work holds nobody up; standing on another station's mat it would still hide it.
            foreach (var (station, name, at) in WaitingSpots(cafe))
            {
                var fault = $"a worker who waits at {name} stands";
                var othersMats = handOvers.Where(point => !IsAt(point, station));
                foreach (var point in othersMats.Where(point => point.Spot!.DistanceTo(at.AtHeight()) < FigureRadius))
                    faults.Add(where, fault, $"on {point.Name}");
            }
        }

        Shortfalls.AssertOnly(nameof(Idle_staff_keep_off_the_walks_the_marks_and_the_hand_overs), cafeIndex, [faults.ToString()]);
    }

    /// <summary>Where a worker stands while it fetches from a station or fills it, and may wait for goods or room.</summary>
    static IEnumerable<(SceneObject Station, string Name, Vector2 At)> WaitingSpots(Stage cafe)
    {
        foreach (var node in cafe.nodes.Where(node => node.createObject.ActiveInHierarchy))
        {
            IEnumerable<Stock> stocks = node.Station switch
            {
                CoffeeMachine machine => [machine.Output],
                PackageTable table => [table.Input, table.Output],
                Counter counter => [counter.CoffeeStock, counter.FoodStock],
                DriveCarCounter window => [window.Stock],
                _ => [],
            };
            foreach (var stock in stocks.DistinctBy(stock => stock.Parent))
            {
                if (!NavMesh.TryFindClosestEdge(stock.Parent.Position, out var spot))
                    continue;
                var name = $"{CafeStates.PlaceOf(node.createObject).Name}'s {stock.Parent.Name} " +
                    $"at {CafeStates.Rounded(spot.XZ())}";
                yield return (node.createObject, name, spot.XZ());
            }
        }
    }

    static bool IsAt(HandOverPoint point, SceneObject station)
    {
        for (var part = point.Spot?.Object; part is not null; part = part.Parent)
        {
            if (part == station)
                return true;
        }

        return false;
    }
}
