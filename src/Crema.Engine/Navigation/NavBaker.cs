using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;

namespace Crema.Navigation;

/// <summary>Cuts the live obstacles out of the live floors.</summary>
internal static class NavBaker
{
    /// <summary>Anything smaller is a pocket behind furniture, into which nobody must be pushed.</summary>
    const double SmallestRegion = 1.5;

    /// <summary>
    /// Cracks narrower than twice this, left between obstacles that nearly touch, are closed: the agents' inset
    /// outline would cross itself in them, and points found there would lie inside an obstacle.
    /// </summary>
    const double Crack = 0.02;

    /// <summary>Millimetres, so that outlines that are meant to touch do.</summary>
    static readonly PrecisionModel Grid = new(1000);

    static readonly GeometryFactory Factory = new(Grid);

    static readonly GeometryFactory FullPrecision = new(new PrecisionModel());

    static readonly BufferParameters Sharp = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    public static NavRegion[] Bake()
    {
        // Cut out with the cracks' width to spare, then given it back: what is narrower than a crack stays shut.
        var floor = Grown(NavFloor.Live, 0).Buffer(-NavMesh.AgentRadius - Crack, Sharp);
        var blocked = Grown(NavObstacle.Live, NavMesh.AgentRadius + Crack);
        var walkable = Regrown(OverlayNG.Overlay(floor, blocked, OverlayNG.DIFFERENCE, Grid));
        return
        [
            .. Enumerable.Range(0, walkable.NumGeometries).Select(walkable.GetGeometryN).OfType<Polygon>()
                .Where(polygon => polygon.Area >= SmallestRegion)
                .Select(polygon => new NavRegion(
                    [Ring(polygon.Shell, isHole: false), .. polygon.Holes.Select(hole => Ring(hole, isHole: true))])),
        ];
    }

    // Buffering a collection also joins its members.
    static Geometry Grown<T>(ReadOnlySpan<T> shapes, double margin) where T : NavShape<T> =>
        Factory.CreateGeometryCollection([.. shapes.ToArray().Select(shape => PolygonOf(shape.WorldOutline))])
            .Buffer(margin, Sharp);

    // On the millimetre grid, growing an area with holes can lose the holes, so this works at full precision.
    static Geometry Regrown(Geometry area) => FullPrecision.CreateGeometry(area).Buffer(Crack, Sharp);

    static Geometry PolygonOf(Vector2[] outline)
    {
        var corners = outline.Append(outline[0]).Select(p => new Coordinate(Grid.MakePrecise(p.X), Grid.MakePrecise(p.Y)));
        return Factory.CreatePolygon([.. corners]);
    }

    /// <summary>The corners of a ring, with the walkable side on the left.</summary>
    static Vector2[] Ring(LinearRing ring, bool isHole)
    {
        Vector2[] corners = [.. ring.Coordinates.SkipLast(1).Select(p => new Vector2((float)p.X, (float)p.Y))];
        if (Orientation.IsCCW(ring.Coordinates) == isHole)
            Array.Reverse(corners);
        return corners;
    }
}
