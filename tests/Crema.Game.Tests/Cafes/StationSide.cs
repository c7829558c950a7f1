namespace Crema.Tests;

/// <summary>
/// The side of a station that a mark lies on: the band of floor from the edge of the station's footprint out past
/// the mark, as long as that edge.
/// </summary>
sealed class StationSide
{
    /// <summary>Mats lie flat on the floor round a station and are no part of its body.</summary>
    const float MatHeight = 0.1f;

    readonly SceneObject frame;
    readonly Vector2 min;
    readonly Vector2 max;

    /// <summary>The way out of the side, in the frame of the footprint: one of the four axes.</summary>
    readonly Vector2 outward;

    /// <summary>How far the band reaches out from the edge.</summary>
    readonly float depth;

    StationSide(SceneObject frame, Vector2 min, Vector2 max, Vector2 outward, float depth, float gap)
    {
        (this.frame, this.min, this.max, this.outward, this.depth, Gap) = (frame, min, max, outward, depth, gap);
    }

    /// <summary>How near the mark comes to the station's footprint or to what is drawn of it.</summary>
    public float Gap { get; }

    /// <summary>The way that the side faces in the cafe.</summary>
    public string Name
    {
        get
        {
            var facing = Vector3.Transform(outward.AtHeight(), frame.Rotation).XZ();
            return MathF.Abs(facing.X) > MathF.Abs(facing.Y)
                ? (facing.X > 0 ? "towards +x" : "towards -x")
                : (facing.Y > 0 ? "towards +z" : "towards -z");
        }
    }

    /// <summary>The side of the station's nearest footprint that a mark lies on.</summary>
    public static StationSide Facing(SceneObject station, TriggerVolume mark)
    {
        var points = CafeStates.PointsOf(mark).ToList();
        var obstacles = station.SelfAndDescendants().SelectMany(part => part.Components).OfType<NavObstacle>().ToList();
        var nearest = obstacles.MinBy(obstacle => points.Min(point => Footprint.Of(obstacle).DistanceTo(point.XZ())))!;
        var frame = nearest.Object;
        var (min, max) = (nearest.Outline.Aggregate(Vector2.Min), nearest.Outline.Aggregate(Vector2.Max));
        var local = points.Select(point => Local(frame, point)).ToList();

        var drawn = station.SelfAndDescendants().Where(part => part.ActiveInHierarchy)
            .SelectMany(part => part.Components).OfType<MeshRenderer>()
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Object.WorldMatrix))
            .Where(bounds => bounds.Max.Y > MatHeight)
            .SelectMany(CornersOf).Select(corner => Local(frame, corner)).ToList();
        var toFootprints = obstacles.Min(obstacle => points.Min(point => Footprint.Of(obstacle).DistanceTo(point.XZ())));
        var toBody = drawn.Count == 0
            ? float.PositiveInfinity
            : local.Min(point => OutsideOf(drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max), point));

        // The side is the one that the middle of the mark lies farthest out from.
        var middle = Local(frame, mark.Object.TransformPoint(mark.Center.AtHeight()));
        Vector2[] axes = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        var outward = axes.MaxBy(axis => Beyond(min, max, axis, middle));
        var depth = local.Max(point => Beyond(min, max, outward, point));
        return new StationSide(frame, min, max, outward, depth, MathF.Min(toFootprints, toBody));
    }

    /// <summary>Whether a body that walks the route enters the band.</summary>
    public bool IsUsedBy(WalkedRoute route, float body) =>
        route.Passes(point => IsInBand(Local(frame, point), body));

    bool IsInBand(Vector2 point, float body)
    {
        var reach = Beyond(min, max, outward, point);
        var along = new Vector2(MathF.Abs(outward.Y), MathF.Abs(outward.X));
        var (from, to, at) = (Vector2.Dot(min, along), Vector2.Dot(max, along), Vector2.Dot(point, along));
        return reach >= 0 && reach <= depth + body && at >= from && at <= to;
    }

    /// <summary>How far a point lies out beyond the footprint's edge on one side.</summary>
    static float Beyond(Vector2 min, Vector2 max, Vector2 axis, Vector2 point) =>
        axis.X + axis.Y > 0 ? Vector2.Dot(point - max, axis) : Vector2.Dot(point - min, axis);

    static float OutsideOf(Vector2 min, Vector2 max, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, min, max));

    /// <summary>A point in the footprint's own plan, which ignores scale as footprints do.</summary>
    static Vector2 Local(SceneObject frame, Vector3 point) =>
        Vector3.Transform(point - frame.Position, Quaternion.Conjugate(frame.Rotation)).XZ();

    static IEnumerable<Vector3> CornersOf(Bounds bounds)
    {
        for (var i = 0; i < 8; i++)
        {
            yield return new Vector3(
                (i & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
        }
    }
}
