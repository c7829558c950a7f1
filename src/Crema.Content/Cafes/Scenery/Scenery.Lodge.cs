using Crema.Shapes;

namespace Crema.Cafes;

// Snow on the ground, a forest of snowy firs with boulders between them, and peaks behind the building.
public static partial class Scenery
{
    const float FirSpacing = 4;

    /// <summary>How far past the building's back wall the peaks begin.</summary>
    const float PeaksBehind = 34;

    const float PeakSpacing = 14;

    static readonly Color Snow = Color.Hex(0xF4F7FB);
    static readonly Color SnowShade = Color.Hex(0xDCE5F0);
    static readonly Color Needles = Color.Hex(0x2F7A4F);
    static readonly Color Rock = Color.Hex(0x8C93A3);

    static void DrawLodge(Modeller m, CafeTheme theme, SitePlan site)
    {
        var building = site.Rooms.Aggregate(
            (all, room) => new Rect(Vector2.Min(all.Min, room.Min), Vector2.Max(all.Max, room.Max)));

        // Over the grass and under the paving, so that the paths look cleared.
        Lay(m, site.Rooms[0].Grown(80), -0.075f, Snow);
        var chance = new Pcg(5);
        var forest = building.Grown(18);
        List<Rect> taken = [.. PavedAreas(site).Select(area => new Rect(area.Min - new Vector2(2.4f), area.Max + Vector2.One))];
        for (var x = forest.Min.X; x < forest.Max.X; x += FirSpacing)
        {
            for (var z = forest.Min.Y; z < forest.Max.Y; z += FirSpacing)
            {
                var spot = new Vector2(x + chance.Range(-1.3f, 1.3f), z + chance.Range(-1.3f, 1.3f));
                var size = chance.Range(0.8f, 1.4f);
                var boulder = chance.Range(0, 1f) < 0.15f;
                if (taken.Exists(area => area.Contains(spot)))
                    continue;
                m.At(spot.AtHeight(-0.08f), new(0, chance.Range(0, 360f), 0), new Vector3(size), boulder ? DrawBoulder : DrawFir);
            }
        }

        for (var x = building.Min.X - 50; x < building.Max.X + 50; x += PeakSpacing)
        {
            var foot = new Vector2(x + chance.Range(-3f, 3f), building.Max.Y + PeaksBehind + chance.Range(0, 12f));
            m.At(foot.AtHeight(-0.08f), default, new Vector3(chance.Range(0.8f, 1.3f)), DrawPeak);
        }
    }

    /// <summary>Three tiers of needles, each with snow lying on it.</summary>
    static void DrawFir(Modeller m)
    {
        m.Cylinder(default, 0.16f, 0.7f, Bark.Darker(0.2f), sides: 6)
            .Disc(new(0, 0.01f, 0), 0.9f, SnowShade, sides: 10);
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, radius) = (0.5f + tier * 0.7f, 1.05f - tier * 0.27f);
            m.Cone(new(0, foot, 0), radius, 0, 1.3f, Needles.Lighter(tier * 0.08f), sides: 8)
                .Cone(new(0, foot + 0.75f, 0), radius * 0.45f, 0, 0.56f, Snow, sides: 8);
        }
    }

    static void DrawBoulder(Modeller m) => m
        .Ball(new(0, 0.25f, 0), new Vector3(0.8f, 0.5f, 0.65f), Rock, sides: 7)
        .Ball(new(0.1f, 0.6f, 0), new Vector3(0.55f, 0.2f, 0.45f), Snow, sides: 7);

    /// <summary>A mountain far off, grey below its cap of snow.</summary>
    static void DrawPeak(Modeller m) => m
        .Cone(default, 16, 0, 18, Rock.Lighter(0.1f), sides: 7)
        .Cone(new(0, 11, 0), 6.3f, 0, 7.05f, Snow, sides: 7);

    /// <summary>Four panes in a heavy log frame, with shutters open beside them and snow on the sill.</summary>
    static void DrawCabinWindow(Modeller m, CafeTheme theme) => m
        .Box(default, new(1.6f, 1.3f, 0.12f), theme.Wood, 0.04f)
        .Panel(new(0, 0, 0.07f), new(1.36f, 1.06f), Glass)
        .Box(new(0, 0, 0.09f), new(1.4f, 0.07f, 0.04f), theme.Wood)
        .Box(new(0, 0, 0.09f), new(0.07f, 1.1f, 0.04f), theme.Wood)
        .Mirrored(_ => m.Box(new(1.08f, 0, 0.08f), new(0.5f, 1.3f, 0.06f), theme.Primary, 0.02f))
        .Box(new(0, -0.7f, 0.12f), new(1.9f, 0.12f, 0.26f), theme.Wood.Darker(0.2f), 0.03f)
        .Box(new(0, -0.61f, 0.12f), new(1.8f, 0.07f, 0.22f), Snow, 0.03f);
}
