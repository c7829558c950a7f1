/*
 * Draws the ground of a cafe's site as flat tiles at slightly different heights, and the trees
 * that stand on it. DrawGround goes from the lawn up to the rugs, and Lay turns each rectangle
 * into a tile, with the rectangle's Y as the world's z. PavedAreas has two uses: DrawGround paves
 * what it returns, and DrawTrees and the other methods that scatter things keep clear of it, so a
 * change there affects both.
 */
using Crema.Shapes;

namespace Crema.Cafes;

public static partial class Scenery
{
    const float RoadWidth = 2.8f;
    const float FootpathWidth = 2.6f;
    const float PavementWidth = 1.2f;
    const float FloorTileSize = 1.5f;
    const float MatLength = 1.8f;
    const float MatEdge = 0.035f;

    static readonly Color Grass = Color.Hex(0x9CD26C);
    static readonly Color Paving = Color.Hex(0xEDE3D8);
    static readonly Color Asphalt = Color.Hex(0x6F7287);
    static readonly Color Leaves = Color.Hex(0x56B04F);
    static readonly Color Blossom = Color.Hex(0xF7B3CC);
    static readonly Color Bark = Color.Hex(0x8A5A3C);

    /// <summary>The share of a garden's trees that are in flower.</summary>
    const float BlossomShare = 0.6f;

    // Each layer lies a little above the one before, and the floor at 0.
    static void DrawGround(Modeller m, CafeTheme theme, SitePlan site)
    {
        // Overlapping tiles at one height would flicker, so each layer has its own: grass -0.08,
        // paving -0.06, asphalt -0.04, road marks -0.02, floors -0.005, rugs 0.002. DrawHarbour
        // fits its sea and land between the first two.
        Lay(m, site.Rooms[0].Grown(80), -0.08f, Grass);
        foreach (var paved in PavedAreas(site))
            Lay(m, paved, -0.06f, Paving);
        foreach (var road in Roads(site))
            DrawRoad(m, road);
        foreach (var room in site.Rooms)
        {
            if (theme.Style == CafeStyle.Garden)
                DrawMats(m, room, -0.005f, theme.Floor, theme.FloorAccent);
            else
                DrawChequers(m, room, -0.005f, FloorTileSize, theme.Floor, theme.FloorAccent);
        }
        foreach (var rug in site.Rugs)
            DrawChequers(m, rug, 0.002f, FloorTileSize / 2, theme.Primary.Lighter(0.85f), theme.Primary.Lighter(0.7f));
    }

    static IEnumerable<Rect> PavedAreas(SitePlan site) =>
    [
        .. site.Rooms.Select(room => room.Grown(PavementWidth)),
        .. site.Forecourts.Select(court => court.Grown(0.2f)),
        .. Strips(Extended(site.Footpath, atEnd: false), FootpathWidth),
        .. Roads(site).Select(road => road.Grown(0.5f)),
        .. Sidewalks(site),
    ];

    /// <summary>
    /// The lane runs on by 40 at both ends, the footpath only at its first: with atEnd, (0, 0) to
    /// (10, 0) becomes (-40, 0) to (50, 0). Extended takes its directions from neighbouring points,
    /// so a way needs at least two.
    /// </summary>
    static IEnumerable<Rect> Roads(SitePlan site) => Strips(Extended(site.Lane, atEnd: true), RoadWidth);

    /// <summary>Lets a way run on out of sight.</summary>
    static Vector2[] Extended(Vector2[] way, bool atEnd) =>
    [
        way[0] + (way[0] - way[1]).Normalized() * 40,
        .. way[1..^1],
        way[^1] + (way[^1] - way[^2]).Normalized() * (atEnd ? 40 : 0),
    ];

    static void DrawRoad(Modeller m, Rect road)
    {
        Lay(m, road, -0.04f, Asphalt);
        var along = road.Width > road.Height ? Vector2.UnitX : Vector2.UnitY;
        // The first dash is centred one road width from the end, which keeps dashes out of the
        // corners where strips meet. A road 15.6 long has a half of 5 and dashes at -5, -2.6,
        // -0.2, 2.2 and 4.6; one of 5.6 or less has none.
        var half = Vector2.Dot(road.Size, along) / 2 - RoadWidth;
        for (var offset = -half; offset < half; offset += 2.4f)
            Lay(m, Rect.Around(road.Center + along * offset, along + new Vector2(0.12f)), -0.02f, Color.White);
    }

    static void DrawChequers(Modeller m, Rect area, float height, float size, Color even, Color odd)
    {
        // Tiles sit on multiples of size in the world, not on the area's corner, so the pattern
        // runs on from room to room, and Intersection trims those at the edges. Floor matters
        // below zero: with Min.X at -2 and size 1.5 it starts at -3, where a plain cast would
        // start at -1.5 and leave a bare strip.
        for (var x = (int)MathF.Floor(area.Min.X / size); x * size < area.Max.X; x++)
        {
            for (var z = (int)MathF.Floor(area.Min.Y / size); z * size < area.Max.Y; z++)
                Lay(m, new Rect(x * size, z * size, size, size).Intersection(area), height, int.IsEvenInteger(x + z) ? even : odd);
        }
    }

