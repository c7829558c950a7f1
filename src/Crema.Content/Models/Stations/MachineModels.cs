/*
 * Builds the coffee machine as two meshes: Base, the cabinet with a tray for finished drinks, and
 * Brewer, which is modelled around its own foot and has to be placed at BrewerPlace. SizeOf gives
 * the brewer's size for a grade, and the parts take their positions from it, so they follow as it
 * grows. Coffee kinds get Spouts and a crown in the cafe's style; other kinds get OvenDoor and the
 * product itself on top. Both meshes are cached under the arguments they are built from.
 */
using Crema.Cafes;
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>The coffee machine in each style. With every grade it grows, gains spouts and wears finer metal.</summary>
public static class MachineModels
{
    public const int Grades = 5;

    public static readonly Vector2 Footprint = new(2, 1.2f);

    /// <summary>Where the brewer stands on the work top.</summary>
    public static readonly Vector3 BrewerPlace = new(-0.4f, Cabinet.TopHeight, -0.1f);

    /// <summary>Where the brewed drinks stand.</summary>
    public static readonly Vector3 StockPlace = new(0.6f, Cabinet.TopHeight + 0.025f, 0.1f);

    /// <summary>
    /// StockPlace is at the upper face of the tray, so y goes back to the work top here; the tray's
    /// 0.025 has to equal the lift in StockPlace.
    /// </summary>
    public static Mesh Base(CafeTheme theme, int grade) => Shape.Cached(("machine base", theme, grade), m => m
        .AddCabinet(theme, Footprint, grade)
        .Block(StockPlace with { Y = Cabinet.TopHeight }, new(0.66f, 0.025f, 0.92f), Iron.Lighter(0.1f)));

    public static Mesh Brewer(CafeTheme theme, ItemType kind, int grade) =>
        Shape.Cached(("brewer", theme, kind, grade), m =>
        {
            var size = SizeOf(grade);
            var trim = Cabinet.TrimOf(grade);
            Body(m, theme, size, trim);
            // Integer division gives 1, 2, 2, 3 and 3 spouts for grades 0 to 4.
            if (kind.IsCoffee())
                Spouts(m, kind, size, trim, 1 + (grade + 1) / 2);
            else
                OvenDoor(m, size, trim);
            Dials(m, size, grade);
            m.At(new(0, size.Y, -0.08f), default, new(0.75f + grade * 0.1f), top => Crown(top, theme, kind, trim));
            if (grade >= 2)
                m.Mirrored(side => Boiler(side, size, trim, grade));
        });

    /// <summary>
    /// Grade 4 is 1.04 wide and 0.9 high. With its boilers it reaches 0.6 to each side of x = -0.4,
    /// from the work top's edge at -1 to 0.2, and the tray starts at 0.27, so there is little room
    /// for a wider machine.
    /// </summary>
    public static Vector3 SizeOf(int grade) => new(0.7f + grade * 0.085f, 0.62f + grade * 0.07f, 0.62f);

    static void Body(Modeller m, CafeTheme theme, Vector3 size, Color trim)
    {
        var radius = theme.Style is CafeStyle.Candy or CafeStyle.Diner ? 0.16f : 0.06f;
        // The head runs from 0.38 up to the full height and juts 0.3 in front of the back part,
        // which leaves the recess that Spouts or OvenDoor fills. A height of 0.38 or less would
        // leave no head.
        var head = new Vector3(size.X, size.Y - 0.38f, size.Z + 0.1f);
        m.Shaded(
            Foot, back => back.Block(new(0, 0, -0.14f), size with { Y = size.Y - 0.1f, Z = 0.4f }, theme.Accent, 0.06f))
            .Block(new(0, 0.38f, 0), head, theme.Accent, radius, smooth: true)
            .Block(new(0, 0.36f, 0), new(size.X - 0.06f, 0.06f, size.Z + 0.06f), trim)
            .Panel(new(0, 0.22f, 0.065f), new(size.X - 0.14f, 0.3f), Iron)
            .Block(new(0, 0, 0.26f), new(size.X, 0.06f, 0.5f), trim, 0.02f)
            .Tile(new(0, 0.062f, 0.29f), new(size.X - 0.12f, 0.34f), Iron);
    }

