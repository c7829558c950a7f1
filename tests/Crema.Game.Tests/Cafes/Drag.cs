namespace Crema.Tests;

/// <summary>The way that a drag held at a target takes: straight at it, sliding along whatever is in the way.</summary>
static class Drag
{
    const float Step = 0.1f;
    const float Arrival = 0.05f;

    /// <summary>How many steps a drag may take without coming nearer before it counts as stuck.</summary>
    const int Patience = 30;

    /// <summary>The points that the drag passes, a step apart, or none when it gets stuck on the way.</summary>
    public static List<Vector2>? Route(Vector3 from, Vector3 to)
    {
        if (!NavMesh.TryFindClosestEdge(from, out var start) || !NavMesh.TryFindClosestEdge(to, out var end))
            return null;

        var (here, goal) = (start.XZ(), end.XZ());
        List<Vector2> route = [here];
        var (nearest, sinceNearer) = (Vector2.Distance(here, goal), 0);
        while (sinceNearer < Patience)
        {
            var ahead = goal - here;
            if (ahead.Length() <= Arrival)
            {
                route.Add(goal);
                return route;
            }

            var towards = here + ahead.Normalized() * MathF.Min(Step, ahead.Length());
            NavMesh.TryFindClosestEdge(towards.AtHeight(), out var next);
            here = next.XZ();
            route.Add(here);
            var left = Vector2.Distance(here, goal);
            (nearest, sinceNearer) = left < nearest - Arrival / 10 ? (left, 0) : (nearest, sinceNearer + 1);
        }

        return null;
    }
}
