namespace Crema.Navigation;

/// <summary>Where agents can stand: the live floors less the live obstacles, worked out anew when those change.</summary>
public static class NavMesh
{
    /// <summary>How far the middle of an agent keeps from obstacles and from the floor's edge.</summary>
    public const float AgentRadius = 0.3f;

    /// <summary>Changes whenever the walkable area does.</summary>
    internal static int Revision => State.Revision;

    internal static bool IsDropped => State.IsDropped;

    static Baked State => World.Slot<Baked>();

    /// <summary>The walkable point nearest to a position; false when there is no floor at all.</summary>
    public static bool TryFindClosestEdge(Vector3 position, out Vector3 closest)
    {
        var region = RegionNear(position.XZ());
        closest = region?.Nearest(position.XZ()).AtHeight() ?? position;
        return region is not null;
    }

    /// <summary>Fills in the corners of the shortest walk, which ends at the reachable point nearest to the goal.</summary>
    public static void FindPath(Vector3 from, Vector3 goal, List<Vector2> corners)
    {
        corners.Clear();
        var region = RegionNear(from.XZ());
        region?.FindPath(region.Nearest(from.XZ()), region.Nearest(goal.XZ()), corners);
    }

    internal static void Invalidate(bool drop = false)
    {
        var state = State;
        (state.Regions, state.IsDropped) = (drop ? [] : null, drop);
        state.Revision++;
    }

    internal static NavRegion? RegionNear(Vector2 point)
    {
        var regions = State.Regions ??= NavBaker.Bake();
        var (nearest, least) = (regions.Length > 0 ? regions[0] : null, float.MaxValue);
        foreach (var region in regions)
        {
            var distance = Vector2.DistanceSquared(point, region.Nearest(point));
            if (distance < least)
                (nearest, least) = (region, distance);
        }

        return nearest;
    }

    sealed class Baked
    {
        public NavRegion[]? Regions { get; set; }

        public bool IsDropped { get; set; }

        public int Revision { get; set; }
    }
}
