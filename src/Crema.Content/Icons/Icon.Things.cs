/*
 * Draws goods, money, furniture and people as shared sprites, mostly through builders that take a
 * colour, so that one design serves several icons. Builders that return a Sprite with its outline
 * are ready for use and make a new one at each call. Banknote returns a Drawing instead, so a
 * caller can still turn it or choose when to outline it.
 */
using static Crema.Icons.Swatch;

namespace Crema.Icons;

public static partial class Icon
{
    /// <summary>
    /// Turned before it is outlined, as only a Drawing can be turned. The tilted note reaches about
    /// 44.1 from the middle and the outline takes that to 48.6, just inside the sheet's 50.
    /// </summary>
    public static readonly Sprite Bill = Banknote(Green).Turned(-14).Sticker();

    /// <summary>
    /// Each note is outlined before it is placed, so a dark line parts it from the note below. Flat
    /// then avoids a second outline. At width 90 the line shrinks to 4.5 * 0.9 = 4.05.
    /// </summary>
    public static readonly Sprite Bills = new Drawing()
        .Put(Banknote(Green.Darker(0.12f)).Sticker(), 50, 65, 90, 4).Put(Banknote(Green).Sticker(), 50, 52, 90, -6)
        .Put(Banknote(Green).Sticker(), 49, 38, 90, -16).Flat();

    public static readonly Sprite Coin = new Drawing()
        .Circle(50, 50, 42, Gold.Lit()).Circle(50, 50, 31, Orange.Lighter(0.15f))
        .Put(Dollar(Cream), 50, 50, 52).Sticker();

    public static readonly Sprite Cup = CupOf(Teal);

    public static readonly Sprite Package = PackageOf(Teal);

    /// <summary>
    /// The sweep flag 0 makes both side arcs curve inwards, cutting notches 9 deep; with 1 they
    /// would bulge.
    /// </summary>
    public static readonly Sprite Ticket = new Drawing()
        .Fill("M10 27H90V41a9 9 0 0 0 0 18V73H10V59a9 9 0 0 0 0-18z", Purple.Lit(), round: 1)
        .Fill("M33 40 48 50 33 60zM53 40 68 50 53 60z", White, round: 2).Turned(-14).Sticker();

    /// <summary>
    /// The water and the fold are cut to the map, so both must come before the pin. The pin is
    /// placed flat, and gets a dark line only where its head rises above the map.
    /// </summary>
    public static readonly Sprite Map = new Drawing()
        .Fill("M10 30 36 22 64 30 90 22V80L64 88 36 80 10 88z", Green.Lighter(0.3f))
        .Inlay("M0 66Q26 52 48 68T100 62V100H0z", Blue.Lighter(0.2f)).Shade("M36 0H64V100H36z")
        .Put(PinOf(Red).Flat(), 52, 35, 62).Sticker();

    /// <summary>
    /// The awning's lower edge is four scallops of 21, from x 92 back to 8. The white stripes end
    /// at 29, 50, 71 and 92 to meet the joints between them.
    /// </summary>
    public static readonly Sprite Shop = new Drawing()
        .Box(17, 40, 66, 49, 5, Latte).Box(25, 59, 18, 30, 3, Cocoa).Box(50, 59, 26, 19, 3, Blue.Lit())
        .Fill("M20 13H80L92 40a10.5 11 0 0 1-21 0a10.5 11 0 0 1-21 0a10.5 11 0 0 1-21 0a10.5 11 0 0 1-21 0z", Red)
        .Inlay("M35 13H50V60H29V40zM65 13H80L92 40V60H71V40z", White).Sticker();

    /// <summary>
    /// The shade is cut to the box because the lid comes after it. The lid covers it down to y 51,
    /// which leaves a shadow from 51 to 57.
    /// </summary>
    public static readonly Sprite Gift = new Drawing()
        .Line("M50 32C30 2 14 28 50 32 86 28 70 2 50 32", Gold, 8)
        .Box(18, 46, 64, 44, 7, Red).Shade("M0 46H100V57H0z").Box(11, 32, 78, 19, 6, Red.Lit())
        .Box(42, 32, 16, 58, 0, Gold.Lit()).Sticker();

