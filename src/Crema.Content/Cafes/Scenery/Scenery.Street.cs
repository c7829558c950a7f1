using Crema.Models;
using Crema.Prefabs;
using Crema.Shapes;

namespace Crema.Cafes;

// The far side of the road: a pavement with lamps, benches, planters and what else a street keeps, all facing it.
public static partial class Scenery
{
    const float SidewalkWidth = 1.8f;
    const float StreetPropSpacing = 3.4f;

    /// <summary>How far beyond the building the street's furniture goes on.</summary>
    const float StreetReach = 8;

    /// <summary>How much of the road before the hatch is left clear, so that nothing stands before the cars there.</summary>
    const float HatchClearance = 4;

    static readonly Color Hydrant = Color.Hex(0xE8483F);
    static readonly Color Lamplight = Color.Hex(0xFFF1B8);
    static readonly Color Pigeon = Color.Hex(0x9AA3B5);
    static readonly Color Beak = Color.Hex(0xFF9A3C);

    /// <summary>The pavement along the road's far side, where the cafe's guests never walk.</summary>
    static IEnumerable<Rect> Sidewalks(SitePlan site)
    {
        var (along, away) = StreetAxes(site);
        var inner = RoadWidth / 2 + 0.5f;
        var (from, to) = StreetSpan(site, along);
        var start = site.Lane[0] - along * Vector2.Dot(site.Lane[0], along) + away * (inner + SidewalkWidth / 2);
        var (a, b) = (start + along * (from - StreetReach - 1), start + along * (to + StreetReach + 1));
        return [Between(a, b).Grown(SidewalkWidth / 2)];
    }

    /// <summary>Where the building begins and ends, measured along the road.</summary>
    static (float From, float To) StreetSpan(SitePlan site, Vector2 along)
    {
        var building = site.Rooms.Aggregate(
            (all, room) => new Rect(Vector2.Min(all.Min, room.Min), Vector2.Max(all.Max, room.Max)));
        var (from, to) = (Vector2.Dot(building.Min, along), Vector2.Dot(building.Max, along));
        return from < to ? (from, to) : (to, from);
    }

    /// <summary>The way the road runs, and the way from it that leads away from the building.</summary>
    static (Vector2 Along, Vector2 Away) StreetAxes(SitePlan site)
    {
        var along = (site.Lane[^1] - site.Lane[0]).Normalized();
        var across = new Vector2(-along.Y, along.X);
        var toBuilding = site.Rooms[0].Center - site.Lane[0];
        return (along, Vector2.Dot(across, toBuilding) > 0 ? -across : across);
    }

    static void DrawStreet(Modeller m, CafeTheme theme, SitePlan site)
    {
        var (along, away) = StreetAxes(site);
        var (from, to) = StreetSpan(site, along);
        var hatch = Vector2.Dot(site.Hatch, along);
        var kerb = site.Lane[0] - along * Vector2.Dot(site.Lane[0], along) + away * (RoadWidth / 2 + 0.5f + 0.7f);
        var yaw = float.RadiansToDegrees(MathF.Atan2(-away.X, -away.Y));
        Action<Modeller, CafeTheme>[] props =
            [DrawStreetLamp, DrawBench, DrawPlanter, DrawHydrant, DrawStreetLamp, DrawBench, DrawBin, DrawBicycle];
        var index = 0;
        for (var s = from - StreetReach; s < to + StreetReach; s += StreetPropSpacing)
        {
            if (MathF.Abs(s - hatch) < HatchClearance)
                continue;
            var draw = props[index++ % props.Length];
            m.At((kerb + along * s).AtHeight(-0.06f), new(0, yaw, 0), _ => draw(m, theme));
        }
    }

    /// <summary>A few people who stroll along the pavement's outer half, clear of its furniture.</summary>
    static void AddPassersby(SceneObject root, SitePlan site)
    {
        const int Count = 3;
        var (along, away) = StreetAxes(site);
        var (from, to) = StreetSpan(site, along);
        var line = site.Lane[0] - along * Vector2.Dot(site.Lane[0], along) + away * (RoadWidth / 2 + 0.5f + 1.4f);
        var start = (line + along * (from - StreetReach)).AtHeight(-0.06f);
        var end = (line + along * (to + StreetReach)).AtHeight(-0.06f);
        for (var i = 0; i < Count; i++)
        {
            var walker = root.AddChild("Passerby");
            var figure = new Figure(walker);
            figure.Dress(Cast.Customer((CustomerType)(i * 2 % (int)CustomerType.Total), i + 1));
            var animator = new FigureAnimation(figure).Animator;
            walker.Add(new Passerby(animator, start, end, (i + 0.5f) / Count, homeward: i % 2 == 1));
        }
    }

    /// <summary>A slim post with a warm globe, in the cafe's colour at the foot.</summary>
    static void DrawStreetLamp(Modeller m, CafeTheme theme) => m
        .Cylinder(default, 0.14f, 0.3f, theme.Primary, sides: 8, bevel: 0.04f)
        .Cylinder(new(0, 0.3f, 0), 0.05f, 1.9f, Iron, sides: 6)
        .Rod(new(0, 2.1f, 0), new(0, 2.2f, 0.35f), 0.04f, Iron)
        .Ball(new(0, 2.08f, 0.4f), 0.16f, Lamplight, sides: 8)
        .Cone(new(0, 2.15f, 0.4f), 0.2f, 0.05f, 0.14f, Iron, sides: 8);

