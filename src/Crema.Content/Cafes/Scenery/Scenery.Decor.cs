using Crema.Shapes;

namespace Crema.Cafes;

// What hangs on the tall walls between the windows and shelves, and the windows of the styles that have their own.
// Each is drawn on a wall that runs along x and faces +z, about the middle of its slot.
public static partial class Scenery
{
    static readonly Color Chalkboard = Color.Hex(0x35473F);
    static readonly Color Chalk = Color.Hex(0xF2F0E6);
    static readonly Color Chrome = Color.Hex(0xDDE3EA);
    static readonly Color NeonTube = Color.Hex(0x6FF3FF);

    /// <summary>The picture, sign or keepsake that a cafe's style hangs on its walls.</summary>
    static Action<Modeller, CafeTheme> DecorOf(CafeStyle style) => style switch
    {
        CafeStyle.Harbour => DrawLifeRing,
        CafeStyle.Garden => DrawScroll,
        CafeStyle.Diner => DrawNeonCup,
        CafeStyle.Lodge => DrawSkis,
        CafeStyle.Candy => DrawWallLollipop,
        CafeStyle.Skyline => DrawArtwork,
        _ => DrawMenuBoard,
    };

    /// <summary>A chalk menu in a wooden frame: a cup, and a line of writing for each drink.</summary>
    static void DrawMenuBoard(Modeller m, CafeTheme theme) => m
        .Box(default, new(1.5f, 1.1f, 0.08f), theme.Wood, 0.03f)
        .Panel(new(0, 0, 0.045f), new(1.32f, 0.92f), Chalkboard)
        .Cutout(new(-0.4f, 0.12f, 0.05f), 0, Chalk, Outlines.RoundedRectangle(new(0.3f, 0.32f), 0.08f))
        .Cutout(new(-0.4f, 0.15f, 0.052f), 0, Chalkboard, Outlines.RoundedRectangle(new(0.22f, 0.18f), 0.05f))
        .Repeat(4, (line, i) => line
            .Panel(new(0.22f - i % 2 * 0.05f, 0.28f - i * 0.17f, 0.05f), new(0.58f - i % 2 * 0.1f, 0.05f), Chalk)
            .Panel(new(0.45f, 0.28f - i * 0.17f, 0.051f), new(0.1f, 0.05f), i % 2 == 0 ? theme.Accent : Chalk))
        .Box(new(0, -0.6f, 0.1f), new(1.5f, 0.06f, 0.14f), theme.Wood);

    /// <summary>A life ring in four bands, hung from a peg by a loop of rope.</summary>
    static void DrawLifeRing(Modeller m, CafeTheme theme) => m
        .Rod(new(0, 0.55f, 0.05f), new(0, 0.55f, 0.16f), 0.04f, theme.Wood)
        .Rod(new(0, 0.55f, 0.1f), new(-0.3f, 0.28f, 0.1f), 0.02f, Color.Hex(0xE8D9B0), 4)
        .Rod(new(0, 0.55f, 0.1f), new(0.3f, 0.28f, 0.1f), 0.02f, Color.Hex(0xE8D9B0), 4)
        .At(new(0, 0, 0.1f), new(90, 0, 0), ring => ring
            .Torus(default, 0.36f, 0.13f, Color.White, 16)
            .Around(4, (band, _) => band.Box(new(0, 0, 0.36f), new(0.16f, 0.15f, 0.28f), theme.Accent, 0.05f)));

    /// <summary>A hanging scroll with a branch in blossom, between two wooden rods.</summary>
    static void DrawScroll(Modeller m, CafeTheme theme) => m
        .Rod(new(-0.46f, 0.62f, 0.06f), new(0.46f, 0.62f, 0.06f), 0.035f, theme.Wood.Darker(0.2f))
        .Rod(new(-0.46f, -0.62f, 0.06f), new(0.46f, -0.62f, 0.06f), 0.045f, theme.Wood.Darker(0.2f))
        .Panel(new(0, 0, 0.045f), new(0.82f, 1.22f), theme.Primary)
        .Panel(new(0, -0.02f, 0.05f), new(0.64f, 0.98f), Color.Hex(0xFBF3E0))
        .Rod(new(-0.28f, -0.4f, 0.055f), new(0.2f, 0.35f, 0.055f), 0.02f, Bark, 4)
        .Rod(new(-0.05f, -0.05f, 0.055f), new(0.22f, -0.05f, 0.055f), 0.014f, Bark, 4)
        .Repeat(6, (bloom, i) => bloom.Cutout(
            new(-0.18f + i * 0.08f + i % 2 * 0.05f, -0.25f + i * 0.11f, 0.06f), 0, Blossom.Darker(i % 3 * 0.08f),
            Outlines.Circle(0.045f, 6)))
        .Cutout(new(0.24f, 0.42f, 0.06f), 0, theme.Accent, Outlines.Circle(0.07f, 10));

