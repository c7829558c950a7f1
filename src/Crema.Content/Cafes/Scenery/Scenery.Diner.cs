using Crema.Shapes;

namespace Crema.Cafes;

// A diner by a highway in dry country: sand and cacti where other cafes have lawns and trees, and a tall sign
// that drivers see from afar.
public static partial class Scenery
{
    const float CactusSpacing = 5;
    const int SandPatches = 140;
    const float SignHeight = 4.2f;

    static readonly Color Sand = Color.Hex(0xE9CF95);
    static readonly Color Cactus = Color.Hex(0x4F9A5A);
    static readonly Color Boulder = Color.Hex(0xC99A6B);

    static void DrawDiner(Modeller m, CafeTheme theme, SitePlan site)
    {
        var chance = new Pcg(19);
        var desert = site.Rooms[0].Grown(30);
        List<Rect> taken = [.. PavedAreas(site).Select(area => area.Grown(1.2f))];
        bool Free(Vector2 spot) => !taken.Exists(area => area.Contains(spot));

        // Patches of sand between the grass and the paving, which is drawn over them.
        for (var i = 0; i < SandPatches; i++)
        {
            var spot = new Vector2(chance.Range(desert.Min.X, desert.Max.X), chance.Range(desert.Min.Y, desert.Max.Y));
            Lay(m, Rect.Around(spot, new(chance.Range(4, 9f), chance.Range(3, 7f))), -0.075f, Sand);
        }

        for (var x = desert.Min.X; x < desert.Max.X; x += CactusSpacing)
        {
            for (var z = desert.Min.Y; z < desert.Max.Y; z += CactusSpacing)
            {
                var spot = new Vector2(x + chance.Range(-1.6f, 1.6f), z + chance.Range(-1.6f, 1.6f));
                if (!Free(spot))
                    continue;
                if (chance.Range(0, 1f) < 0.3f)
                    m.Ball(spot.AtHeight(0), new Vector3(0.7f, 0.45f, 0.55f) * chance.Range(0.7f, 1.3f), Boulder, sides: 7);
                else
                    m.At(spot.AtHeight(-0.08f), default, new Vector3(chance.Range(0.8f, 1.25f)), DrawCactus);
            }
        }

        var court = site.Forecourts.Length > 0 ? site.Forecourts[0] : site.Rooms[0];
        m.At(new Vector2(court.Max.X + 1.6f, court.Min.Y - 1.4f).AtHeight(0), DrawRoadSign(theme));
    }

    /// <summary>A column with two raised arms.</summary>
    static void DrawCactus(Modeller m) => m
        .Cylinder(default, 0.26f, 1.9f, Cactus, sides: 8, bevel: 0.2f)
        .Rod(new(0.2f, 0.8f, 0), new(0.55f, 0.8f, 0), 0.14f, Cactus)
        .Cylinder(new(0.55f, 0.75f, 0), 0.14f, 0.7f, Cactus, sides: 7, bevel: 0.1f)
        .Rod(new(-0.2f, 1.1f, 0), new(-0.5f, 1.1f, 0), 0.12f, Cactus.Darker(0.08f))
        .Cylinder(new(-0.5f, 1.05f, 0), 0.12f, 0.55f, Cactus.Darker(0.08f), sides: 7, bevel: 0.08f);

    /// <summary>A pole and a board in the cafe's colours, topped with a star.</summary>
    static Action<Modeller> DrawRoadSign(CafeTheme theme) => m => m
        .Cylinder(default, 0.12f, SignHeight, Color.Hex(0xB8BEC8), sides: 8)
        .Box(new(0, SignHeight, 0), new(2.6f, 1.1f, 0.2f), theme.Primary, 0.12f)
        .Box(new(0, SignHeight, 0), new(2.2f, 0.25f, 0.24f), theme.Wall)
        .Box(new(0, SignHeight - 0.75f, 0), new(1.8f, 0.35f, 0.2f), theme.Accent, 0.08f)
        .Ball(new(0, SignHeight + 0.8f, 0), 0.28f, Color.Hex(0xF4C542), sides: 5);
}
