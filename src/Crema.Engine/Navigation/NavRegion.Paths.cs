namespace Crema.Navigation;

// A* over the corners that see each other. A cafe has few enough of them, and the paths are truly the shortest.
internal sealed partial class NavRegion
{
    const int None = -1;

    /// <summary>For each corner, the corners in plain sight of it; found when first needed.</summary>
    readonly int[]?[] sightLines;

    readonly float[] costs;
    readonly int[] cameFrom;
    readonly bool[] isSettled;

    /// <summary>
    /// Appends the corners of the shortest path between two points of the region, the goal last; none when no corner
    /// leads there, rather than a straight line through a wall.
    /// </summary>
    public void FindPath(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        if (Sees(start, goal))
        {
            path.Add(goal);
            return;
        }

        var last = LastCorner(start, goal);
        if (last == None)
            return;

        var first = path.Count;
        path.Add(goal);
        for (var corner = last; corner != None; corner = cameFrom[corner])
            path.Add(corners[corner]);
        path.Reverse(first, path.Count - first);
    }

    int LastCorner(Vector2 start, Vector2 goal)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            costs[i] = Sees(start, corners[i]) ? Vector2.Distance(start, corners[i]) : float.PositiveInfinity;
            (cameFrom[i], isSettled[i]) = (None, false);
        }

        while (MostPromising(goal) is var corner and not None)
        {
            if (Sees(corners[corner], goal))
                return corner;
            isSettled[corner] = true;
            foreach (var next in sightLines[corner] ??= CornersSeenFrom(corner))
            {
                var cost = costs[corner] + Vector2.Distance(corners[corner], corners[next]);
                if (cost < costs[next] && !isSettled[next])
                    (costs[next], cameFrom[next]) = (cost, corner);
            }
        }

        return None;
    }

    int MostPromising(Vector2 goal)
    {
        var (best, least) = (None, float.PositiveInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            var estimate = costs[i] + Vector2.Distance(corners[i], goal);
            if (!isSettled[i] && estimate < least)
                (best, least) = (i, estimate);
        }

        return best;
    }

    /// <summary>Finds every line of sight at once, as a region baked beside the game does.</summary>
    public void SeeAll()
    {
        for (var corner = 0; corner < corners.Length; corner++)
            sightLines[corner] ??= CornersSeenFrom(corner);
    }

    int[] CornersSeenFrom(int corner) =>
        [.. Enumerable.Range(0, corners.Length).Where(other => other != corner && Sees(corners[corner], corners[other]))];
}