    /// <summary>A neon cup steaming on a dark board.</summary>
    static void DrawNeonCup(Modeller m, CafeTheme theme) => m
        .Box(default, new(1.3f, 1.05f, 0.06f), Iron, 0.08f)
        .Box(new(0, 0, 0.03f), new(1.18f, 0.93f, 0.03f), theme.Primary.Darker(0.5f), 0.06f)
        .Rod(new(-0.3f, 0.08f, 0.07f), new(-0.22f, -0.3f, 0.07f), 0.025f, NeonTube, 4)
        .Rod(new(0.22f, 0.08f, 0.07f), new(0.14f, -0.3f, 0.07f), 0.025f, NeonTube, 4)
        .Rod(new(-0.22f, -0.3f, 0.07f), new(0.14f, -0.3f, 0.07f), 0.025f, NeonTube, 4)
        .Rod(new(-0.34f, 0.08f, 0.07f), new(0.26f, 0.08f, 0.07f), 0.025f, NeonTube, 4)
        .At(new(0.3f, -0.08f, 0.07f), new(90, 0, 0), handle => handle.Torus(default, 0.1f, 0.025f, NeonTube, 8, 3))
        .Repeat(3, (steam, i) => steam
            .Rod(new(-0.15f + i * 0.12f, 0.16f, 0.07f), new(-0.1f + i * 0.12f, 0.28f, 0.07f), 0.022f, theme.Accent, 4)
            .Rod(new(-0.1f + i * 0.12f, 0.28f, 0.07f), new(-0.15f + i * 0.12f, 0.4f, 0.07f), 0.022f, theme.Accent, 4));

    /// <summary>A pair of old wooden skis crossed on the wall, with their poles.</summary>
    static void DrawSkis(Modeller m, CafeTheme theme) => m
        .Mirrored(side => side
            .At(new(0, 0, 0.06f + 0.03f), new(0, 0, 24), ski => ski
                .Box(default, new(0.13f, 1.4f, 0.04f), theme.Primary, 0.02f)
                .Box(new(0, 0.68f, 0.03f), new(0.13f, 0.1f, 0.06f), theme.Primary.Lighter(0.2f), 0.03f)
                .Box(new(0, 0, 0.03f), new(0.15f, 0.12f, 0.04f), Iron))
            .Rod(new(0.55f, -0.6f, 0.06f), new(0.45f, 0.6f, 0.06f), 0.018f, Chrome, 4)
            .Disc(new(0.54f, -0.5f, 0.06f), 0.08f, Iron, 6))
        .Box(new(0, 0.25f, 0.14f), new(0.3f, 0.14f, 0.06f), theme.Wood, 0.03f);

    /// <summary>A lollipop as big as a window, its swirl in rings, on a striped stick.</summary>
    static void DrawWallLollipop(Modeller m, CafeTheme theme) => m
        .Repeat(4, (ring, i) => ring.Cutout(
            new(0, 0.12f, 0.05f + i * 0.012f), 0.02f, i % 2 == 0 ? theme.Accent : Color.White,
            Outlines.Circle(0.48f - i * 0.11f, 16)))
        .Repeat(4, (stripe, i) => stripe.Box(
            new(0, -0.43f - i * 0.09f, 0.06f), new(0.08f, 0.09f, 0.06f), i % 2 == 0 ? Color.White : theme.Primary));

