/*
 * Turns the site into a piece of land in the sea, with a quay, pier, boats and lighthouse, and
 * holds the harbour's furnishings. DrawHarbour takes the box around all rooms, widens it to the
 * land, and places nearly everything relative to those two rectangles, so its order is water,
 * land, kerbs, bridges, then objects and trees. It borrows Lay, Roads, Strips and DrawTrees from
 * the ground code, and its heights are chosen to fit between that code's layers.
 */
using Crema.Shapes;

namespace Crema.Cafes;

// A quay behind the building, the sea beyond it, and what a harbour keeps on its edge.
public static partial class Scenery
{
    /// <summary>How far behind the building's back wall the water begins.</summary>
    const float QuayDepth = 5;

    /// <summary>How far the land reaches past the building on the other sides.</summary>
    const float LandMargin = 10;

    /// <summary>
    /// Must stay above the 80 by which DrawGround's lawn surrounds the same room, or grass would
    /// show beyond the water.
    /// </summary>
    const float SeaReach = 120;
    const float BollardSpacing = 3.5f;
    const float LampSpacing = 7;

    static readonly Color Sea = Color.Hex(0x4FA9D6);
    static readonly Color Ripple = Color.Hex(0x7CC6E8);
    static readonly Color QuayStone = Color.Hex(0xB9B2A8);
    static readonly Color Iron = Color.Hex(0x39414F);
    static readonly Color Planks = Color.Hex(0xA3774F);

