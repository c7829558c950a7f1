/*
 * Builds the stations where customers are served. Counter, PackageTable and ShowCase each start
 * from AddCabinet and set their fittings on its work top, at Top; on the first two, higher grades
 * add fittings as well as finer materials. Their meshes go through Shape.Cached under a key of a
 * name and the arguments, so whatever a builder reads has to be in its key, or two different
 * stations would share one mesh. Pillar, used by the counter and the package table, lifts a
 * product up as a sign.
 */
using Crema.Cafes;
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>The counters, the package table and the show case. Customers stand at +z, the till at +x.</summary>
public static class CounterModels
{
    public const int Grades = 5;
    public const int PackageTableGrades = 4;
    public const float TillX = 0.8f;

    public static readonly Vector2 Footprint = new(3.2f, 1);
    public static readonly Vector2 PackageTableFootprint = new(4, 1);

    static readonly Vector3 Top = Vector3.UnitY * Cabinet.TopHeight;

    /// <summary>The open box on a package table.</summary>
    public static readonly Mesh PackingBox = Shape.Of(m => m
        .Tile(new(0, 0.005f, 0), new(0.56f), Kraft.Darker(0.3f))
        .Around(4, (wall, _) => wall.Block(new(0, 0, 0.28f), new(0.58f, 0.2f, 0.025f), Kraft)));

    /// <summary>Half of the box's lid, hinged at its origin and shut towards -x.</summary>
    public static readonly Mesh PackingFlap =
        Shape.Of(m => m.Block(new(-0.14f, 0, 0), new(0.28f, 0.02f, 0.56f), Kraft.Lighter(0.2f)));

    /// <summary>
    /// The side scales x for the fittings but not for the cabinet: 1 leaves the till at x = 0.8,
    /// and -1 mirrors it, with everything else on top, to -0.8.
    /// </summary>
    public static Mesh Counter(CafeTheme theme, int grade, bool isDriveThrough, float side) =>
        Shape.Cached(("counter", theme, grade, isDriveThrough, side), m => m
            .AddCabinet(theme, Footprint, grade)
            .At(Top, default, new(side, 1, 1), top =>
            {
                top.Block(new(-0.8f, 0, -0.04f), new(1.42f, 0.02f, 0.8f), theme.Primary.Darker(0.3f));
                top.At(new(TillX, 0, 0), till => Till(till, theme, grade));
                if (isDriveThrough)
                    DriveThroughSign(top, grade);
                else
                    Comforts(top, theme, grade);
            }));

    /// <summary>
    /// The package is part of the key because its model stands on a pillar from grade 2 on.
    /// </summary>
    public static Mesh PackageTable(CafeTheme theme, ItemType package, int grade) =>
        Shape.Cached(("package table", theme, package, grade), m => m
            .AddCabinet(theme, PackageTableFootprint, grade)
            .At(Top, top =>
            {
                top.Mirrored(
                    end => end.Block(new(1.35f, 0, 0.05f), new(1.08f, 0.02f, 0.76f), theme.Primary.Darker(0.3f)));
                top.Block(new(0, 0, 0.05f), new(1.5f, 0.02f, 0.66f), grade > 0 ? Iron : Cream);
                // The slats lie at 0.022, just over the plate's 0.02, and are centred from -0.6 to
                // 0.6.
                if (grade > 0)
                    top.Repeat(7, (belt, i) => belt.Tile(new((i - 3) * 0.2f, 0.022f, 0.05f), new(0.05f, 0.56f), Steel));
                top.At(new(0.62f, 0.16f, -0.36f), new(90, 0, 0), tape =>
                    tape.Torus(default, 0.1f, 0.05f, theme.Accent, 8, 4));
                top.Repeat(2 + grade, (flat, i) =>
                    flat.Block(new(-0.62f, i * 0.045f, -0.36f), new(0.36f, 0.035f, 0.2f), Kraft.Lighter(i % 2 * 0.2f)));
                // The pillars stand at the back, and are kept short so that they hide nobody behind the table.
                if (grade >= 2)
                    Pillar(top, new(1.84f, 0, -0.38f), 0.3f + grade * 0.08f, grade + 1, ItemModels.Of(package), 0.9f);
                // Both pillars are given grade + 1, so the table's grades 2 and 3 get the copper
                // and gold that a counter has at 3 and 4.
                if (grade >= 3)
                    Pillar(top, new(-1.84f, 0, -0.38f), 0.55f, grade + 1, ItemModels.DrinkOf(theme.Style), 1.5f);
            }));

    /// <summary>
    /// The remainder of i picks the column and i / 2 the row; 0 and 3 are opposite corners, so the
    /// two kinds of cake alternate.
    /// </summary>
    public static Mesh ShowCase(CafeTheme theme) => Shape.Cached(("show case", theme), m => m
        .AddCabinet(theme, new(2, 1), grade: 0)
        .Block(Top + new Vector3(0.4f, 0, 0), new(0.9f, 0.04f, 0.7f), Paper, 0.02f)
        .Repeat(4, (tray, i) => tray.At(
            Top + new Vector3(0.2f + i % 2 * 0.4f, 0.04f, i / 2 * 0.34f - 0.17f),
            cake => cake.Add(ItemModels.Of(i is 0 or 3 ? ItemType.Doughnut : ItemType.McMorning)))));