    /// <summary>Three framed prints in the cafe's colours, one large and two small.</summary>
    static void DrawArtwork(Modeller m, CafeTheme theme) => m
        .Box(new(-0.25f, 0, 0), new(0.9f, 1.1f, 0.06f), Iron, 0.02f)
        .Panel(new(-0.25f, 0, 0.035f), new(0.76f, 0.96f), Color.White)
        .Cutout(new(-0.25f, 0.12f, 0.04f), 0, theme.Accent, Outlines.Circle(0.22f, 14))
        .Panel(new(-0.34f, -0.22f, 0.042f), new(0.4f, 0.3f), theme.Primary)
        .Repeat(2, (print, i) => print
            .Box(new(0.5f, 0.28f - i * 0.56f, 0), new(0.44f, 0.44f, 0.05f), theme.Wood, 0.02f)
            .Panel(
                new(0.5f, 0.28f - i * 0.56f, 0.03f), new(0.34f, 0.34f),
                i == 0 ? theme.Primary.Lighter(0.4f) : theme.Accent.Lighter(0.3f)));

    /// <summary>A window with rounded chrome corners over a chequered band.</summary>
    static void DrawDinerWindow(Modeller m, CafeTheme theme) => m
        .Cutout(new(0, 0.05f, 0.03f), 0.06f, theme.Primary, Outlines.RoundedRectangle(new(2.1f, 1.2f), 0.34f))
        .Cutout(new(0, 0.05f, 0.065f), 0.03f, Chrome, Outlines.RoundedRectangle(new(1.96f, 1.06f), 0.28f))
        .Cutout(new(0, 0.05f, 0.085f), 0, Glass, Outlines.RoundedRectangle(new(1.82f, 0.92f), 0.22f))
        .Box(new(0, 0.05f, 0.09f), new(0.05f, 0.94f, 0.03f), Chrome)
        .Repeat(10, (square, i) => square.Box(
            new((i - 4.5f) * 0.2f, -0.62f, 0.05f), new(0.2f, 0.1f, 0.08f), i % 2 == 0 ? Color.White : Iron));

    /// <summary>An arched window under an awning of scallops.</summary>
    static void DrawCandyWindow(Modeller m, CafeTheme theme)
    {
        Vector2[] arch = [new(-0.75f, -0.55f), new(0.75f, -0.55f), .. ArchTop(0.75f, 0.2f)];
        m.Cutout(new(0, 0, 0.04f), 0.08f, Color.White, arch)
            .At(new(0, 0.04f, 0.085f), default, new(0.86f, 0.86f, 1), glass => glass.Cutout(default, 0, Glass, arch))
            .Box(new(0, 0, 0.09f), new(0.05f, 1.1f, 0.03f), Color.White)
            .Repeat(5, (scallop, i) => scallop.Cutout(
                new((i - 2) * 0.36f, 0.98f, 0.12f), 0.1f, i % 2 == 0 ? theme.Accent : theme.Primary,
                [new(-0.18f, 0), new(0.18f, 0), .. ArchTop(0.18f, -0.02f, upward: false)]))
            .Box(new(0, -0.6f, 0.1f), new(1.8f, 0.1f, 0.2f), theme.Primary, 0.04f);
    }

    /// <summary>Glass from sill to ceiling in slim dark frames, for a view over the city.</summary>
    static void DrawPanorama(Modeller m, CafeTheme theme) => m
        .Box(new(0, -0.1f, 0.03f), new(2.5f, 1.9f, 0.06f), Iron, 0.02f)
        .Panel(new(0, -0.1f, 0.065f), new(2.36f, 1.76f), Glass)
        .Repeat(3, (mullion, i) => mullion.Box(new((i - 1) * 0.6f, -0.1f, 0.075f), new(0.05f, 1.76f, 0.03f), Iron))
        .Box(new(0, -0.5f, 0.075f), new(2.36f, 0.04f, 0.03f), Iron)
        .Box(new(0, -1.08f, 0.12f), new(2.6f, 0.08f, 0.2f), theme.Primary, 0.02f);

    /// <summary>The upper half of a circle from right to left, from the given height; downward for a hanging arc.</summary>
    static IEnumerable<Vector2> ArchTop(float radius, float height, bool upward = true)
    {
        const int Steps = 8;
        for (var i = 0; i <= Steps; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (float)Steps);
            yield return new(cos * radius, height + (upward ? sin : -sin) * radius);
        }
    }
}