    /// <summary>
    /// The spacing follows the width and the count: three spouts on a width of 1.04 stand about
    /// 0.315 apart, and a single one is centred. Each gets a small cup of the drink, set at the
    /// 0.06 height of the drip tray.
    /// </summary>
    static void Spouts(Modeller m, ItemType kind, Vector3 size, Color trim, int count) => m.Repeat(count, (_, i) =>
        m.At(new((i - (count - 1) / 2f) * size.X / (count + 0.3f), 0, 0.31f), spout => spout
            .Cone(new(0, 0.28f, 0), 0.04f, 0.085f, 0.09f, trim, 6)
            .Rod(new(0, 0.33f, 0), new(0, 0.32f, 0.22f), 0.028f, Iron, 4)
            .At(new(0, 0.06f, 0.04f), default, new(0.62f), cup => cup.Add(ItemModels.Of(kind)))));

    static void OvenDoor(Modeller m, Vector3 size, Color trim) => m
        .Block(new(0, 0.06f, 0.2f), new(size.X - 0.06f, 0.32f, 0.34f), Iron, 0.03f)
        .Panel(new(0, 0.2f, 0.375f), new(size.X - 0.22f, 0.17f), Orange)
        .Rod(new(-size.X / 3, 0.33f, 0.41f), new(size.X / 3, 0.33f, 0.41f), 0.025f, trim, 4);

    /// <summary>
    /// Sits midway up the head, on its front face at size.Z / 2 + 0.05. Each side gets 1, 1, 2, 2
    /// and 3 buttons for grades 0 to 4.
    /// </summary>
    static void Dials(Modeller m, Vector3 size, int grade) =>
        m.At(new(0, (size.Y + 0.4f) / 2, size.Z / 2 + 0.05f), face =>
        face.Cutout(default, 0.03f, Cabinet.TrimOf(grade), Outlines.Circle(0.085f + grade * 0.012f, 8))
            .Cutout(new(0, 0, 0.02f), 0, Paper, Outlines.Circle(0.06f + grade * 0.012f, 8))
            .Panel(new(0, 0.02f, 0.024f), new(0.02f, 0.07f), Red)
            .Mirrored(side => side.Repeat(grade / 2 + 1, (button, i) =>
                button.Box(new(0.19f + i * 0.09f, 0, 0), new(0.06f, 0.06f, 0.04f), i % 2 == 0 ? Mint : Lemon))));

    static void Boiler(Modeller m, Vector3 size, Color trim, int grade)
    {
        // Level with the head at grade 2 and 0.32 above it at grade 4, before the cap adds another
        // 0.12.
        var height = size.Y + (grade - 2) * 0.16f;
        m.Lathe(new(size.X / 2 - 0.04f, 0, -0.32f), trim, 8, (
            0.12f, 0), (0.12f, height), (0.07f, height + 0.09f), (0, height + 0.12f));
    }

    static void Crown(Modeller m, CafeTheme theme, ItemType kind, Color trim)
    {
        if (!kind.IsCoffee())
        {
            m.At(new(0, 0.06f, 0), new(20, 0, 0), new(2.1f), sign => sign.Add(ItemModels.Of(kind)));
            return;
        }

        _ = theme.Style switch
        {
            CafeStyle.Corner => BeanHopper(m, trim),
            CafeStyle.Harbour => Funnel(m),
            CafeStyle.Garden => Teapot(m, trim),
            CafeStyle.Diner => m.At(default, default, new(1.9f), sign => sign.Add(ItemModels.Of(kind))),
            CafeStyle.Lodge => Stovepipe(m, theme),
            CafeStyle.Candy => Gumballs(m, trim),
            _ => PearlTubes(m, trim),
        };
    }

