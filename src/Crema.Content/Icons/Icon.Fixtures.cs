/*
 * Draws the game's stations and props as finished sprites, each built once when Icon is
 * initialised and then shared. Every chain runs back to front, so a part that should look tucked
 * in, such as a cup's handle, comes before the shape that covers its ends. No field here reads
 * another Icon field, so their order is free.
 */
using static Crema.Icons.Swatch;

namespace Crema.Icons;

public static partial class Icon
{
    public static readonly Sprite CoffeeMachine = new Drawing()
        .Box(22, 34, 56, 50, 4, Slate).Box(14, 12, 72, 30, 9, Red.Lit()).Box(14, 77, 72, 13, 5, Steel.Lit())
        .Box(42, 42, 16, 8, 2, Steel).Line("M61 62h3a4.5 4.5 0 0 1 0 9h-4", White, 3.5f)
        .Fill("M38 58H62L59 76H41z", White, round: 1)
        .Circle(30, 27, 6.5f, Cream).Box(46, 23, 30, 8, 4, Gold).Sticker();

    public static readonly Sprite Register = new Drawing()
        .Box(58, 26, 10, 20, 0, Slate).Box(42, 11, 42, 22, 6, Slate).Box(48, 16, 30, 12, 3, Green.Lighter(0.4f))
        .Box(24, 26, 14, 20, 1, White).Fill("M22 44H78L85 68H15z", Orange.Lit(), round: 3)
        .Line("M32 52h5M47 52h5M62 52h5M30 62h6M47 62h6M64 62h6", Cream, 5)
        .Box(10, 70, 80, 19, 5, Steel.Lit()).Box(41, 77, 18, 5, 2.5f, Slate).Sticker();

    /// <summary>
    /// The wheels are centred on the body's lower edge, 45 + 27 = 72, so half of each hangs below
    /// it.
    /// </summary>
    public static readonly Sprite Car = new Drawing()
        .Fill("M24 48 34 25H64L78 48z", Blue.Lit(), round: 4).Box(7, 45, 86, 27, 11, Blue)
        .Fill("M31 46 37 30H47V46zM54 30H62L71 46H54z", Cream).Box(82, 51, 10, 7, 3, Gold)
        .Circle(29, 72, 12, Ink).Circle(71, 72, 12, Ink).Circle(29, 72, 6, Steel).Circle(71, 72, 6, Steel).Sticker();

    /// <summary>
    /// Two equal ellipses set 6 apart show the lower one as the rim of a thick top.
    /// </summary>
    public static readonly Sprite Table = new Drawing()
        .Box(44, 50, 12, 33, 0, Slate).Ellipse(50, 84, 21, 7, Slate)
        .Ellipse(50, 51, 41, 15, Caramel).Ellipse(50, 45, 41, 15, Cream)
        .Line("M60 24h2a5 5 0 0 1 0 11h-3", Red, 4)
        .Fill("M38 19H60V36a11 10 0 0 1-22 0z", Red.Lit(), round: 1).Sticker();
}