    /// <summary>Straw mats twice as long as wide, edged in a darker weave, in rows whose joints are staggered.</summary>
    static void DrawMats(Modeller m, Rect area, float height, Color even, Color odd)
    {
        const float Width = MatLength / 2;
        // This darker sheet under the mats is what shows as their edging: each mat is drawn 0.035
        // smaller on every side, which leaves a seam of 0.07 between neighbours.
        Lay(m, area, height, odd.Darker(0.25f));
        for (var row = (int)MathF.Floor(area.Min.Y / Width); row * Width < area.Max.Y; row++)
        {
            // Odd rows move by half a mat. With Min.X at 0 such a row starts at column -1, from
            // -0.9 to 0.9, and is cut to a half mat at the wall.
            var shift = int.IsEvenInteger(row) ? 0 : Width;
            for (var column = (int)MathF.Floor((area.Min.X - shift) / MatLength); column * MatLength + shift < area.Max.X; column++)
            {
                // Cutting to the room comes before shrinking, so that a cut mat has its dark edge
                // along the wall too.
                var mat = new Rect(column * MatLength + shift, row * Width, MatLength, Width).Intersection(area);
                Lay(m, mat.Grown(-MatEdge), height + 0.001f, int.IsEvenInteger(column + row) ? even : odd);
            }
        }
    }

    /// <param name="allowed">Where trees may grow, when not everywhere that is free.</param>
    static void DrawTrees(Modeller m, CafeTheme theme, SitePlan site, Func<Vector2, bool>? allowed = null)
    {
        const float Spacing = 4.5f;
        var chance = new Pcg(7);
        var park = site.Rooms[0].Grown(16);
        List<Rect> taken = [.. PavedAreas(site).Select(area => new Rect(area.Min - new Vector2(2.4f), area.Max + Vector2.One))];
        for (var x = park.Min.X; x < park.Max.X; x += Spacing)
        {
            for (var z = park.Min.Y; z < park.Max.Y; z += Spacing)
            {
                var spot = new Vector2(x + chance.Range(-1.4f, 1.4f), z + chance.Range(-1.4f, 1.4f));
                // Rolled before the spot is tested, so that a blocked spot does not shift the
                // rolls of the trees after it.
                var (size, leaves) = (chance.Range(0.7f, 1.2f), Leaves.Lighter(chance.Range(0, 0.2f)));

                // Drawn only for a garden, so that the other cafes keep the trees they have.
                var inFlower = theme.Style == CafeStyle.Garden && chance.Range(0, 1f) < BlossomShare;
                // The size also sets the tint of a blossom: from 0.7 to 1.2 it lightens the petals
                // by 0 to 0.5.
                Action<Modeller> draw = inFlower ? tree => DrawBlossom(tree, Blossom.Lighter(size - 0.7f)) : tree => DrawTree(tree, leaves);
                if (!taken.Exists(area => area.Contains(spot)) && (allowed?.Invoke(spot) ?? true))
                    m.At(spot.AtHeight(-0.08f), default, new Vector3(size), draw);
            }
        }
    }

    static void DrawTree(Modeller m, Color leaves) => m
        .Cylinder(default, 0.18f, 1.1f, Bark, sides: 6)
        .Ball(new(0, 1.7f, 0), 0.95f, leaves, sides: 10)
        .Ball(new(-0.3f, 2.3f, -0.25f), 0.55f, leaves.Lighter(0.15f), sides: 8);

    /// <summary>A cherry in bloom: a leaning trunk, a cloud of pink, and petals fallen around it.</summary>
    static void DrawBlossom(Modeller m, Color petals) => m
        .Rod(default, new(0.25f, 1.3f, 0.1f), 0.17f, Bark.Darker(0.2f))
        .Rod(new(0.2f, 1.1f, 0.08f), new(-0.45f, 1.7f, -0.2f), 0.09f, Bark.Darker(0.2f))
        .Ball(new(0.25f, 1.75f, 0.1f), 0.85f, petals, sides: 10)
        .Ball(new(-0.5f, 1.95f, -0.25f), 0.55f, petals.Lighter(0.25f), sides: 8)
        .Ball(new(0.6f, 2.15f, 0.35f), 0.5f, petals.Darker(0.06f), sides: 8)
        .Ball(new(0.05f, 2.45f, -0.05f), 0.45f, petals.Lighter(0.4f), sides: 8)
        .Disc(new(0.9f, 0.09f, -0.5f), 0.2f, petals, sides: 7)
        .Disc(new(-0.7f, 0.09f, 0.6f), 0.15f, petals.Lighter(0.3f), sides: 6)
        .Disc(new(0.3f, 0.09f, 1f), 0.12f, petals, sides: 6)
        .Disc(new(-0.2f, 0.09f, -1.1f), 0.1f, petals.Lighter(0.2f), sides: 6);

    static void Lay(Modeller m, Rect area, float height, Color color) => m.Tile(area.Center.AtHeight(height), area.Size, color);
}
