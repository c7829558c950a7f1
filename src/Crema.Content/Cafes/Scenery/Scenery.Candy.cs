/*
 * Scatters giant sweets over the lawn around the first room, on a jittered grid whose fixed seed
 * gives the same garden on each run. DrawSweets rolls a size, kind, turn and colour for a spot,
 * drops the spot if it lies near what PavedAreas returns, and otherwise passes the matching draw
 * method to the modeller to be placed, turned and scaled. Those draw methods build a sweet about
 * its own origin and know nothing of the site.
 */
using Crema.Shapes;

namespace Crema.Cafes;

// A sweet shop stands in a garden of giant sweets: lollipops, candy canes and gumdrops in place of trees.
public static partial class Scenery
{
    const float SweetSpacing = 4.2f;
    const float SweetMargin = 16;

    static readonly Color CandyWhite = Color.Hex(0xFFF8FB);
    static readonly Color CaneRed = Color.Hex(0xE0344F);
    static readonly Color[] Gumdrops = [Color.Hex(0xFFB3D1), Color.Hex(0xB39DF0), Color.Hex(0xFFE27A), Color.Hex(0x8FE3C8)];

    static void DrawSweets(Modeller m, CafeTheme theme, SitePlan site)
    {
        var chance = new Pcg(13);
        var park = site.Rooms[0].Grown(SweetMargin);
        // The margin is uneven: 2.4 towards low x and z, 1 towards high x and z. A spot 2 before a
        // paved area is dropped, while one 2 past its far edge is kept.
        List<Rect> taken = [.. PavedAreas(site).Select(area => new Rect(area.Min - new Vector2(2.4f), area.Max + Vector2.One))];
        for (var x = park.Min.X; x < park.Max.X; x += SweetSpacing)
        {
            for (var z = park.Min.Y; z < park.Max.Y; z += SweetSpacing)
            {
                var spot = new Vector2(x + chance.Range(-1.3f, 1.3f), z + chance.Range(-1.3f, 1.3f));
                // These rolls come before the test for a free spot, so a blocked spot uses up as
                // many as a drawn one and a new path leaves the other sweets unchanged.
                var (size, kind, turn) = (chance.Range(0.75f, 1.15f), chance.Range(0, 3f), chance.Range(0, 360f));
                // The cast drops the fraction, so a roll from 0 to 3.99 gives an index from 0 to 3
                // and stays inside the array.
                var colour = Gumdrops[(int)chance.Range(0, Gumdrops.Length - 0.01f)];
                Action<Modeller> draw = kind switch
                {
                    < 1.4f => sweet => DrawLollipop(sweet, theme, colour),
                    < 2.2f => DrawCandyCane,
                    _ => sweet => DrawGumdrops(sweet, colour),
                };
                if (!taken.Exists(area => area.Contains(spot)))
                    m.At(spot.AtHeight(-0.08f), new(0, turn, 0), new Vector3(size), draw);
            }
        }
    }

    /// <summary>A swirled disc on a white stick, standing on edge.</summary>
    static void DrawLollipop(Modeller m, CafeTheme theme, Color swirl) => m
        .Cylinder(default, 0.09f, 1.9f, CandyWhite, sides: 6)
        .At(new(0, 2.5f, -0.12f), new(90, 0, 0), head => head
            .Cylinder(default, 0.75f, 0.24f, theme.Primary, sides: 16)
            .Torus(new(0, 0.25f, 0), 0.5f, 0.09f, swirl, 16)
            .Torus(new(0, 0.25f, 0), 0.22f, 0.08f, CandyWhite, 12)
            .Torus(new(0, -0.01f, 0), 0.5f, 0.09f, swirl, 16));

    /// <summary>A striped cane with its hook, stuck in the lawn.</summary>
    static void DrawCandyCane(Modeller m)
    {
        const int Bands = 7;
        const float BandHeight = 0.3f;
        for (var i = 0; i < Bands; i++)
            m.Cylinder(new(0, i * BandHeight, 0), 0.13f, BandHeight, i % 2 == 0 ? CaneRed : CandyWhite, sides: 8);
        // The stem ends at 7 * 0.3 = 2.1 on a red band, so the hook starts white; an even number
        // of bands would put white against white.
        var top = Bands * BandHeight;
        Vector3[] hook = [new(0, top, 0), new(0.12f, top + 0.3f, 0), new(0.4f, top + 0.42f, 0), new(0.66f, top + 0.3f, 0), new(0.74f, top + 0.02f, 0)];
        for (var i = 0; i + 1 < hook.Length; i++)
            m.Rod(hook[i], hook[i + 1], 0.13f, i % 2 == 0 ? CandyWhite : CaneRed, sides: 8)
                .Ball(hook[i + 1], 0.13f, i % 2 == 0 ? CandyWhite : CaneRed, sides: 8);
    }

    /// <summary>A cluster of sugared drops, tallest in the middle.</summary>
    static void DrawGumdrops(Modeller m, Color colour) => m
        .Ball(new(0, 0.35f, 0), new Vector3(0.7f, 0.55f, 0.7f), colour, sides: 12)
        .Ball(new(0.85f, 0.2f, 0.3f), new Vector3(0.42f, 0.34f, 0.42f), colour.Lighter(0.25f), sides: 10)
        .Ball(new(-0.6f, 0.18f, 0.7f), new Vector3(0.36f, 0.3f, 0.36f), colour.Darker(0.1f), sides: 10);
}