    static void DrawHarbour(Modeller m, CafeTheme theme, SitePlan site)
    {
        // The smallest rectangle that holds every room. Aggregate without a seed throws on an
        // empty list, so the plan needs at least one room.
        var building = site.Rooms.Aggregate(
            (all, room) => new Rect(Vector2.Min(all.Min, room.Min), Vector2.Max(all.Max, room.Max)));
        var land = new Rect(building.Min - new Vector2(LandMargin), building.Max + new Vector2(LandMargin, QuayDepth));
        var sea = site.Rooms[0].Grown(SeaReach);

        // At -0.075 the sea hides the lawn at -0.08 but stays under paving and asphalt, so roads
        // and paths carry on across the water.
        Lay(m, sea, -0.075f, Sea);
        var waves = new Pcg(11);
        for (var i = 0; i < 160; i++)
        {
            var spot = new Vector2(
                waves.Range(land.Min.X - 30, land.Max.X + 30), waves.Range(land.Min.Y - 30, land.Max.Y + 40));
            // Spots on land or within 1 of it are skipped, so fewer than 160 ripples may appear. A
            // skipped spot rolls no length, so a change in the land also alters the ripples that
            // follow.
            if (!land.Grown(1).Contains(spot))
                Lay(m, Rect.Around(spot, new(waves.Range(0.8f, 2.2f), 0.14f)), -0.073f, Ripple);
        }

        Lay(m, land, -0.07f, Grass);
        // The quay starts where the paved border of the building ends and spans the full width of
        // the land. With a depth of 5 and a border of 1.2 it is 3.8 deep.
        Lay(m, new Rect(new(land.Min.X, building.Max.Y + PavementWidth), land.Max), -0.065f, Paving);
        // The four shores as pairs of corners. Each pair gives a rectangle without width, which
        // Grown turns into a kerb 0.4 wide, centred on the shoreline.
        foreach (var (from, to) in new[] { (land.Min, land.At(new(1, 0))), (land.At(new(0, 1)), land.Max),
            (land.Min, land.At(new(0, 1))), (land.At(new(1, 0)), land.Max) })
        {
            var kerb = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(0.2f);
            // From -0.3, below the water, up to 0.12, the height at which the bollards and lamps
            // on this edge stand.
            m.Block(kerb.Center.AtHeight(-0.3f), kerb.Size.AtHeight(0.42f), QuayStone);
        }

        foreach (var way in Roads(site).Concat(Strips(Extended(site.Footpath, atEnd: false), FootpathWidth)))
            DrawBridges(m, way, land);

        // The action ignores its argument and draws on m, so it counts on At moving m itself while
        // the action runs. The other placements here do the same.
        for (var x = land.Min.X + 1; x < land.Max.X; x += BollardSpacing)
            m.At(new(x, 0.12f, land.Max.Y - 0.45f), _ => DrawBollard(m));
        // Lamps stand at every second gap between bollards: bollards at 1, 4.5, 8 and 11.5, lamps
        // at 2.7 and 9.7. This holds only while LampSpacing is a whole multiple of BollardSpacing.
        for (var x = land.Min.X + 2.7f; x < land.Max.X; x += LampSpacing)
            m.At(new(x, 0.12f, land.Max.Y - 0.7f), _ => DrawLamp(m, theme));

        var pier = building.Center.X - 4;
        DrawPier(m, new(pier, land.Max.Y), 10);
        // A boat is built along x, so a turn of 90 lays it alongside the pier, which runs along z.
        m.At(new(pier + 3.2f, 0, land.Max.Y + 5), new(0, 90, 0), _ => DrawBoat(m, theme.Primary, theme.Accent, 1.2f));
        m.At(new(pier - 3, 0, land.Max.Y + 3.6f), new(0, -80, 0), _ => DrawBoat(m, theme.Accent, Color.White, 0.9f));
        m.At(new(land.Min.X - 5, 0, land.Center.Y + 5), new(0, 200, 0),
            _ => DrawBoat(m, Color.White, theme.Primary, 1.3f));
        m.At(new(land.Min.X - 6, 0, land.Min.Y + 2), new(0, 120, 0), _ => DrawBoat(m, theme.Primary, Color.White, 1));
        m.At(new(land.Max.X + 6, 0, land.Max.Y + 7), _ => DrawLighthouse(m, theme));
        foreach (var (x, z) in new[] { (-4f, 3f), (-3f, 14f), (9f, 4f), (24f, 6f), (-5f, -12f) })
        {
            // A positive z counts outwards from the quay. A negative one counts from 10 inside the
            // opposite shore, so -12 floats 2 off it.
            var afloat = new Vector3(land.Min.X + x, 0, z > 0 ? land.Max.Y + z : land.Min.Y + z + 10);
            m.At(afloat, _ => DrawBuoy(m, theme.Accent));
        }
        DrawCargo(m, theme, new(building.Max.X - 3, building.Max.Y + PavementWidth + 1.4f));
        DrawCargo(m, theme, new(building.Min.X + 2, building.Max.Y + PavementWidth + 1.6f));
        DrawCargo(m, theme, new(land.Min.X + 1.6f, building.Min.Y + 1));
        m.At(new(land.Min.X + 1.2f, -0.06f, building.Max.Y - 3), _ => DrawLamp(m, theme));

        // DrawTrees reaches 16 around the first room, further than the land does, so without this
        // test trees would stand in the water. The second half keeps them off the quay.
        DrawTrees(m, theme, site, spot => land.Grown(-1).Contains(spot) && spot.Y < building.Max.Y);
    }

    static void DrawOrnament(Modeller m, CafeTheme theme)
    {
        if (theme.Style == CafeStyle.Harbour)
            DrawBarrel(m, theme);
        else
            DrawPlant(m, theme);
    }

    /// <summary>Two round windows in brass rings, on a wall that faces +z.</summary>
    static void DrawPortholes(Modeller m, CafeTheme theme) => m.Mirrored(side => side
        .At(new(0.55f, 0, 0.06f), new(90, 0, 0), ring => ring
            .Torus(default, 0.38f, 0.1f, Color.Hex(0xE2B04A), 16)
            .Disc(new(0, 0.01f, 0), 0.36f, Glass, 16)
            .Box(new(0, 0.02f, 0), new(0.04f, 0.01f, 0.66f), Color.White))
        .Box(new(0.55f, -0.62f, 0.08f), new(0.25f, 0.08f, 0.18f), theme.Wood));