    /// <summary>Slats on two iron ends, facing the road, and pigeons pecking in front of it.</summary>
    static void DrawBench(Modeller m, CafeTheme theme) => m
        .At(new(-0.3f, 0, 0.65f), new(0, 40, 0), DrawPigeon)
        .At(new(0.45f, 0, 0.8f), new(0, -70, 0), DrawPigeon)
        .Mirrored(end => end.Block(new(0.6f, 0, 0), new(0.06f, 0.42f, 0.45f), Iron))
        .Repeat(3, (slat, i) => slat.Block(new(0, 0.4f, -0.13f + i * 0.13f), new(1.4f, 0.05f, 0.11f), theme.Wood, 0.02f))
        .At(new(0, 0.6f, -0.22f), new(-12, 0, 0), back => back
            .Repeat(2, (slat, i) => slat.Box(new(0, i * 0.15f, 0), new(1.4f, 0.1f, 0.05f), theme.Wood, 0.02f)));

    /// <summary>A square box of flowers in the cafe's colours.</summary>
    static void DrawPlanter(Modeller m, CafeTheme theme) => m
        .Block(default, new(0.8f, 0.4f, 0.8f), theme.Wall.Darker(0.1f), 0.04f)
        .Block(new(0, 0.4f, 0), new(0.88f, 0.06f, 0.88f), theme.Primary, 0.02f)
        .Ball(new(0, 0.5f, 0), new Vector3(0.36f, 0.2f, 0.36f), Leaves, sides: 8)
        .Around(5, (flower, i) => flower.Ball(
            new(0, 0.62f + i % 2 * 0.05f, 0.2f), 0.07f, i % 2 == 0 ? theme.Accent : Color.White, sides: 5));

    static void DrawHydrant(Modeller m, CafeTheme theme) => m
        .Cylinder(default, 0.16f, 0.08f, Hydrant.Darker(0.2f), sides: 8)
        .Cylinder(new(0, 0.08f, 0), 0.12f, 0.4f, Hydrant, sides: 8)
        .Dome(new(0, 0.48f, 0), new(0.13f, 0.1f, 0.13f), Hydrant.Darker(0.1f), sides: 8)
        .Mirrored(nozzle => nozzle.Rod(new(0.1f, 0.32f, 0), new(0.2f, 0.32f, 0), 0.05f, Hydrant.Darker(0.1f)));

    static void DrawBin(Modeller m, CafeTheme theme) => m
        .Lathe(default, theme.Primary.Darker(0.2f), 8, (0, 0), (0.18f, 0), (0.22f, 0.7f), (0, 0.7f))
        .Torus(new(0, 0.7f, 0), 0.21f, 0.05f, Iron, 8, 3);

    /// <summary>A bicycle at rest on its stand, in the cafe's second colour.</summary>
    static void DrawBicycle(Modeller m, CafeTheme theme) => m.At(default, new(0, 90, 0), bike => bike
        .Mirrored(wheel => wheel.At(new(0.42f, 0.3f, 0), new(90, 0, 0), ring => ring
            .Torus(default, 0.26f, 0.05f, Iron, 12, 3)))
        .Rod(new(-0.42f, 0.3f, 0), new(-0.05f, 0.62f, 0), 0.03f, theme.Accent)
        .Rod(new(-0.05f, 0.62f, 0), new(0.42f, 0.3f, 0), 0.03f, theme.Accent)
        .Rod(new(-0.42f, 0.3f, 0), new(0.05f, 0.3f, 0), 0.03f, theme.Accent)
        .Rod(new(0.05f, 0.3f, 0), new(-0.05f, 0.62f, 0), 0.03f, theme.Accent)
        .Rod(new(0.42f, 0.3f, 0), new(0.36f, 0.78f, 0), 0.03f, Iron)
        .Rod(new(0.3f, 0.8f, -0.2f), new(0.3f, 0.8f, 0.2f), 0.025f, Iron)
        .Box(new(-0.08f, 0.68f, 0), new(0.2f, 0.05f, 0.09f), Iron, 0.02f));

    static void DrawPigeon(Modeller m) => m
        .Ball(new(0, 0.12f, 0), new Vector3(0.08f, 0.07f, 0.13f), Pigeon, sides: 6)
        .Ball(new(0, 0.2f, 0.1f), 0.05f, Pigeon.Darker(0.15f), sides: 6)
        .Cone(new(0, 0.2f, 0.14f), 0.015f, 0, 0.05f, Beak, sides: 4)
        .Rod(new(0, 0.13f, -0.1f), new(0, 0.15f, -0.2f), 0.035f, Pigeon.Darker(0.25f), 4)
        .Mirrored(leg => leg.Rod(new(0.03f, 0, 0.01f), new(0.03f, 0.07f, 0.01f), 0.01f, Beak, 3));
}
