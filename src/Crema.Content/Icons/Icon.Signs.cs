/*
 * Draws the general signs as shared sprites, and holds the small builders that several of them
 * use. A chain ends in Sticker for a dark outline or in Flat for none. Sticker lays its outlines
 * beneath all the shapes, so the dark line shows only round the whole and not where two parts
 * overlap. Parts meant to go inside another icon are therefore left without an outline, which the
 * outer chain adds once.
 */
using static Crema.Icons.Swatch;

namespace Crema.Icons;

/// <summary>The icons that every screen shares.</summary>
public static partial class Icon
{
    public static readonly Sprite Close = new Drawing().Line("M27 27 73 73M73 27 27 73", White, 19).Sticker();

    public static readonly Sprite Plus = new Drawing().Line("M50 21V79M21 50H79", White, 21).Sticker();

    public static readonly Sprite Check = new Drawing().Line("M20 53 41 74 81 28", Green.Lit(), 19).Sticker();

    public static readonly Sprite Exclamation = new Drawing()
        .Line("M50 20V52", White, 20).Circle(50, 80, 11, White).Sticker();

    /// <summary>It points up.</summary>
    public static readonly Sprite Arrow = ArrowOf(Gold);

    public static readonly Sprite Upgrade = ArrowOf(Green);

    public static readonly Sprite Star = new Drawing()
        .Fill(Paths.Star(50, 53, 40, 21), new Paint(Color.Hex(0xFFE45C), Color.Hex(0xFFB020)), round: 5)
        .Shine("M49 24 43 38 27 41").Sticker();

    /// <summary>White, for an image to tint.</summary>
    public static readonly Sprite PlainStar = new Drawing().Fill(Paths.Star(50, 53, 40, 21), White, round: 5).Sticker();

    /// <summary>
    /// Left without an outline because the tips reach 4 and 96, and the usual 4.5 would run off the
    /// sheet.
    /// </summary>
    public static readonly Sprite Sparkle = new Drawing()
        .Fill("M50 4Q55 45 96 50 55 55 50 96 45 55 4 50 45 45 50 4z", White).Flat();

    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static readonly Sprite Sunburst = new Drawing()
        .Fill(Paths.Rays(50, 50, 50, 12), new Paint(White, White.WithAlpha(0), Radial: true)).Flat();

    /// <summary>
    /// The shackle goes first so that the body, which starts at y 43, hides its ends at 46. Putting
    /// a 100 wide sprite at 50, 50 with width 100 neither moves nor scales it.
    /// </summary>
    public static readonly Sprite Lock = new Drawing()
        .Line("M32 46V32a18 18 0 0 1 36 0V46", Steel.Lit(), 11).Put(LockBody(), 50, 50, 100).Sticker();

    /// <summary>
    /// The right end of the shackle stops at 67, 24, well above the body, so it looks open.
    /// </summary>
    public static readonly Sprite Unlock = new Drawing()
        .Line("M32 46V29a18 18 0 0 1 35-5", Steel.Lit(), 11).Put(LockBody(), 50, 50, 100).Sticker();

    /// <summary>
    /// Three bars 60 degrees apart cross at the centre and give six teeth. Each end lies 33 from
    /// the middle, for instance 50 + 33 * cos 30 = 78.6.
    /// </summary>
    public static readonly Sprite Gear = new Drawing()
        .Line("M50 17V83M21.4 33.5 78.6 66.5M21.4 66.5 78.6 33.5", Steel.Lighter(0.4f), 21)
        .Circle(50, 50, 31, Steel.Lighter(0.4f)).Circle(50, 50, 20, Steel).Circle(50, 50, 12, Ink).Sticker();

