using Crema.Playtest;

namespace Crema.Tests;

/// <summary>
/// A player does not walk the shortest walk: a player drags towards the goal or holds the keys, slides along what is in
/// the way and corrects at the end. Every such route between two places that play joins must keep off every mark but
/// the one that it goes to.
/// </summary>
public sealed class PlayerRouteTests
{
    const float CornerInset = 0.15f;

    static readonly (int X, int Z)[] Corners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_route_of_keys_or_drag_between_two_places_of_play_crosses_a_mark(int cafeIndex) =>
        CafeLayoutTests.AssertInEveryLayout(cafeIndex, (layout, faults) =>
        {
            var walker = new PlayerWalker(layout.Cafe.Player);
            foreach (var walk in HandOverPoint.PlayerWalksIn(layout.Cafe))
            {
                faults.AddRange(Crossings(layout, walker, walk));
                faults.AddRange(Crossings(layout, walker, walk.Back));
            }
        });

    /// <summary>
    /// The guide sends a new player from where one step is done to the next step's spot, across a cafe in which only
    /// what the guide has had bought stands built.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_route_from_one_guide_step_to_the_next_crosses_a_mark(int cafeIndex)
    {
        using var game = Play.NewGame().SwitchTo(cafeIndex);
        var cafe = game.Cafe;
        var guide = game.Guide.Data.StageGuide.ElementAtOrDefault(cafeIndex)?.guide ?? [];
        var body = cafe.Player.Object.GetComponent<TriggerBody>()!.Radius;
        var buildings = CafeLayoutTests.Buildings(cafe).ToList();
        var walker = new PlayerWalker(cafe.Player);
        var steps = guide.Index().Where(step => step.Item.transform is not null).ToList();
        List<string> faults = [];

        foreach (var ((done, step), (next, nextStep)) in steps.Zip(steps.Skip(1)))
        {
            var bought = guide.Take(done + 1).Select(step => step.checkArea).OfType<PayZone>().ToHashSet();
            var state = StateOnceBought(cafe, buildings, bought);
            var appeared = CafeLayoutTests.SetUp(cafe, buildings, state);
            foreach (var building in appeared.Where(building => !bought.Contains(building.Zone)))
                building.Unbuild();
            foreach (var node in cafe.nodes.Where(node => node.upgradeAreaActiveGuideIndex > next))
                node.upgradeArea?.Object.Hide();
            cafe.walkSurface!.Bake();

            var layout = new CafeLayoutTests.Layout(
                cafe, cafeIndex, state, $"at guide step {next}", CafeLayoutTests.Marks(cafe, state).ToList(), body);
            var walk = new HandOverPoint.Walk(
                GuidePoint(cafe, done, step), GuidePoint(cafe, next, nextStep), HandOverPoint.Walkers.Player);
            faults.AddRange(Crossings(layout, walker, walk));
        }

        Shortfalls.AssertOnly(nameof(No_route_from_one_guide_step_to_the_next_crosses_a_mark), cafeIndex, faults);
    }

    /// <summary>
    /// The marks that the routes of one walk, by each way of walking, cross on their way: from the middle of where it
    /// starts, and by drag from each corner of its spot too, as the player may stand anywhere on that.
    /// </summary>
    internal static IEnumerable<string> Crossings(CafeLayoutTests.Layout layout, PlayerWalker walker, HandOverPoint.Walk walk)
    {
        var marks = layout.Marks.Where(walk.KeepsOff).ToList();
        var starts = Enum.GetValues<PlayerWalker.Ways>().Select(way => (walk.From.At, way, ""))
            .Concat(CornersOf(walk.From.Spot).Select(corner => (corner, PlayerWalker.Ways.Drag, $" (its corner at {corner.XZ()})")));
        foreach (var (start, way, where) in starts)
        {
            // A route held up on the way counts as well: a player who holds the drag stands where it stopped.
            walker.Walk(start, walk.To.At, PlayerWalker.ArrivalAt(walk.To, layout.Body), way);
            foreach (var mark in marks)
            {
                // A spot that a mark reaches into is named by the layout tests already.
                var touch = walker.Trail.FindIndex(point => mark.Overlaps(point.AtHeight(), layout.Body));
                if (touch > 0 || (touch == 0 && where == ""))
                {
                    var how = PlayerWalker.Named(way);
                    yield return $"{layout}: {how} from {walk.From.Name}{where} to {walk.To.Name} crosses " +
                        $"{CafeLayoutTests.Named(mark.Object)}, at {walker.Trail[touch]}";
                }
            }
        }
    }

    /// <summary>The corners of a spot, a little inside it; none of a zone, which is gone once bought.</summary>
    static IEnumerable<Vector3> CornersOf(TriggerVolume? spot)
    {
        if (spot is null || spot.Object.GetComponent<PayZone>() is not null)
            yield break;
        var half = Vector2.Max(spot.Size / 2 - new Vector2(CornerInset), Vector2.Zero);
        foreach (var (x, z) in Corners)
            yield return spot.Object.TransformPoint((spot.Center + half * new Vector2(x, z)).AtHeight()) with { Y = 0 };
    }

    /// <summary>How many build steps are done once the zones have been bought.</summary>
    static int StateOnceBought(Stage cafe, List<CafeLayoutTests.Building> buildings, HashSet<PayZone> bought)
    {
        var built = buildings.Where(building => bought.Contains(building.Zone)).SelectMany(building => building.Standing)
            .ToHashSet();
        // An upgrade bought brings what it puts up, such as a cashier, with it.
        var upgraded = cafe.nodes.Where(node => node.upgradeArea is { } zone && bought.Contains(zone)).ToList();
        bool IsBought(SceneObject purchase) => built.Contains(purchase) || upgraded.Exists(node => IsWithin(purchase, node.Object));
        var steps = cafe.stageProgresses;
        var state = 0;
        while (state < steps.Length && steps[state].checkObjects.All(IsBought))
            state++;
        return state;
    }

    static bool IsWithin(SceneObject part, SceneObject whole)
    {
        for (var owner = part; owner is not null; owner = owner.Parent)
        {
            if (owner == whole)
                return true;
        }

        return false;
    }

    /// <summary>Where a guide step is done, and the mark or trigger that tells that the player has come.</summary>
    static HandOverPoint GuidePoint(Stage cafe, int index, Guide step)
    {
        var at = step.transform!.Position;
        var name = $"guide step {index} ({step.transform.Parent?.Name}/{step.transform.Name})";
        var known = HandOverPoint.Of(cafe).Concat(HandOverPoint.PilesIn(cafe)).FirstOrDefault(point => point.At == at);
        return known is not null
            ? known with { Name = $"{name}, {known.Name}" }
            : new(name, at, HandOverPoint.Kinds.DropOff) { Spot = step.transform.GetComponent<TriggerVolume>() };
    }
}