    public static readonly Sprite Crown = new Drawing()
        .Fill("M20 78 14 34 35 51 50 23 65 51 86 34 80 78z", Gold.Lit(), round: 3)
        .Circle(14, 32, 7, Gold).Circle(50, 20, 8, Gold).Circle(86, 32, 7, Gold)
        .Box(17, 73, 66, 12, 5, Orange).Circle(50, 58, 7, Red).Sticker();

    public static readonly Sprite Chair = new Drawing()
        .Line("M31 64V88M69 64V88M34 30V60M66 30V60", Cocoa, 9)
        .Box(25, 9, 50, 32, 10, Orange.Lit()).Box(19, 54, 62, 16, 8, Orange.Lit()).Sticker();

    public static readonly Sprite Shoe = new Drawing()
        .Fill("M14 28Q28 38 42 22L60 46Q90 50 90 68H12z", Red.Lit(), round: 2)
        .Line("M44 40 51 36M51 49 58 45", White, 4).Box(9, 66, 84, 14, 6, White).Sticker();

    public static readonly Sprite Player = Person(Red);

    public static readonly Sprite Worker = Person(Teal);

    /// <summary>A lidded paper cup with a sleeve of the given colour.</summary>
    public static Sprite CupOf(Color sleeve) => new Drawing()
        .Fill("M24 28H76L69 87Q68 93 62 93H38Q32 93 31 87z", White)
        .Inlay("M0 45H100V76H0z", sleeve).Shade("M64 28H100V100H58z")
        .Circle(50, 60.5f, 9, Cream).Box(28, 8, 44, 16, 6, Cocoa.Lit()).Box(18, 19, 64, 13, 6, Cocoa).Sticker();

    /// <summary>A takeaway bag with a badge of the given colour.</summary>
    public static Sprite PackageOf(Color badge) => new Drawing()
        .Line("M36 32V24a14 14 0 0 1 28 0V32", Cocoa, 6)
        .Fill("M22 30H78L84 86Q84 92 78 92H22Q16 92 16 86z", Caramel.Lit()).Shade("M68 30H100V100H72z")
        .Circle(48, 62, 18, badge).Fill("M41 55H55L53 70H43z", White, round: 1.5f).Sticker();

    /// <summary>Head and shoulders in a cap and shirt of the given colour.</summary>
    public static Sprite Person(Color uniform) => new Drawing()
        .Fill("M18 92Q18 64 50 64T82 92z", uniform.Lit()).Inlay("M38 72H62V100H38z", Cream)
        .Circle(50, 42, 27, Skin).Circle(40, 48, 3.2f, Ink).Circle(60, 48, 3.2f, Ink).Line("M44 57Q50 62 56 57", Ink, 3)
        .Fill("M22 36a28 28 0 0 1 56 0z", uniform.Lit()).Line("M23 36H84", uniform.Darker(0.15f), 7).Sticker();

    /// <summary>A banknote lying level, not yet outlined.</summary>
    public static Drawing Banknote(Color paper) => new Drawing()
        .Box(9, 26, 82, 48, 7, paper).Box(16, 32, 68, 36, 5, paper.Lighter(0.4f))
        .Circle(50, 50, 16, paper.Darker(0.15f)).Circle(25, 50, 3.5f, paper).Circle(75, 50, 3.5f, paper)
        .Put(Dollar(White), 50, 50, 28);

    /// <summary>
    /// Only the stubs of the upright are drawn, above and below the S. The stroke shrinks with the
    /// sprite: 13 becomes about 3.6 on a banknote, where the width is 28.
    /// </summary>
    static Sprite Dollar(Color color) => new Drawing()
        .Line("M68 32C60 18 31 21 32 37S69 47 69 63 38 82 30 67M50 11V20M50 80V89", color, 13).Flat();
}
