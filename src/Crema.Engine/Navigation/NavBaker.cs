using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;

namespace Crema.Navigation;

/// <summary>Cuts the obstacles out of the floors. It touches no scene, so it can bake on any thread.</summary>
internal static class NavBaker
{
    /// <summary>Anything smaller is a pocket behind furniture, into which nobody must be pushed.</summary>
    const double SmallestRegion = 1.5;

    /// <summary>
    /// Agents keep this far inside the walls, and lines of sight half as far, so that none ever grazes one. Where the
    /// area is narrower than twice this, as in a crack between obstacles that nearly touch, it falls apart into
    /// regions of their own.
    /// </summary>
    const double Skin = 0.01;

    /// <summary>Millimetres, so that outlines that are meant to touch do.</summary>
    static readonly PrecisionModel Grid = new(1000);

    static readonly GeometryFactory Factory = new(Grid);

    static readonly GeometryFactory FullPrecision = new(new PrecisionModel());

    static readonly BufferParameters Sharp = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    /// <param name="seeAll">Works out every line of sight now, rather than as paths first need them.</param>
    public static NavRegion[] Bake(Shapes shapes, bool seeAll)
    {
        var floor = Grown(shapes.Floors, 0).Buffer(-NavMesh.AgentRadius, Sharp);
        var blocked = Grown(shapes.Obstacles, NavMesh.AgentRadius);
        var walkable = OverlayNG.Overlay(floor, blocked, OverlayNG.DIFFERENCE, Grid);
        NavRegion[] regions =
        [
            .. from area in Polygons(walkable)
               from standing in Polygons(Buffered(area, -Skin))
               where standing.Area >= SmallestRegion
               let sight = Polygons(Buffered(standing, Skin / 2)).SelectMany(Rings)
               select new NavRegion([.. sight], Rings(standing)),
        ];
        if (seeAll)
            Array.ForEach(regions, region => region.SeeAll());
        return regions;
    }

    // On the millimetre grid, a buffer can lose holes, so these work at full precision.
    static Geometry Buffered(Polygon area, double distance) =>
        FullPrecision.CreateGeometry(area).Buffer(distance, Sharp);

    static IEnumerable<Polygon> Polygons(Geometry area) =>
        Enumerable.Range(0, area.NumGeometries).Select(area.GetGeometryN).OfType<Polygon>();

    static Vector2[][] Rings(Polygon area) =>
        [Ring(area.Shell, isHole: false), .. area.Holes.Select(hole => Ring(hole, isHole: true))];

    // Buffering a collection also joins its members.
    static Geometry Grown(Vector2[][] outlines, double margin) =>
        Factory.CreateGeometryCollection([.. outlines.Select(PolygonOf)]).Buffer(margin, Sharp);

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

    /// <summary>The world outlines of the live floors and obstacles, taken on the game's thread.</summary>
    public readonly record struct Shapes(Vector2[][] Floors, Vector2[][] Obstacles)
    {
        public static Shapes Now() => new(Outlines(NavFloor.Live), Outlines(NavObstacle.Live));

        static Vector2[][] Outlines<T>(ReadOnlySpan<T> shapes) where T : NavShape<T>
        {
            var outlines = new Vector2[shapes.Length][];
            for (var i = 0; i < shapes.Length; i++)
                outlines[i] = shapes[i].WorldOutline;
            return outlines;
        }
    }
}
