using Crema.Playtest;
using Crema.Playtest.Bot;

namespace Crema.Tests;

/// <summary>Nobody who queues, works or serves in a cafe holds the player up, at a low frame rate or a high one.</summary>
public sealed class WalkThroughTests
{
    /// <summary>How far before and beyond somebody a walk through them begins and ends, or half as far in a tight spot.</summary>
    const float Run = 1.6f;

    /// <summary>How far a straight walk may be pushed off its line.</summary>
    const float Straightness = 0.1f;

    /// <summary>How much longer than on an empty floor a walk may take: the first frame of a push is lost.</summary>
    const float Slack = 1.05f;

    public static IEnumerable<object[]> CafesAndFrameRates =>
        CafeLayoutTests.Cafes.Cast<object[]>().SelectMany(cafe => new[] { 15, 144 }.Select(rate => new[] { cafe[0], rate }));

    [Theory]
    [MemberData(nameof(CafesAndFrameRates))]
    public void The_player_walks_straight_through_a_full_queue_and_the_staff_and_the_queue_stands_where_it_stood(
        int cafe, int framesPerSecond)
    {
        using var game = Play.NewGame(channel: "common");
        game.FrameTime = 1f / framesPerSecond;
        game.BuildOut(cafe);
        var counter = game.Game.Counters[0];
        Assert.True(counter.HasCashier, "The fully built counter has no cashier to walk through.");
        var queue = WaitForAFullQueue(game, counter);
        var places = queue.ConvertAll(customer => customer.Object.Position.XZ());
        var (head, spacing) = (places[0], Vector2.Distance(places[0], places[1]));
        var along = Vector2.Normalize(head - places[1]);
        var across = new Vector2(along.Y, -along.X);
        var stretch = places.TakeWhile(place => MathF.Abs(Vector2.Dot(place - head, across)) < 0.05f).Count();

        // Down the queue to the head, across it at each place, then through each of the staff where they are and
        // each cashier at the till. A packer works behind the table, where nobody needs to go, and stays solid.
        List<string> faults = [.. WalkThrough(game, head - along * ((stretch - 1) * spacing + Run), head)];
        foreach (var place in places)
            faults.AddRange(WalkAcross(game, place));
        var pushed = queue.Where((customer, i) => Vector2.Distance(customer.Object.Position.XZ(), places[i]) > 0.01f);
        faults.AddRange(pushed.Select(customer => $"{customer.Object} was pushed out of its place in the queue"));

        var posts = game.Game.Counters.Select(seller => seller.workerObject)
            .Concat(game.Game.DriveCarCounters.Select(seller => seller.workerObject))
            .Where(post => post.ActiveInHierarchy);
        foreach (var staff in game.Cafe.Workers.Select(worker => worker.Object).Concat(posts))
            faults.AddRange(WalkAcross(game, staff.Position.XZ()));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A head of the queue that wants only what no counter sells is never served: the queue fills, and stays as it
    /// is once nobody else is let in.
    /// </summary>
    static List<Customer> WaitForAFullQueue(Play game, Counter counter)
    {
        game.Stepped = () =>
        {
            if (counter.customerList is [{ foodOrder: var order }, ..] && !order.ContainsKey(ItemType.EmptyCup))
            {
                order.Clear();
                order[ItemType.EmptyCup] = 1;
            }
        };
        Predicate<Customer> isStanding = customer =>
            customer.movement.waitCounter || (customer.movement.inPathEnd && customer.foodOrder.Count > 0);
        game.Until(
            () => counter.customerList.Count == game.Cafe.maxCustomerCount && counter.customerList.TrueForAll(isStanding),
            patience: 300);
        Singletons.customerSpawner.SpawnStop();
        return [.. counter.customerList];
    }

    /// <summary>A walk through a point, along the first of eight ways on which nothing but people stands.</summary>
    static IEnumerable<string> WalkAcross(Play game, Vector2 point)
    {
        var ways =
            from run in new[] { Run, Run / 2 }
            from degrees in Enumerable.Range(0, 8).Select(eighth => float.DegreesToRadians(eighth * 45))
            let way = new Vector2(MathF.Cos(degrees), MathF.Sin(degrees)) * run
            where IsClear(point - way, point + way)
            select (From: point - way, To: point + way);
        foreach (var (from, to) in ways.Take(1))
            return WalkThrough(game, from, to);

        return [$"no straight walk leads through {point}, where only people should stand"];
    }

    /// <summary>Holds the stick one way from a place, and tells what went wrong on the way to another.</summary>
    static IEnumerable<string> WalkThrough(Play game, Vector2 from, Vector2 to)
    {
        if (!IsClear(from, to))
            return [$"something stands between {from} and {to}"];

        var heading = Vector2.Normalize(to - from);
        game.PlaceAt(from.AtHeight());
        game.Player.Object.Rotation = Rotations.Look(heading.AtHeight());
        while (Popups.DismissAny(game) || !PlayerGate.IsOpen)
            game.Step();
        var speed = game.Player.MoveSpeed * (1 + game.Game.playerMoveSpeed / 100f);
        var frames = (int)MathF.Ceiling(Vector2.Distance(from, to) / speed * Slack / game.FrameTime) + 1;
        var (worst, covered) = (0f, 0f);
        for (var frame = 0; frame < frames && covered < Vector2.Distance(from, to); frame++)
        {
            // A popup that comes up on the way is closed as a player would, and its frames are not counted, nor those
            // of a camera visit, such as the one that shows the first guest of note.
            while (Popups.DismissAny(game) || !PlayerGate.IsOpen)
                game.Step();
            game.HoldStick(heading).Step();
            var offset = game.Player.Object.Position.XZ() - from;
            (worst, covered) = (MathF.Max(worst, MathF.Abs(Cross(offset, heading))), Vector2.Dot(offset, heading));
        }

        game.World.Input.SetPointerButton(false);
        game.Step();
        List<string> faults = [];
        if (covered < Vector2.Distance(from, to))
            faults.Add($"the player got {covered:0.00} of the way from {from} to {to} in {frames} frames");
        if (worst > Straightness)
            faults.Add($"the player was pushed {worst:0.00} off the line from {from} to {to}");
        return faults;
    }

    /// <summary>Whether the floor has a straight walk between two points.</summary>
    static bool IsClear(Vector2 from, Vector2 to)
    {
        if (!NavMesh.TryFindClosestEdge(from.AtHeight(), out var start) || Vector2.Distance(start.XZ(), from) > 0.01f)
            return false;
        List<Vector2> route = [];
        NavMesh.FindPath(from.AtHeight(), to.AtHeight(), route);
        return route is [var end] && Vector2.Distance(end, to) < 0.01f;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
