/*
 * Builds the entrance as separate meshes that are placed together. Boards, Pane and Ribbon look
 * the same in each cafe and are made once, while Leaf and Frame are cached per theme. Leaf and
 * Pane share one space, with the hinge at x = 0 and the leaf reaching towards +x, so the same
 * placement fits both. The others are centred on the doorway, and Frame sets the style's Crest on
 * top of its posts.
 */
using Crema.Cafes;
using Crema.Icons;
using Crema.Shapes;

namespace Crema.Models;

/// <summary>The entrance: boarded up, open, and dressed for its opening. The outside is +z.</summary>
public static class DoorModels
{
    /// <summary>
    /// Measured between the centres of the posts. Each post is 0.24 wide, so its inner face is at
    /// 1.2 - 0.12 = 1.08, which equals LeafWidth: two leaves fill the gap exactly, and the two
    /// constants have to change together.
    /// </summary>
    public const float Width = 2.4f;

    /// <summary>How far each hinge is from the middle.</summary>
    public const float LeafWidth = 1.08f;

    const float PostX = Width / 2;
    /// <summary>
    /// The lintel spans 1.83 to 2.13 around this height, so a crest placed here starts slightly
    /// inside it and shows no gap.
    /// </summary>
    const float Height = 2.1f;
    /// <summary>
    /// Leaves 0.08 free under the lintel. The uprights of Leaf have their length of 1.16 written
    /// out, from 0.49 up to the top rail at 1.65, so a new height needs a new length there, and in
    /// Pane too.
    /// </summary>
    const float LeafHeight = 1.75f;

    /// <summary>
    /// Stays above Boards, since static fields are initialised in the order they are written.
    /// </summary>
    static readonly Color Plank = Color.Hex(0xD9A468);

    /// <summary>
    /// The eight stripes have their centres from -1.05 to 1.05 and are 0.3 wide, so together they
    /// span exactly Width. A different Width needs another count or stripe size.
    /// </summary>
    public static readonly Mesh Boards = Shape.Of(m => m
        .Mirrored(side => side
            .Block(new(1.05f, 0, 0), new(0.18f, 1.3f, 0.18f), Plank.Darker(0.25f), 0.03f)
            .At(new(1.35f, 0, 0.5f), SiteModels.Cone))
        .At(new(0, 0.38f, 0.12f), new(0, 0, -3), plank => plank.Box(default, new(Width, 0.26f, 0.07f), Plank, 0.02f))
        .At(new(0, 0.72f, 0.12f), new(0, 0, 4), plank => plank
            .Box(default, new(Width, 0.26f, 0.07f), Plank.Lighter(0.15f), 0.02f))
        .Repeat(8, (stripe, i) => stripe.Box(
            new((i - 3.5f) * 0.3f, 1.1f, 0.12f), new(0.3f, 0.26f, 0.08f), i % 2 == 0 ? Swatch.Red : Color.White)));

    /// <summary>
    /// Slightly larger than the opening in the leaf: it runs from x = 0.08 to 1 and from y = 0.48
    /// to 1.68, so its edges are buried in the surrounding rails.
    /// </summary>
    public static readonly Mesh Pane = Shape.Of(m => m
        .Box(new(LeafWidth / 2, 1.08f, 0), new(LeafWidth - 0.16f, 1.2f, 0.02f), Color.Hex(0xBFE9FF).WithAlpha(0.4f)));

    /// <summary>
    /// The ribbon is 3.1 long, so it ends at the stands at ±1.55, and the balloons are tied at
    /// 1.05, where the poles stop. The bow and tails sit a little further out in z to show in front
    /// of the ribbon.
    /// </summary>
    public static readonly Mesh Ribbon = Shape.Of(m => m
        .Box(new(0, 0.95f, 0.55f), new(3.1f, 0.16f, 0.03f), Swatch.Red)
        .Ball(new(0, 0.95f, 0.6f), 0.12f, Swatch.Gold, 8)
        .Mirrored(side => side
            .At(new(0.25f, 1.03f, 0.58f), new(0, 0, 22), bow => bow
                .Ball(default, new Vector3(0.24f, 0.15f, 0.07f), Swatch.Red))
            .Cutout(
                new(0, 0.95f, 0.58f), 0.03f, Swatch.Red.Darker(0.1f),
                new(0, 0), new(0.14f, -0.52f), new(0.22f, -0.4f), new(0.36f, -0.44f))
            .Cylinder(new(1.55f, 0, 0.55f), 0.17f, 0.06f, Swatch.Gold, 8)
            .Cylinder(new(1.55f, 0, 0.55f), 0.04f, 1.05f, Swatch.Gold, 6)
            .Repeat(3, (bunch, i) => Balloon(bunch, new(1.55f, 1.05f, 0.55f), i))));

    /// <summary>A leaf whose hinge is at the origin.</summary>
    public static Mesh Leaf(CafeTheme theme) => Shape.Cached(("door leaf", theme), m => m
        .Block(new(LeafWidth / 2, 0.03f, 0), new(LeafWidth - 0.02f, 0.46f, 0.08f), theme.Primary)
        .Block(new(LeafWidth / 2, LeafHeight - 0.1f, 0), new(LeafWidth - 0.02f, 0.1f, 0.08f), theme.Primary)
        .Block(new(0.05f, 0.49f, 0), new(0.08f, 1.16f, 0.08f), theme.Primary)
        .Block(new(LeafWidth - 0.05f, 0.49f, 0), new(0.08f, 1.16f, 0.08f), theme.Primary)
        .Box(new(LeafWidth - 0.16f, 0.9f, 0), new(0.05f, 0.34f, 0.2f), Swatch.Gold));