    /// <summary>A barrel with a coil of rope on its lid and a life ring against it.</summary>
    static void DrawBarrel(Modeller m, CafeTheme theme) => m
        .Lathe(default, Planks, 12, (0, 0), (0.3f, 0), (0.36f, 0.35f), (0.3f, 0.7f), (0, 0.7f))
        .Cylinder(new(0, 0.12f, 0), 0.335f, 0.06f, Iron, sides: 12)
        .Cylinder(new(0, 0.56f, 0), 0.335f, 0.06f, Iron, sides: 12)
        .Torus(new(0, 0.76f, 0), 0.18f, 0.09f, Color.Hex(0xE8D9B0), 12)
        .At(new(0, 0.4f, -0.4f), new(75, 0, 0), ring => ring
            .Torus(default, 0.26f, 0.1f, theme.Accent, 14)
            .Repeat(4, (band, i) => band.At(default, new(0, i * 90 + 45, 0), _ =>
                band.Box(new(0, 0, 0.26f), new(0.08f, 0.11f, 0.1f), Color.White))));

    /// <summary>Parapets along the stretches of a road or a footpath that leave the land.</summary>
    static void DrawBridges(Modeller m, Rect road, Rect land)
    {
        // The longer side tells which way the road runs, and all that follows is measured along or
        // across it, so one piece of code serves both directions.
        var along = road.Width > road.Height ? Vector2.UnitX : Vector2.UnitY;
        var across = new Vector2(along.Y, along.X);
        var (low, high) = (Vector2.Dot(road.Min, along), Vector2.Dot(road.Max, along));
        var (shore, farShore) = (Vector2.Dot(land.Min, along), Vector2.Dot(land.Max, along));
        // The stretches before and after the land. A road from -40 to 50 over land from -10 to 30
        // gives -40 to -10 and 30 to 50. Min and Max keep each stretch within the road, and one
        // that comes out empty or reversed is skipped.
        foreach (var (from, to) in new[] { (low, MathF.Min(shore, high)), (MathF.Max(farShore, low), high) })
        {
            if (to <= from)
                continue;
            // The parapets are 0.35 thick and centred 0.6 outside the edge, so they straddle the
            // rim of the 0.5 of paving beside a road.
            foreach (var side in new[] { Vector2.Dot(road.Min, across) - 0.6f, Vector2.Dot(road.Max, across) + 0.6f })
            {
                var middle = along * (from + to) / 2 + across * side;
                var size = along * (to - from) + across * 0.35f;
                m.Block(middle.AtHeight(-0.3f), size.AtHeight(0.85f), QuayStone)
                    .Block(middle.AtHeight(0.55f), (size + across * 0.1f).AtHeight(0.1f), Color.White);
            }
        }
    }

    static void DrawBollard(Modeller m) => m
        .Cylinder(default, 0.16f, 0.42f, Iron, sides: 10)
        .Cylinder(new(0, 0.42f, 0), 0.24f, 0.08f, Iron, sides: 10);

    static void DrawLamp(Modeller m, CafeTheme theme) => m
        .Cylinder(default, 0.12f, 0.3f, Iron, sides: 8)
        .Rod(default, new(0, 3, 0), 0.06f, Iron)
        .Box(new(0, 3.15f, 0), new(0.34f, 0.4f, 0.34f), Color.Hex(0xFFF2B8), 0.05f)
        .Cone(new(0, 3.34f, 0), 0.3f, 0.05f, 0.22f, theme.Primary, sides: 4);

    static void DrawPier(Modeller m, Vector2 start, float length)
    {
        var middle = new Vector3(start.X, 0.1f, start.Y + length / 2);
        // The deck's top is at 0.1, and the slats, centred at 0.11, stand just proud of it. The Y
        // of middle is replaced here; only its x and z count.
        m.Block(middle with { Y = -0.08f }, new(2.4f, 0.18f, length), Planks);
        for (var i = 0; i < (int)(length / 0.6f); i++)
            m.Box(new(start.X, 0.11f, start.Y + 0.3f + i * 0.6f), new(2.5f, 0.04f, 0.08f), Planks.Darker(0.2f));
        // A pier of 10 gets posts at 1, 3.5, 6 and 8.5. Mirrored reflects about the local x = 0,
        // so At moves to the pier's middle line first.
        for (var z = 1f; z <= length; z += 2.5f)
        {
            var post = new Vector3(1.15f, -0.3f, 0);
            m.At(new(start.X, 0, start.Y + z), _ => m.Mirrored(side =>
                side.Cylinder(post, 0.13f, 0.75f, Planks.Darker(0.35f), sides: 8)));
        }

        m.At(new(start.X + 1, 0.1f, start.Y + length - 0.6f), _ => DrawBollard(m));
    }