    static void Till(Modeller m, CafeTheme theme, int grade)
    {
        var body = grade >= 4 ? Gold : grade >= 2 ? Paper : theme.Accent;
        // Grows from 0.36 by 0.22 at grade 0 to 0.52 by 0.34 at grade 4. The display is centred
        // half its height above 0.27, so its lower edge stays put.
        var screen = new Vector2(0.36f + grade * 0.04f, 0.22f + grade * 0.03f);
        m.Block(default, new(0.56f, 0.13f, 0.48f), Iron, 0.03f)
            .At(new(0, 0.16f, -0.07f), new(-18, 0, 0), keys => keys
                .Box(default, new(0.5f, 0.1f, 0.32f), body, 0.03f)
                .Repeat(6, (key, i) => key.Tile(
                    new((i % 3 - 1) * 0.13f, 0.053f, i / 3 * 0.12f - 0.06f), new(0.09f, 0.08f), i == 2 ? Red : Cream)))
            .Block(new(0, 0.1f, 0.16f), new(0.1f, 0.2f, 0.08f), Steel)
            .At(new(0, 0.27f + screen.Y / 2, 0.16f), display => display
                .Box(default, new(screen.X, screen.Y, 0.09f), body, 0.03f)
                .Around(2, (face, _) => face.Panel(new(0, 0, 0.048f), screen - new Vector2(0.09f), Mint)));
    }

    static void Comforts(Modeller m, CafeTheme theme, int grade)
    {
        // The tests are separate rather than a chain of else, so grade 3 and up has all three
        // fittings and grade 0 has none.
        if (grade >= 1)
            m.Cylinder(
                new(0.24f, 0, 0.26f), 0.11f, 0.025f, Iron, 8).Dome(new(0.24f, 0.025f, 0.26f), new(0.09f), Gold, 8);
        if (grade >= 2)
            m.Cone(new(1.36f, 0, 0.26f), 0.09f, 0.13f, 0.17f, theme.Accent, 8).Ball(
                new(1.36f, 0.29f, 0.26f), 0.17f, Leaf, 8);
        if (grade >= 3)
            Pillar(
                m, new(1.4f, 0, -0.28f), grade * 0.25f - 0.2f, grade, ItemModels.DrinkOf(theme.Style), grade * 0.45f);
    }

    // A post at one end only: a canopy would hide the cashier from the camera.
    static void DriveThroughSign(Modeller m, int grade)
    {
        Vector2[] car =
        [
            new(-0.26f, -0.08f), new(0.26f, -0.08f), new(0.26f, 0.03f), new(0.15f, 0.05f), new(0.08f, 0.16f),
            new(-0.13f, 0.16f), new(-0.2f, 0.05f), new(-0.26f, 0.03f),
        ];
        // Low enough over the top that the sign hides nobody walking past the window behind it.
        var height = 0.45f + grade * 0.06f;
        // The layers of the sign deepen from 0.1 to 0.16, so each shows in front of the last. With
        // both radii at 0.44 the star has no points and is a plain edge; from grade 3 the inner
        // radius drops to 0.37 and it gets ten.
        m.Rod(new(1.42f, 0, 0.3f), new(1.42f, height, 0.3f), 0.045f, Cabinet.TrimOf(grade))
            .At(new(1.42f, height + 0.2f, 0.3f), default, new(0.9f + grade * 0.08f), sign => sign
                .Cutout(default, 0.1f, grade >= 2 ? Gold : Paper, Outlines.Star(
                    grade >= 3 ? 10 : 7, 0.44f, grade >= 3 ? 0.37f : 0.44f))
                .Cutout(default, 0.12f, Navy.Lighter(0.15f), Outlines.Circle(0.35f))
                .Cutout(default, 0.14f, Paper, car)
                .Mirrored(wheel => wheel.Cutout(new(0.14f, -0.09f, 0), 0.16f, Iron, Outlines.Circle(0.06f, 6))));
        if (grade >= 1)
            m.Block(new(1.36f, 0, -0.22f), new(0.24f, 0.3f, 0.2f), Iron, 0.04f).Ball(
                new(1.36f, 0.34f, -0.22f), 0.07f, Red, 6);
    }

    /// <summary>
    /// The height has to exceed 0.13, or the shaft's end at height - 0.06 falls below its start at
    /// 0.07 and the profile folds back; the callers here give 0.46 or more.
    /// </summary>
    static void Pillar(Modeller m, Vector3 foot, float height, int grade, Mesh emblem, float scale) => m
        .Lathe(foot, Cabinet.TrimOf(
            grade), 8, (0.11f, 0), (0.035f, 0.07f), (0.035f, height - 0.06f), (0.2f, height), (0, height))
        .At(foot + Vector3.UnitY * height, default, new(scale), sign => sign.Add(emblem));
}