    /// <summary>
    /// Both inlays are cut to the white box, since an inlay does not count as a whole shape. The
    /// slate band can thus overrun the box and still take its round corners.
    /// </summary>
    public static readonly Sprite Video = new Drawing()
        .Box(9, 19, 82, 64, 14, White).Inlay("M0 0H100V36H0z", Slate)
        .Inlay("M26 19h12l-8 17H18zM50 19h12l-8 17H42zM74 19h12l-8 17H66z", White)
        .Fill("M42 48 62 59 42 70z", Orange, round: 3).Sticker();

    public static readonly Sprite Clock = new Drawing()
        .Box(39, 7, 22, 13, 5, Orange).Circle(50, 56, 37, Blue.Lit()).Circle(50, 56, 27, White)
        .Line("M50 39V56L62 63", Ink, 6).Sticker();

    public static readonly Sprite Bolt = new Drawing()
        .Fill("M59 10 22 56H46L40 90 78 42H54z", Gold.Lit(), round: 3).Sticker();

    /// <summary>Its finger points up.</summary>
    public static readonly Sprite Hand = new Drawing()
        .Line("M41 15V58M20 56 38 78", White, 16).Line("M56 43V60M69 47V62M80 53V66", White, 14)
        .Fill("M33 56H87V68Q87 86 74 88H44Q33 80 33 70z", White)
        .Line("M49 42V54M63 45V55M75 50V57", Steel, 2.5f).Box(39, 83, 40, 11, 4, Blue).Sticker();

    /// <summary>The four direction keys, as they lie on a keyboard.</summary>
    public static readonly Sprite ArrowKeys = new Drawing(150, 100)
        .Box(53, 6, 44, 42, 9, White).Box(5, 52, 44, 42, 9, White).Box(53, 52, 44, 42, 9, White)
        .Box(101, 52, 44, 42, 9, White)
        .Fill("M75 16 87 34H63z", Slate).Fill("M75 84 63 66H87z", Slate)
        .Fill("M15 73 33 61V85z", Slate).Fill("M135 73 117 61V85z", Slate).Sticker();

    public static readonly Sprite Zzz = new Drawing()
        .Line("M51 14H86L51 49H86", White, 11).Line("M14 60H38L14 86H38", Blue.Lighter(0.6f), 9).Sticker();

    public static readonly Sprite Sound = new Drawing()
        .Fill("M13 40H28L48 22V78L28 60H13z", Blue.Lit(), round: 4)
        .Line("M65 38Q74 50 65 62M78 26Q96 50 78 74", White, 7).Sticker();

    public static readonly Sprite Vibration = new Drawing()
        .Box(30, 11, 40, 78, 9, Slate).Box(35, 19, 30, 56, 4, Blue.Lit()).Circle(50, 82, 3, White)
        .Line("M17 32 10 44 17 56 10 68M83 32 90 44 83 56 90 68", White, 5).Sticker();

    public static readonly Sprite Pin = PinOf(Red).Sticker();

    /// <summary>A map pin, not yet outlined.</summary>
    public static Drawing PinOf(Color color) => new Drawing()
        .Fill("M50 93C36 74 19 60 19 39a31 31 0 0 1 62 0C81 60 64 74 50 93z", color.Lit()).Circle(50, 39, 13, White);

    /// <summary>
    /// Sticker outlines the shine too, but that outline lies within the arrow and is covered by it.
    /// </summary>
    public static Sprite ArrowOf(Color color) => new Drawing()
        .Fill("M50 12 85 51H64V86H36V51H15z", color.Lit(), round: 4).Shine("M49 21 30 43").Sticker();

    /// <summary>
    /// The shade must follow the box directly, as it is cut to the last whole shape. After the
    /// keyhole circle, which ends at y 61 + 7 = 68, a shade that starts at 82 would show nothing.
    /// </summary>
    static Sprite LockBody() => new Drawing()
        .Box(17, 43, 66, 49, 12, Gold.Lit()).Shade("M0 82H100V100H0z")
        .Circle(50, 61, 7, Ink).Line("M50 62V74", Ink, 6).Flat();
}