    /// <summary>A small boat along its own x, afloat at the water's level.</summary>
    static void DrawBoat(Modeller m, Color hull, Color trim, float size) => m.At(default, default, new(size), _ => m
        .Extrude(new(0, -0.3f, 0), 0.55f, hull, Hull(1))
        .Extrude(new(0, 0.25f, 0), 0.08f, trim, Hull(1.04f))
        .Block(new(-0.45f, 0.33f, 0), new(0.9f, 0.55f, 0.8f), Color.White, 0.06f)
        .Box(new(-0.45f, 0.95f, 0), new(1.05f, 0.1f, 0.95f), trim, 0.03f)
        .Rod(new(0.5f, 0.3f, 0), new(0.5f, 2, 0), 0.04f, Planks.Darker(0.3f))
        .Box(new(0.5f, 1.75f, 0.12f), new(0.5f, 0.3f, 0.03f), trim));

    /// <summary>The outline of a hull, seen from above, with its bow towards +x.</summary>
    static Vector2[] Hull(float grown) =>
        [.. new Vector2[] { new(-1.5f, -0.55f), new(1.1f, -0.55f), new(1.8f, 0), new(1.1f, 0.55f), new(-1.5f, 0.55f) }
            .Select(corner => corner * grown)];

    static void DrawLighthouse(Modeller m, CafeTheme theme)
    {
        m.Cylinder(new(0, -0.1f, 0), 2.2f, 0.6f, QuayStone, sides: 14);
        for (var band = 0; band < 5; band++)
        {
            // Each band's upper radius is the next one's lower, which makes one smooth taper from
            // 1.5 to 0.7.
            var (low, high) = (1.5f - band * 0.16f, 1.5f - (band + 1) * 0.16f);
            var paint = band % 2 == 0 ? Color.White : theme.Accent;
            m.Cone(new(0, 0.5f + band * 1.4f, 0), low, high, 1.4f, paint, sides: 14);
        }

        // The gallery sits on the top band, at 0.5 + 5 * 1.4 = 7.5, and the lantern and roof stack
        // on it; another number or height of bands means moving all three.
        m.Cylinder(new(0, 7.5f, 0), 1.05f, 0.15f, Iron, sides: 14)
            .Cylinder(new(0, 7.65f, 0), 0.62f, 0.9f, Color.Hex(0xFFE98A), sides: 12)
            .Cone(new(0, 8.55f, 0), 0.85f, 0.1f, 0.7f, theme.Primary, sides: 12);
    }

    static void DrawBuoy(Modeller m, Color color) => m
        .Ball(new(0, -0.05f, 0), 0.4f, color, sides: 10)
        .Cylinder(new(0, 0.2f, 0), 0.28f, 0.12f, Color.White, sides: 10)
        .Cone(new(0, 0.32f, 0), 0.12f, 0.02f, 0.5f, color, sides: 6);

    /// <summary>Crates and barrels waiting on the quay.</summary>
    static void DrawCargo(Modeller m, CafeTheme theme, Vector2 at) => m.At(at.AtHeight(-0.06f), _ => m
        .Block(default, new(1, 1, 1), Planks, 0.04f)
        .Block(new(1.05f, 0, 0.1f), new(0.9f, 0.9f, 0.9f), Planks.Lighter(0.15f), 0.04f)
        .Block(new(0.5f, 1, 0.05f), new(0.85f, 0.8f, 0.85f), Planks.Darker(0.1f), 0.04f)
        .Cylinder(new(-1.1f, 0, 0.2f), 0.4f, 1, theme.Primary, sides: 12, bevel: 0.05f)
        .Cylinder(new(-1.1f, 0.3f, 0.2f), 0.42f, 0.08f, Iron, sides: 12)
        .Cylinder(new(-1.3f, 0, -0.7f), 0.4f, 1, theme.Accent, sides: 12, bevel: 0.05f));
}