    /// <summary>
    /// The plinths are 0.04 larger than the posts on each side, so they wrap them without
    /// coinciding faces. The mat lies at positive z, outside the door.
    /// </summary>
    public static Mesh Frame(CafeTheme theme) => Shape.Cached(("door frame", theme), m => m
        .Mirrored(side => side
            .Block(new(PostX, 0, 0), new(0.24f, Height, 0.36f), Swatch.Cream, 0.04f)
            .Block(new(PostX, 0, 0), new(0.32f, 0.4f, 0.44f), theme.Primary, 0.04f))
        .Box(new(0, Height - 0.12f, 0), new(Width + 0.4f, 0.3f, 0.42f), theme.Primary, 0.05f)
        .Extrude(new(0, 0, 0.75f), 0.03f, theme.Accent, Outlines.RoundedRectangle(new(1.7f, 0.8f), 0.16f))
        .At(new(0, Height, 0), crest => Crest(crest, theme)));

    /// <summary>
    /// Drawn from the top of the frame, with y = 0 at Height. The styles' rows are centred by
    /// subtracting 3 from an index of 0 to 6: Candy's balls rise from 0.1 at the ends to 0.4 in the
    /// middle, and Skyline's bars from 0.21 to 0.75. The last arm serves the styles not named, with
    /// seven stripes of 0.4 that match the lintel's 2.8.
    /// </summary>
    static void Crest(Modeller m, CafeTheme theme) => _ = theme.Style switch
    {
        CafeStyle.Harbour => m.At(new(0, 0.3f, 0.1f), new(90, 0, 0), ring => ring
            .Torus(default, 0.36f, 0.12f, Color.White)
            .Around(4, (band, _) => band.Box(new(0, 0, 0.36f), new(0.2f, 0.27f, 0.27f), theme.Accent, 0.06f))),
        CafeStyle.Garden => m.Box(new(0, 0.1f, 0), new(2.6f, 0.14f, 0.8f), theme.Wood, 0.04f).Mirrored(side => side
            .At(new(1.5f, 0.17f, 0), new(0, 0, 18), tip => tip.Box(default, new(0.55f, 0.14f, 0.8f), theme.Wood, 0.04f))
            .Ball(new(1.55f, -0.35f, 0.2f), new Vector3(0.17f, 0.22f, 0.17f), theme.Accent, 8)),
        CafeStyle.Diner => m.Repeat(3, (tier, i) => tier.Box(
                new(0, 0.1f + i * 0.15f, 0), new(2.3f - i * 0.6f, 0.15f, 0.34f),
                i == 1 ? theme.Accent : Swatch.Steel, 0.05f))
            .Cutout(new(0, 0.72f, 0), 0.12f, Swatch.Gold, Outlines.Star(5, 0.33f, 0.15f)),
        CafeStyle.Lodge => m.Cutout(default, 0.3f, theme.Wood, new(-1.3f, 0), new(0, 0.65f), new(1.3f, 0))
            .Mirrored(side => side.At(new(0.75f, 0.36f, 0), new(0, 0, -26), roof => roof
                .Box(default, new(1.75f, 0.18f, 0.75f), Color.White, 0.07f))),
        CafeStyle.Candy => m.Repeat(7, (arch, i) => arch.Ball(
            new((i - 3) * 0.4f, 0.1f + 0.3f * float.SinPi(i / 6f), 0), 0.25f,
            i % 2 == 0 ? theme.Accent : Swatch.Cream, 8)),
        CafeStyle.Skyline => m.Repeat(7, (fan, i) => fan.Block(
            new((i - 3) * 0.3f, 0, 0), new(0.22f, 0.75f - 0.18f * Math.Abs(i - 3), 0.2f),
            i % 2 == 0 ? theme.Accent : Swatch.Gold)),
        _ => m.At(new(0, 0.14f, 0), new(20, 0, 0), awning => awning.Repeat(7, (stripe, i) => stripe.Box(
            new((i - 3) * 0.4f, 0, 0.2f), new(0.4f, 0.12f, 0.95f), i % 2 == 0 ? theme.Accent : Swatch.Cream, 0.05f))),
    };

    /// <summary>
    /// The index picks one of three colours, so it has to be 0, 1 or 2.
    /// </summary>
    static void Balloon(Modeller m, Vector3 knot, int index)
    {
        Color[] colors = [Swatch.Gold, Swatch.Pink, Swatch.Blue];
        // Balloons are just 0.25 apart in x, so the middle one is raised to 1.1 while its
        // neighbours hang at 0.72, which keeps the bunch from merging.
        var center = knot + new Vector3(0.25f * index - 0.1f, index == 1 ? 1.1f : 0.72f, 0.1f * index);
        m.Rod(knot, center, 0.012f, Color.White, 3).Ball(center, new Vector3(0.21f, 0.26f, 0.21f), colors[index], 10);
    }
}
