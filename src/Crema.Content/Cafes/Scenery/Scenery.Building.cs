/*
 * Draws a cafe's walls, partitions and ornaments, and hangs windows, shelves and decor on the far
 * walls. DrawBuilding goes through the walls, DrawWall shapes each one, and Furnish divides a far
 * wall into slots and picks a drawing for each. The drawings are made around their own origin,
 * facing +z, and the enclosing At call moves and turns them into place.
 */
using Crema.Shapes;

namespace Crema.Cafes;

public static partial class Scenery
{
    const float TallWallHeight = 2.8f;
    const float LowWallHeight = 0.5f;
    const float WindowSpacing = 3.1f;

    static readonly Color Glass = Color.Hex(0xB5E0F5);

    static void DrawBuilding(Modeller m, CafeTheme theme, SitePlan site, List<Wall> walls)
    {
        foreach (var wall in walls)
        {
            // Only far walls are furnished: the others end at 0.5, well below the height of 1.75
            // at which windows hang.
            DrawWall(m, theme, wall.Footprint, wall.IsFar(site) ? TallWallHeight : LowWallHeight);
            // Furnish draws towards +z, so the turn makes it face into the cafe: 270 points it to
            // -x on a wall whose outside is +x, and 180 points it to -z otherwise.
            if (wall.IsFar(site))
                m.At(wall.Middle.AtHeight(), new(0, wall.Outward.X > 0 ? 270 : 180, 0), _ => Furnish(m, theme, wall.Length));
        }

        foreach (var partition in site.Partitions)
            DrawWall(m, theme, PartitionFootprint(partition), 0.9f);
        foreach (var spot in site.Ornaments)
            m.At(spot.AtHeight(), _ => DrawOrnament(m, theme));
    }

    static void DrawWall(Modeller m, CafeTheme theme, Rect footprint, float height)
    {
        // The skirting and the cap are grown beyond the wall, so their sides do not coincide with
        // its own. For a height of 2.8 the skirting is 0.924 high and the cap is placed at 2.72.
        var foot = footprint.Center.AtHeight(-0.06f);
        m.Block(foot, footprint.Size.AtHeight(height), theme.Wall)
            .Block(foot, footprint.Grown(0.03f).Size.AtHeight(height * 0.33f), theme.Primary)
            .Block(foot with { Y = height - 0.08f }, footprint.Grown(0.06f).Size.AtHeight(0.16f), theme.Primary, 0.04f);
    }

    /// <summary>The window that a cafe's style hangs on its walls.</summary>
    static Action<Modeller, CafeTheme> WindowOf(CafeStyle style) => style switch
    {
        CafeStyle.Harbour => DrawPortholes,
        CafeStyle.Garden => DrawMoonWindow,
        CafeStyle.Lodge => DrawCabinWindow,
        CafeStyle.Diner => DrawDinerWindow,
        CafeStyle.Candy => DrawCandyWindow,
        CafeStyle.Skyline => DrawPanorama,
        _ => DrawWindow,
    };

    /// <summary>Hangs windows, shelves and the style's decor by turns on a wall that runs along x and faces +z.</summary>
    static void Furnish(Modeller m, CafeTheme theme, float length)
    {
        // Rounds down, so a wall shorter than one spacing stays bare. A length of 10 gives 3
        // slots, centred at -3.1, 0 and 3.1.
        var count = (int)(length / WindowSpacing);
        for (var i = 0; i < count; i++)
        {
            // The cycle is window, shelf, window, decor, so the style's decor first appears on a
            // wall with four slots.
            Action<Modeller, CafeTheme> draw = (i % 4) switch
            {
                1 => DrawShelf,
                3 => DecorOf(theme.Style),
                _ => WindowOf(theme.Style),
            };
            // The origin is the middle of the wall, so half its thickness brings the drawing to
            // the surface.
            m.At(new((i - (count - 1) / 2f) * WindowSpacing, 1.75f, Wall.Thickness / 2), _ => draw(m, theme));
        }
    }

    /// <summary>
    /// The seven awning strips are as wide as their spacing and so join up to 2.17; even ones take
    /// the accent, which puts it at both ends.
    /// </summary>
    static void DrawWindow(Modeller m, CafeTheme theme) => m
        .Box(default, new(2, 1.2f, 0.1f), Color.White, 0.04f)
        .Mirrored(_ => m.Panel(new(0.47f, 0, 0.06f), new(0.85f, 1), Glass))
        .Box(new(0, -0.62f, 0.08f), new(2.2f, 0.08f, 0.22f), theme.Wood)
        .Repeat(7, (_, i) => m.Box(new((i - 3) * 0.31f, 0.55f, 0.1f), new(0.31f, 0.3f, 0.14f), i % 2 == 0 ? theme.Accent : Color.White));

    /// <summary>A round window with a lattice, over a box of flowers.</summary>
    static void DrawMoonWindow(Modeller m, CafeTheme theme) => m
        .Cutout(new(0, 0, 0.03f), 0.06f, theme.Wood, Outlines.Circle(0.72f, 20))
        .Cutout(new(0, 0, 0.07f), 0.03f, Glass, Outlines.Circle(0.6f, 20))
        .Box(new(0, 0, 0.09f), new(1.2f, 0.05f, 0.03f), theme.Wood)
        .Box(new(0, 0, 0.09f), new(0.05f, 1.2f, 0.03f), theme.Wood)
        .Box(new(0, -0.86f, 0.14f), new(1.3f, 0.16f, 0.26f), theme.Wood, 0.04f)
        .Repeat(5, (_, i) => m.Ball(
            new((i - 2) * 0.26f, -0.74f, 0.16f), 0.11f, i % 2 == 0 ? theme.Accent : Leaves, sides: 6));

    /// <summary>
    /// Adding the row to the index shifts the pattern between the boards: the accent falls on jars
    /// 0 and 3 of the lower one and on jar 2 of the upper. Heights alternate between 0.2 and 0.3.
    /// </summary>
    static void DrawShelf(Modeller m, CafeTheme theme) => m.Repeat(2, (_, row) => m
        .Box(new(0, row * 0.55f - 0.35f, 0.14f), new(1.9f, 0.07f, 0.28f), theme.Wood)
        .Repeat(5, (_, i) => m.Cylinder(
            new((i - 2) * 0.36f, row * 0.55f - 0.32f, 0.15f), 0.1f, 0.2f + (i + row) % 2 * 0.1f,
            (i + row) % 3 == 0 ? theme.Accent : theme.Primary.Lighter(i % 2 * 0.6f), sides: 8)));

    /// <summary>
    /// The origin is the foot of the pot, so a caller places the plant by the spot it stands on.
    /// </summary>
    static void DrawPlant(Modeller m, CafeTheme theme) => m
        .Cone(default, 0.22f, 0.32f, 0.45f, theme.Accent.Darker(0.1f), sides: 10)
        .Ball(new(0, 0.8f, 0), 0.42f, Leaves, sides: 10)
        .Ball(new(-0.08f, 1.2f, -0.08f), 0.26f, Leaves.Lighter(0.15f), sides: 8);
}
