/*
 * Builds the tray, table and seat meshes, with the cafe's style and the table kind choosing the
 * outlines, legs and colours. Table measures its top with TopSize and TopHeight and passes the
 * size to TopOutline, while Seat hands over to Stool, Sofa or Chair. Both results are cached under
 * a name, the theme and the kind, so whatever a builder reads has to follow from that key, or two
 * different meshes would share one entry. The helpers draw into the modeller they are given.
 */
using Crema.Cafes;
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>Tables and seats in each cafe's style. A seat faces +z.</summary>
public static class TableModels
{
    public static readonly Mesh Tray = Shape.Of(m =>
        m.Extrude(default, 0.015f, Coffee.Lighter(0.25f), Outlines.RoundedRectangle(new(0.66f, 0.56f), 0.1f, 1)));

    public static float TopHeight(TableKind kind) => kind == TableKind.Bar ? 0.92f : 0.7f;

    /// <summary>
    /// Bar and ordinary tops are square, and just the sofa table is longer in z. The round outlines
    /// in TopOutline rely on this, because they read X alone.
    /// </summary>
    public static Vector2 TopSize(TableKind kind) => kind switch
    {
        TableKind.Sofa => new(1, 1.5f),
        TableKind.Bar => new(0.9f),
        _ => new(1.05f),
    };

    public static Mesh Table(CafeTheme theme, TableKind kind) => Shape.Cached(("table", theme, kind), m =>
    {
        var (size, height) = (TopSize(kind), TopHeight(kind));
        var (rim, cloth) = TopColors(theme);
        // The rim ends 0.002 under the table height and the flat cloth lies exactly on it, so the
        // two faces never share a plane. The cloth's size is 0.14 smaller, which leaves the rim
        // showing all round.
        m.Extrude(new(0, height - 0.08f, 0), 0.078f, rim, TopOutline(theme.Style, size, kind))
            .Extrude(new(0, height, 0), 0, cloth, TopOutline(theme.Style, size - new Vector2(0.14f), kind));
        // Garden and Lodge tops are rectangles and get four corner legs, set in by 0.16: an
        // ordinary top of 1.05 puts them at 0.365 from the middle. Other styles stand on one
        // turned column, which suits a top of any outline.
        if (theme.Style is CafeStyle.Garden or CafeStyle.Lodge)
            Legs(m, size / 2 - new Vector2(0.16f), height - 0.08f, 0.11f, theme.Wood.Darker(0.2f));
        else if (theme.Style == CafeStyle.Harbour)
            m.Lathe(default, theme.Wood, 8, (0.24f, 0), (0.32f, height / 2), (0.24f, height - 0.08f));
        else
            m.Lathe(default, MetalOf(theme), 8, (0.3f, 0), (0.28f, 0.04f), (0.06f, 0.1f), (0.06f, height - 0.08f));
    });

    public static Mesh Seat(CafeTheme theme, TableKind kind) => Shape.Cached(("seat", theme, kind), m =>
    {
        if (kind == TableKind.Bar)
            Stool(m, theme);
        else if (kind == TableKind.Sofa)
            Sofa(m, theme);
        else
            Chair(m, theme);
    });

    static (Color Rim, Color Cloth) TopColors(CafeTheme theme) => theme.Style switch
    {
        CafeStyle.Corner => (theme.Wood, Paper),
        CafeStyle.Harbour => (theme.Primary, Paper),
        CafeStyle.Garden => (theme.Wood, theme.Wood.Lighter(0.3f)),
        CafeStyle.Diner => (Steel, Mint),
        CafeStyle.Lodge => (theme.Wood.Darker(0.3f), Kraft.Lighter(0.3f)),
        CafeStyle.Candy => (theme.Primary, Lemon.Lighter(0.5f)),
        _ => (Gold, Iron),
    };

    /// <summary>
    /// The order of the arms matters. Garden and Lodge keep their tight corners even for a sofa
    /// table, and the sofa arm comes before the star, hexagon and circle, which would drop the 1.5
    /// depth of its top.
    /// </summary>
    static Vector2[] TopOutline(CafeStyle style, Vector2 size, TableKind kind) => style switch
    {
        CafeStyle.Garden or CafeStyle.Lodge => Outlines.RoundedRectangle(size * 0.94f, 0.06f, 1),
        _ when kind == TableKind.Sofa || style == CafeStyle.Diner => Outlines.RoundedRectangle(size, 0.25f),
        CafeStyle.Candy => Outlines.Star(10, size.X * 0.54f, size.X * 0.47f),
        CafeStyle.Skyline => Outlines.Circle(size.X * 0.55f, 6),
        _ => Outlines.Circle(size.X / 2, 18),
    };

    /// <summary>
    /// Harbour, Garden and Lodge have no metal and fall through to a darkened wood.
    /// </summary>
    static Color MetalOf(CafeTheme theme) => theme.Style switch
    {
        CafeStyle.Diner => Steel,
        CafeStyle.Skyline => Gold,
        CafeStyle.Candy => Paper,
        CafeStyle.Corner => Iron,
        _ => theme.Wood.Darker(0.15f),
    };

