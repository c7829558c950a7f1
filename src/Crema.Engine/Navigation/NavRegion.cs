namespace Crema.Navigation;

/// <summary>One connected piece of the walkable area.</summary>
internal sealed partial class NavRegion
{
    /// <summary>What a line of sight may not cross: the rim let out by half its distance from the walls.</summary>
    readonly (Vector2 From, Vector2 To)[] walls;

    /// <summary>The edges of where agents stand: a piece of the walkable area, drawn in from its walls.</summary>
    readonly (Vector2 From, Vector2 To)[] rim;

    /// <summary>The corners that jut into the region: the only places where a shortest path bends.</summary>
    readonly Vector2[] corners;

    /// <param name="walls">The outline and the holes of what sight may cross, each with the inside on its left.</param>
    /// <param name="rim">The outline and the holes of where agents stand, in rings of the same kind.</param>
    public NavRegion(Vector2[][] walls, Vector2[][] rim)
    {
        this.walls = [.. walls.SelectMany(Bends).Select(bend => (bend.At, bend.Next))];
        this.rim = [.. rim.SelectMany(Bends).Select(bend => (bend.At, bend.Next))];
        corners =
        [
            .. rim.SelectMany(Bends).Where(bend => Side(bend.Previous, bend.At, bend.Next) < 0).Select(bend => bend.At),
        ];
        sightLines = new int[corners.Length][];
        costs = new float[corners.Length];
        cameFrom = new int[corners.Length];
        isSettled = new bool[corners.Length];
    }

    /// <summary>The point itself if an agent can stand there, else the nearest one where it can.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        if (Contains(point))
            return point;

        var (nearest, least) = (rim[0].From, float.MaxValue);
        foreach (var (from, to) in rim)
        {
            var edge = to - from;
            var candidate = from + edge * Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            var distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    bool Contains(Vector2 point)
    {
        var isInside = false;
        foreach (var (from, to) in rim)
        {
            if (from.Y > point.Y != to.Y > point.Y && Side(from, to, point) > 0 == to.Y > from.Y)
                isInside = !isInside;
        }

        return isInside;
    }

    bool Sees(Vector2 eye, Vector2 target)
    {
        foreach (var (from, to) in walls)
        {
            if (Side(eye, target, from) > 0 != Side(eye, target, to) > 0 && Side(from, to, eye) > 0 != Side(from, to, target) > 0)
                return false;
        }

        return true;
    }

    /// <summary>Positive when the point lies to the left of the line.</summary>
    static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    static IEnumerable<(Vector2 Previous, Vector2 At, Vector2 Next)> Bends(Vector2[] ring) =>
        ring.Select((at, i) => (ring[(i + ring.Length - 1) % ring.Length], at, ring[(i + 1) % ring.Length]));
}
