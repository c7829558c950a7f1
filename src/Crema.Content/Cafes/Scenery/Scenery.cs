/*
 * Builds the unchanging part of a cafe under one "Scenery" object. Build works out the walls once
 * and hands the same list to the walkways and to the drawing of the building, so both rest on the
 * same gaps. Ground, building and surroundings become separate shapes, and the theme's style picks
 * the backdrop, while the street is drawn for every style.
 */
using Crema.Shapes;

namespace Crema.Cafes;

/// <summary>All of a cafe that never changes: the ground, the street, the building, and where one can walk.</summary>
public static partial class Scenery
{
    const float OrnamentSize = 0.7f;

    public static void Build(SceneObject stage, CafeTheme theme, SitePlan site)
    {
        var root = stage.AddChild("Scenery");
        var walls = Wall.Around(site).ToList();
        AddWalkways(root, site, walls);
        root.Add(new Lighting());
        root.AddScenery(Shape.Of(m => DrawGround(m, theme, site)), material: Material.Ground);
        root.AddScenery(Shape.Of(m => DrawBuilding(m, theme, site, walls)));
        root.AddScenery(Shape.Of(m => DrawSurroundings(m, theme, site)));
        AddPassersby(root, site);
    }

    static void DrawSurroundings(Modeller m, CafeTheme theme, SitePlan site)
    {
        switch (theme.Style)
        {
            case CafeStyle.Harbour:
                DrawHarbour(m, theme, site);
                break;
            case CafeStyle.Diner:
                DrawDiner(m, theme, site);
                break;
            case CafeStyle.Skyline:
                DrawSkyline(m, theme, site);
                break;
            case CafeStyle.Lodge:
                DrawLodge(m, theme, site);
                break;
            case CafeStyle.Candy:
                DrawSweets(m, theme, site);
                break;
            default:
                DrawTrees(m, theme, site);
                break;
        }

        DrawStreet(m, theme, site);
    }

    static void AddWalkways(SceneObject root, SitePlan site, List<Wall> walls)
    {
        root.Add(new NavSurface());
        foreach (var floor in site.Rooms.Concat(site.Forecourts))
            root.Add(new NavFloor { Outline = OutlineOf(floor) });

        // Partitions and ornaments stand inside the rooms, so they must be cut out of the floors
        // added above.
        IEnumerable<Rect> obstacles =
        [
            .. walls.Select(wall => wall.Footprint),
            .. site.Partitions.Select(PartitionFootprint),
            .. site.Ornaments.Select(spot => Rect.Around(spot, new(OrnamentSize))),
        ];
        foreach (var obstacle in obstacles)
            root.Add(new NavObstacle { Outline = OutlineOf(obstacle) });
    }

    /// <summary>
    /// Only the first and last points count; half a wall's thickness on each side makes it 0.3
    /// thick.
    /// </summary>
    static Rect PartitionFootprint(Vector2[] ends) => Between(ends[0], ends[^1]).Grown(Wall.Thickness / 2);

    /// <summary>
    /// Sorts the corners, so the points may come in either order; a slanting pair gives its whole
    /// bounding box.
    /// </summary>
    static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>
    /// Three points give two strips, each reaching half the width past its ends, which fills the
    /// corner at a bend.
    /// </summary>
    static IEnumerable<Rect> Strips(Vector2[] way, float width) =>
        way.Zip(way.Skip(1), (from, to) => Between(from, to).Grown(width / 2));

    static Vector2[] OutlineOf(Rect area) => [area.Min, area.At(new(1, 0)), area.Max, area.At(new(0, 1))];
}
