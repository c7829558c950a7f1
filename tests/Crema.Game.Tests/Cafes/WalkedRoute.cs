namespace Crema.Tests;

/// <summary>
/// The routes that the walks of a cafe take: the shortest one, and each way that a player walks it, by drag or by keys,
/// both ways round. Guests on their way to a table or out stand nowhere for long and pay nothing, so their walks are
/// left out.
/// </summary>
sealed record WalkedRoute(HandOverPoint.Walk Walk, string How, List<Vector2> Points)
{
    /// <summary>How far apart the points lie at which a route is held against what may lie on it.</summary>
    const float Step = 0.1f;

    public string Name => $"{How} from {Walk.From.Name} to {Walk.To.Name}";

    /// <summary>The routes that arrive; the walker moves the cafe's player.</summary>
    public static IEnumerable<WalkedRoute> In(Stage cafe)
    {
        foreach (var walk in HandOverPoint.WalksIn(cafe).Where(walk => walk.Walker != HandOverPoint.Walkers.Customer))
        {
            List<Vector2> shortest = [];
            NavMesh.FindPath(walk.From.At, walk.To.At, shortest);
            if (shortest.Count > 0 && NavMesh.TryFindClosestEdge(walk.From.At, out var start))
                shortest.Insert(0, start.XZ());
            yield return new(walk, "the shortest walk", shortest);
        }

        var walker = new PlayerWalker(cafe.Player);
        var body = cafe.Player.Object.GetComponent<TriggerBody>()!.Radius;
        foreach (var walk in HandOverPoint.PlayerWalksIn(cafe).SelectMany(walk => (HandOverPoint.Walk[])[walk, walk.Back]))
        {
            foreach (var way in Enum.GetValues<PlayerWalker.Ways>())
            {
                if (walker.Walk(walk.From.At, walk.To.At, PlayerWalker.ArrivalAt(walk.To, body), way))
                    yield return new(walk, PlayerWalker.Named(way), [.. walker.Trail]);
            }
        }
    }

    /// <summary>Whether a body of a radius that walks the route comes within reach of a place.</summary>
    public bool Passes(Func<Vector3, float> distanceTo, float radius) => Passes(point => distanceTo(point) < radius);

    /// <summary>Whether the route passes a point at which something holds.</summary>
    public bool Passes(Func<Vector3, bool> holds)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var steps = MathF.Max(1, MathF.Ceiling(Vector2.Distance(Points[i - 1], Points[i]) / Step));
            for (var step = 0; step <= steps; step++)
            {
                if (holds(Vector2.Lerp(Points[i - 1], Points[i], step / steps).AtHeight()))
                    return true;
            }
        }

        return false;
    }
}
