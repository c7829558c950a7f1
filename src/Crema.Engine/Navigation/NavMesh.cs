namespace Crema.Navigation;

/// <summary>Where agents can stand: the live floors less the live obstacles, worked out anew when those change.</summary>
public static class NavMesh
{
    /// <summary>How far the middle of an agent keeps from obstacles and from the floor's edge.</summary>
    public const float AgentRadius = 0.3f;

    /// <summary>
    /// Frames from the one that sees a change of obstacles to the one that puts in place the area that it makes,
    /// which is baked on another thread meanwhile. A count of frames and not a time, so that a run never depends on
    /// how fast that thread is: when it is late, the game waits for it.
    /// </summary>
    public const int BakingFrames = 6;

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

    /// <summary>The whole place changed, as when the floors do: nobody may walk on the old area even for a frame.</summary>
    internal static void BakeAtOnce() => State.Reset(regions: null);

    /// <summary>Leaves nothing to walk on until the next bake.</summary>
    internal static void Drop() => State.Reset(regions: [], isDropped: true);

    /// <summary>Something was built or cleared away: agents keep to the old area until the new one is ready.</summary>
    internal static void BakeBeside()
    {
        var state = State;
        if (state.Regions is null || state.IsDropped)
            state.Reset(regions: null);
        else
            state.IsStale = true;
    }

    /// <summary>Bakes whatever is still to be baked at once, and sets every agent on it.</summary>
    internal static void Finish()
    {
        var state = State;
        if (state.Baking is null && !state.IsStale)
            return;
        state.Reset(regions: null);
        NavAgent.SettleAll();
    }

    /// <summary>Puts in place the area whose baking began so many frames ago, and begins baking any change since.</summary>
    internal static void Advance(long frame)
    {
        var state = State;
        if (state.Baking is { } baking && frame >= state.Due)
        {
            (state.Regions, state.Baking) = (baking.GetAwaiter().GetResult(), null);
            state.Revision++;
        }

        if (state.IsStale && state.Baking is null)
            (state.Baking, state.Due, state.IsStale) = (Beside(NavBaker.Shapes.Now(), seeAll: true), frame + BakingFrames, false);
    }

    internal static NavRegion? RegionNear(Vector2 point)
    {
        // Waited for at once, but baked on the thread pool all the same, so that the pool is up and the code
        // compiled before the first change has to be baked beside the game.
        var regions = State.Regions ??= Beside(NavBaker.Shapes.Now(), seeAll: false).GetAwaiter().GetResult();
        var (nearest, least) = (regions.Length > 0 ? regions[0] : null, float.MaxValue);
        foreach (var region in regions)
        {
            var distance = Vector2.DistanceSquared(point, region.Nearest(point));
            if (distance < least)
                (nearest, least) = (region, distance);
        }

        return nearest;
    }

    static Task<NavRegion[]> Beside(NavBaker.Shapes shapes, bool seeAll) => Task.Run(() => NavBaker.Bake(shapes, seeAll));

    sealed class Baked
    {
        /// <summary>The area that agents walk on; none until it is first needed.</summary>
        public NavRegion[]? Regions { get; set; }

        public bool IsDropped { get; set; }

        public int Revision { get; set; }

        /// <summary>Obstacles have changed since the last baking began.</summary>
        public bool IsStale { get; set; }

        /// <summary>The area being baked on another thread, and the frame at which it takes over.</summary>
        public Task<NavRegion[]>? Baking { get; set; }

        public long Due { get; set; }

        /// <summary>Forgets any baking under way, whose shapes are out of date.</summary>
        public void Reset(NavRegion[]? regions, bool isDropped = false)
        {
            (Regions, IsDropped, Baking, IsStale) = (regions, isDropped, null, false);
            Revision++;
        }
    }
}
