namespace Crema.Tests;

/// <summary>
/// A player does not walk the shortest walk: a player drags towards the goal or holds the keys, slides along what is in
/// the way and corrects at the end. Every such route between two places that play joins must keep off every mark but
/// the one that it goes to.
/// </summary>
public sealed class PlayerRouteTests
{
    /// <summary>How near a place without a mark of its own the body must come.</summary>
    const float PlaceReach = 0.5f;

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

    /// <summary>The marks that the routes of one walk, by each way of walking, cross on their way.</summary>
    internal static IEnumerable<string> Crossings(CafeLayoutTests.Layout layout, PlayerWalker walker, HandOverPoint.Walk walk)
    {
        var marks = layout.Marks.Where(walk.KeepsOff).ToList();
        foreach (var way in Enum.GetValues<PlayerWalker.Ways>())
        {
            if (!walker.Walk(walk.From.At, walk.To.At, ArrivalAt(walk.To, layout.Body), way))
                continue;
            foreach (var mark in marks)
            {
                var touch = walker.Trail.FindIndex(point => mark.Overlaps(point.AtHeight(), layout.Body));
                if (touch >= 0)
                {
                    yield return $"{layout}: {Named(way)} from {walk.From.Name} to {walk.To.Name} crosses " +
                        $"{CafeLayoutTests.Named(mark.Object)}, at {walker.Trail[touch]}";
                }
            }
        }
    }

    static Func<Vector2, bool> ArrivalAt(HandOverPoint place, float body) => place.Reach is { } reach
        ? point => reach.Overlaps(point.AtHeight(), body)
        : point => Vector2.Distance(point, place.At.XZ()) <= PlaceReach;

    static string Named(PlayerWalker.Ways way) => way switch
    {
        PlayerWalker.Ways.Drag => "a drag",
        PlayerWalker.Ways.NearestKeyFirst => "the nearest key, then the straight one,",
        _ => "the straight key, then the diagonal,",
    };
}