    /// <summary>
    /// Mirroring gives both sides in x, and i * 2 - 1 gives -1 and 1 in z, so a reach of 0.18 sets
    /// legs at ±0.18 both ways.
    /// </summary>
    static void Legs(Modeller m, Vector2 reach, float height, float thickness, Color color) => m.Mirrored(side => side
        .Repeat(2, (leg, i) =>
            leg.Block(new(reach.X, 0, reach.Y * (i * 2 - 1)), new(thickness, height, thickness), color)));

    static void Chair(Modeller m, CafeTheme theme)
    {
        // The seat faces +z, so the back's centre lies at negative z, in line with the two posts.
        var (frame, cushion, back) = (MetalOf(theme), theme.Accent, new Vector3(0, 0.68f, -0.25f));
        Legs(m, new(0.18f), 0.34f, 0.06f, frame);
        // The cushion starts at 0.32 while the legs reach 0.34, and this overlap hides the joint.
        // The posts end at 0.64, so a backrest has to reach below that to cover their tops.
        m.Block(new(0, 0.32f, 0), new(0.5f, 0.1f, 0.5f), cushion, 0.045f)
            .Mirrored(post => post.Block(new(0.16f, 0.34f, -0.25f), new(0.05f, 0.3f, 0.05f), frame));
        // The switch is used for its drawing alone and its value is discarded. In the Diner arm
        // the pale stripe is 0.01 taller and deeper than the back, so it shows on the faces
        // instead of vanishing inside.
        _ = theme.Style switch
        {
            CafeStyle.Harbour => m.At(back, new(90, 0, 0), buoy => buoy.Torus(default, 0.17f, 0.065f, Paper, 10, 4)),
            CafeStyle.Garden => m.Repeat(2, (bar, i) =>
                bar.Box(back + new Vector3(0, i * 0.12f - 0.12f, 0), new(0.46f + i * 0.14f, 0.07f, 0.08f), theme.Wood)),
            CafeStyle.Diner =>
                m.Box(back, new(0.5f, 0.36f, 0.12f), theme.Primary, 0.055f).Box(back, new(0.12f, 0.37f, 0.13f), Paper),
            CafeStyle.Lodge => m.Cutout(back, 0.08f, Pine, Fir()),
            CafeStyle.Candy => m.Cutout(back, 0.09f, theme.Primary, Heart()),
            CafeStyle.Skyline => m.Cutout(back, 0.08f, theme.Primary, Shell()),
            _ => m.Box(back, new(0.5f, 0.28f, 0.09f), cushion, 0.04f),
        };
    }

    /// <summary>
    /// Points are relative to the back's centre. At the post tops, 0.04 below it, the tree is still
    /// about 0.2 wide to each side, just enough to cover posts that reach 0.185.
    /// </summary>
    static Vector2[] Fir() =>
    [
        new(-0.27f, -0.12f), new(0.27f, -0.12f), new(0.1f, 0.08f), new(0.18f, 0.08f), new(0, 0.3f),
        new(-0.18f, 0.08f), new(-0.1f, 0.08f),
    ];

    static Vector2[] Shell() =>
        [new(-0.16f, -0.26f), new(0.16f, -0.26f), new(0.29f, 0.14f), new(0, 0.3f), new(-0.29f, 0.14f)];

    static Vector2[] Heart() =>
    [
        new(0, -0.24f), new(0.27f, 0.02f), new(0.26f, 0.17f), new(0.13f, 0.24f), new(0, 0.14f),
        new(-0.13f, 0.24f), new(-0.26f, 0.17f), new(-0.27f, 0.02f),
    ];

    /// <summary>
    /// Lathe profiles are pairs of radius and height. The column runs to 0.53, into a cushion that
    /// starts at 0.51, and the footrest's profile ends at radius 0 to close its upper face.
    /// </summary>
    static void Stool(Modeller m, CafeTheme theme) => m
        .Lathe(default, MetalOf(theme), 8, (0.22f, 0), (0.05f, 0.07f), (0.05f, 0.53f))
        .Lathe(default, MetalOf(theme), 8, (0.17f, 0.2f), (0.17f, 0.24f), (0, 0.24f))
        .Cylinder(new(0, 0.51f, 0), 0.25f, 0.11f, theme.Accent, 10, 0.04f)
        .Box(new(0, 0.68f, -0.24f), new(0.34f, 0.14f, 0.06f), theme.Primary, 0.025f);

    /// <summary>
    /// The mirrored cushions run from x = 0.01 to 0.73, which leaves a thin seam in the middle, and
    /// their outer edges tuck into the arms, which begin at 0.725.
    /// </summary>
    static void Sofa(Modeller m, CafeTheme theme) => m
        .Block(default, new(1.6f, 0.2f, 0.56f), theme.Primary.Darker(0.25f))
        .Block(new(0, 0.1f, -0.3f), new(1.7f, 0.66f, 0.2f), theme.Primary, 0.09f)
        .Mirrored(side => side
            .Block(new(0.37f, 0.19f, 0.03f), new(0.72f, 0.19f, 0.56f), theme.Accent, 0.06f)
            .Block(new(0.8f, 0.05f, 0), new(0.15f, 0.44f, 0.6f), theme.Primary, 0.07f));
}
