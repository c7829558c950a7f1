namespace Crema.Navigation;

/// <summary>Keeps its object on the walkable area, and walks it to a destination or by offsets.</summary>
public sealed partial class NavAgent : Tracked<NavAgent>
{
    /// <summary>An agent this near to the walkable area, as one is when something is built over it, steps onto it.</summary>
    const float SnapDistance = 2;

    /// <summary>Less than half of the thinnest obstacle with its margins, so that no step comes out on the far side.</summary>
    const float LongestStep = 0.25f;

    /// <summary>Degrees a second.</summary>
    const float TurnSpeed = 720;

    /// <summary>With room for more corners than a walk through a cafe turns, so that planning one makes nothing.</summary>
    readonly List<Vector2> path = new(32);
    int nextCorner;
    Vector2? destination;
    NavRegion? region;
    int revision = -1;
    Vector2 place;

    public float Speed { get; set; } = 3.5f;

    public Vector3 Velocity { get; private set; }

    public bool IsOnMesh => Settle() is not null;

    public bool HasPath => Settle() is not null && nextCorner < path.Count;

    /// <summary>The length of the walk that is left, to the reachable point nearest to the destination.</summary>
    public float RemainingDistance
    {
        get
        {
            Settle();
            var (length, from) = (0f, place);
            for (var i = nextCorner; i < path.Count; from = path[i++])
                length += Vector2.Distance(from, path[i]);
            return length;
        }
    }

    public void SetDestination(Vector3 point)
    {
        ResetPath();
        Settle();
        destination = IsLive ? point.XZ() : null;
        Plan();
    }

    public void ResetPath()
    {
        destination = null;
        Velocity = default;
        path.Clear();
    }

    /// <summary>Moves by an offset, sliding along whatever is in the way.</summary>
    public void Move(Vector3 offset)
    {
        if (Settle() is { } ground)
            Slide(ground, offset.XZ());
    }

    /// <summary>Jumps to the walkable point nearest to a position, and forgets the destination.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        NavMesh.TryFindClosestEdge(position, out var closest);
        Object.Position = closest;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetPath();
    }

    internal static void SettleAll()
    {
        foreach (var agent in Live)
            agent.Settle();
    }

    /// <summary>Finds its feet again after the area has changed or someone else has moved the object.</summary>
    NavRegion? Settle()
    {
        if (!IsLive)
            return null;
        var actual = Object.Position.XZ();
        if (revision == NavMesh.Revision && actual == place)
            return region;

        (revision, place, region) = (NavMesh.Revision, actual, NavMesh.RegionNear(actual));
        if (region?.Nearest(actual) is { } nearest && Vector2.Distance(nearest, actual) <= SnapDistance)
            StandAt(nearest);
        else
            region = null;
        Plan();
        return region;
    }

    void Plan()
    {
        path.Clear();
        nextCorner = 0;
        if (destination is { } goal)
            region?.FindPath(place, region.Nearest(goal), path);
    }

    void Slide(NavRegion ground, Vector2 offset)
    {
        var steps = (int)MathF.Ceiling(offset.Length() / LongestStep);
        for (var i = 0; i < steps; i++)
            StandAt(ground.Nearest(place + offset / steps));
    }

    // Read back, because a parent's transform may round it.
    void StandAt(Vector2 point)
    {
        Object.Position = point.AtHeight();
        place = Object.Position.XZ();
    }
}