    static Modeller BeanHopper(Modeller m, Color trim) => m
        .Cylinder(default, 0.13f, 0.07f, trim, 8)
        .Lathe(default, Coffee, 10, (0.1f, 0.07f), (0.22f, 0.22f), (0.23f, 0.3f))
        .Lathe(default, Ice, 10, (0.23f, 0.3f), (0.24f, 0.4f))
        .Lathe(default, trim, 10, (0.255f, 0.39f), (0.24f, 0.44f), (0, 0.48f))
        .Ball(new(0, 0.5f, 0), 0.055f, Iron, 6);

    /// <summary>
    /// Starts 0.04 below the foot, because a tilt of 8 degrees lifts one edge of a 0.24 radius by
    /// about 0.033 and would leave a gap.
    /// </summary>
    static Modeller Funnel(Modeller m) => m.At(default, new(-8, 0, 0), funnel => funnel
        .Lathe(default, Paper, 10, (0.24f, -0.04f), (0.22f, 0.2f))
        .Lathe(default, Navy, 10, (0.22f, 0.2f), (0.21f, 0.34f))
        .Lathe(default, Paper, 10, (0.21f, 0.34f), (0.2f, 0.48f), (0.15f, 0.48f))
        .Disc(new(0, 0.47f, 0), 0.16f, Iron, 10));

    static Modeller Teapot(Modeller m, Color trim) => m
        .Ball(new(0, 0.17f, 0), new Vector3(0.26f, 0.19f, 0.26f), Iron.Lighter(0.1f), 10)
        .Cone(new(0, 0.33f, 0), 0.13f, 0.03f, 0.09f, trim, 8)
        .Rod(new(0.18f, 0.16f, 0), new(0.38f, 0.32f, 0), 0.045f, Iron.Lighter(0.1f))
        .At(new(0, 0.33f, 0), new(90, 0, 0), handle => handle.Torus(default, 0.19f, 0.025f, Kraft, 10, 4));

    static Modeller Stovepipe(Modeller m, CafeTheme theme) => m
        .Cutout(default, 0.62f, theme.Wood.Darker(0.25f), new(-0.42f, 0), new(0.42f, 0), new(0, 0.28f))
        .Cutout(default, 0.66f, Paper, new(-0.3f, 0.12f), new(0, 0.22f), new(0.3f, 0.12f), new(0, 0.34f))
        .Cylinder(new(0.2f, 0.1f, -0.1f), 0.075f, 0.4f, Iron, 6)
        .Cone(new(0.2f, 0.5f, -0.1f), 0.13f, 0, 0.1f, Copper, 6);

    /// <summary>
    /// The gums reach about 0.27 from the globe's centre, past its radius of 0.24, so they show
    /// through the surface.
    /// </summary>
    static Modeller Gumballs(Modeller m, Color trim) => m
        .Cone(default, 0.2f, 0.14f, 0.08f, trim, 8)
        .Ball(new(0, 0.28f, 0), 0.24f, Ice, 10)
        .Around(8, (gum, i) =>
            gum.Ball(new(0, 0.22f + i % 2 * 0.13f, 0.19f), 0.075f, i % 3 == 0 ? Red : i % 3 == 1 ? Lemon : Lilac, 5))
        .Cone(new(0, 0.49f, 0), 0.12f, 0, 0.1f, Pink, 8);

    static Modeller PearlTubes(Modeller m, Color trim) => m.Repeat(3, (tube, i) =>
    {
        var (foot, height) = (new Vector3((i - 1) * 0.24f, 0, 0), i == 1 ? 0.52f : 0.36f);
        tube.Lathe(foot, Iron, 8, (0.1f, 0), (0.1f, 0.1f))
            .Lathe(foot, i == 1 ? Neon : Pink, 8, (0.1f, 0.1f), (0.1f, height))
            .Cone(foot + Vector3.UnitY * height, 0.115f, 0, 0.12f, trim, 8);
    });
}
