/*
 * Composes sprites out of drawn shapes and existing icons. The fixed pictures are made once, when
 * the type is initialised, while Skate and Stack draw a new sprite on every call. In each chain a
 * later step paints over the earlier ones, so reordering the calls changes what is in front.
 */
using Crema.Icons;
using static Crema.Icons.Swatch;

namespace Crema.Screens;

/// <summary>The pictures of boosts and foods.</summary>
public static class BoostIcon
{
    public static readonly Sprite WorkerSpeed = Badged(Icon.Worker, Icon.Bolt);
    public static readonly Sprite WorkerCapacity = Badged(Icon.Worker, Icon.Cup);
    public static readonly Sprite Price = Badged(Icon.Bills, Icon.Upgrade);
    public static readonly Sprite Eating = Badged(Icon.Cup, Icon.Clock);

    public static readonly Sprite Segway = new Drawing()
        .Line("M52 70 62 16", Steel, 8).Line("M48 14H76", Slate, 9).Box(16, 58, 62, 14, 7, Purple.Lit())
        .Circle(46, 74, 18, Slate.Darker(0.4f)).Circle(46, 74, 9, Gold).Sticker();

    public static readonly Sprite Doughnut = new Drawing()
        .Circle(50, 52, 40, Caramel).Circle(50, 49, 33, Pink.Lit()).Circle(50, 50, 11, Ink)
        .Line("M30 36 35 31M62 27 69 31M72 56 74 49M52 73 59 71M27 56 30 62", White, 4).Sticker();

    /// <summary>A pleated paper case that narrows to its foot, under a domed top that spills over it.</summary>
    public static readonly Sprite Muffin = new Drawing()
        .Fill("M22 52H78L70 90Q69 93 66 93H34Q31 93 30 90z", Pink.Lit(), round: 1.5f)
        .Inlay("M31 52H37L39 93H35zM45 52H51L51 93H47zM59 52H65L61 93H57z", Pink.Darker(0.18f))
        .Shade("M62 52H100V100H58z")
        .Fill("M12 58Q8 42 24 35Q28 14 50 14T76 35Q92 42 88 58Q50 68 12 58z", Caramel.Lit(), round: 1.5f)
        .Shade("M60 0H100V70H66Q78 40 60 0z")
        .Circle(34, 44, 4.5f, Ink).Circle(52, 30, 4.5f, Ink).Circle(66, 46, 4.5f, Ink).Circle(46, 52, 4, Ink)
        .Circle(74, 36, 3.5f, Ink).Shine("M26 40Q30 26 42 22", 5).Sticker();

    public static Sprite Skate(Color boot, bool isInline)
    {
        var skate = new Drawing()
            .Fill("M22 12H52L55 38Q86 42 86 62H20z", boot.Lit(), round: 3)
            .Line("M44 25H54M45 35H56", White, 4).Box(14, 60, 78, 10, 5, White);
        float[] wheels = isInline ? [22, 42, 62, 82] : [30, 74];
        // Four inline wheels of radius 9 stand 20 apart, which leaves a gap of 2 between them; the
        // two roller wheels have radius 12.
        foreach (var x in wheels)
            skate.Circle(x, 80, isInline ? 9 : 12, Gold).Circle(x, 80, 3.5f, Ink);
        return skate.Sticker();
    }

    /// <summary>Cups side by side, the middle one in front.</summary>
    public static Sprite Stack(int cups)
    {
        var drawing = new Drawing();
        // Offsets run from -0.5 to 0.5, so more cups stand closer together and not wider. Three
        // cups get -0.5, 0 and 0.5: x is 27, 50 and 73, y is 47, 56 and 47, and the turn is -11, 0
        // and 11.
        var offsets = Enumerable.Range(0, cups).Select(i => (i - (cups - 1) / 2f) / (cups - 1));
        // The outermost cups are painted first, so that those nearest the middle end up on top.
        foreach (var offset in offsets.OrderByDescending(MathF.Abs))
            drawing.Put(Icon.Cup, 50 + offset * 46, 56 - MathF.Abs(offset) * 18, 72, offset * 22);
        return drawing.Flat();
    }

    /// <summary>
    /// The badge goes on second, because it overlaps the picture's corner.
    /// </summary>
    static Sprite Badged(Sprite picture, Sprite badge) =>
        new Drawing().Put(picture, 43, 45, 88).Put(badge, 73, 71, 56).Flat();
}
