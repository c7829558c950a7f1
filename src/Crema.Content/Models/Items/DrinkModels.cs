/*
 * Builds the drink meshes once, when the class is initialised, and LooksOf hands out those of a
 * cafe style. Styles with one look have a method that draws into a modeller, while Frappe and
 * BubbleTea return a finished mesh for each set of colours. Cups are stacks of lathed rings, given
 * as pairs of radius and height from the base up.
 */
using Crema.Cafes;
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>Each cafe's own drink.</summary>
public static class DrinkModels
{
    const int Sides = 8;

    /// <summary>
    /// The row is found by the number of the CafeStyle, so rows must keep the order of that enum,
    /// and a new style needs a row here or LooksOf throws.
    /// </summary>
    static readonly Mesh[][] Looks =
    [
        [Shape.Of(PaperCup)],
        [Shape.Of(IcedCoffee)],
        [Shape.Of(Matcha)],
        [Shape.Of(Milkshake)],
        [Shape.Of(Cocoa)],
        [Frappe(Pink, Red), Frappe(Lilac, Lemon), Frappe(Mint, Coffee)],
        [BubbleTea(Kraft.Lighter(0.25f)), BubbleTea(Lilac), BubbleTea(Orange)],
    ];

    /// <summary>
    /// Returns the shared array itself, so callers must not write to it.
    /// </summary>
    public static Mesh[] LooksOf(CafeStyle style) => Looks[(int)style];

    /// <summary>
    /// The sleeve has to stay wider than the cup behind it: at height 0.06 the cup's radius is
    /// about 0.099 and the sleeve's 0.105.
    /// </summary>
    static void PaperCup(Modeller m) => m
        .Lathe(default, Paper, Sides, (0.09f, 0), (0.125f, 0.23f))
        .Lathe(default, Teal, Sides, (0.105f, 0.06f), (0.122f, 0.17f))
        .Lathe(default, Coffee, Sides, (0.138f, 0.215f), (0.138f, 0.25f), (0.1f, 0.28f), (0, 0.28f));

    static void IcedCoffee(Modeller m) => m
        .Lathe(default, Cream, Sides, (0.095f, 0), (0.108f, 0.09f))
        .Lathe(default, Coffee.Lighter(0.1f), Sides, (0.108f, 0.09f), (0.125f, 0.21f))
        .Lathe(default, Ice, Sides, (0.125f, 0.21f), (0.134f, 0.27f), (0, 0.27f))
        .Block(new(0.03f, 0.25f, -0.03f), new(0.08f, 0.05f, 0.08f), Color.White)
        .Rod(new(-0.04f, 0.26f, 0.04f), new(-0.08f, 0.39f, 0.07f), 0.02f, Red, 4);

    /// <summary>
    /// The surface of the drink lies at 0.275, just under the rim at 0.28, and its radius of 0.118
    /// passes the rim's inner 0.115, so no gap shows round it.
    /// </summary>
    static void Matcha(Modeller m) => m
        .Lathe(default, Iron, Sides, (0.08f, 0), (0.085f, 0.04f))
        .Lathe(default, Pink.Lighter(0.3f), Sides, (0.085f, 0.04f), (0.135f, 0.11f), (0.135f, 0.2f))
        .Lathe(default, Paper, Sides, (0.135f, 0.2f), (0.14f, 0.28f), (0.115f, 0.28f))
        .Disc(new(0, 0.275f, 0), 0.118f, Leaf, Sides);

    /// <summary>
    /// The cherry's underside, at 0.32 - 0.04 = 0.28, sinks into the cream, which peaks at 0.3.
    /// </summary>
    static void Milkshake(Modeller m) => m
        .Lathe(default, Steel, Sides, (0.11f, 0), (0.06f, 0.05f))
        .Lathe(default, Pink, Sides, (0.06f, 0.05f), (0.13f, 0.22f))
        .Lathe(default, Paper, Sides, (0.14f, 0.21f), (0.1f, 0.27f), (0, 0.3f))
        .Ball(new(0, 0.32f, 0), 0.04f, Red, 4)
        .Rod(new(0.06f, 0.25f, 0), new(0.11f, 0.38f, 0), 0.018f, Mint, 4);

    static void Cocoa(Modeller m) => m
        .Lathe(default, Red, Sides, (0.105f, 0), (0.12f, 0.22f))
        .Lathe(default, Paper, Sides, (0.12f, 0.22f), (0.125f, 0.28f), (0.1f, 0.28f))
        .Disc(new(0, 0.275f, 0), 0.103f, Coffee, Sides)
        .Box(new(0.14f, 0.14f, 0), new(0.08f, 0.14f, 0.04f), Red.Darker(0.15f))
        .Block(new(-0.02f, 0.26f, 0.02f), new(0.07f, 0.045f, 0.07f), Paper);

    /// <summary>
    /// The cream starts lower and wider than the cup's rim, at 0.18 against 0.19, and so covers the
    /// open edge.
    /// </summary>
    static Mesh Frappe(Color flavour, Color topping) => Shape.Of(m => m
        .Lathe(default, flavour, Sides, (0.09f, 0), (0.125f, 0.19f))
        .Lathe(default, Paper, Sides, (0.14f, 0.18f), (0.125f, 0.24f), (0.07f, 0.28f), (0, 0.31f))
        .Ball(new(0, 0.32f, 0), 0.05f, topping, 5));

    /// <summary>
    /// The dark layer and the tea share the pair (0.108, 0.075), so moving the line between them
    /// means changing both. The straw starts at 0.27, below the lid at 0.28, which hides its lower
    /// end.
    /// </summary>
    static Mesh BubbleTea(Color tea) => Shape.Of(m => m
        .Lathe(default, Iron.Darker(0.3f), Sides, (0.1f, 0), (0.108f, 0.075f))
        .Lathe(default, tea, Sides, (0.108f, 0.075f), (0.128f, 0.25f))
        .Lathe(default, Gold, Sides, (0.135f, 0.245f), (0.135f, 0.28f))
        .Disc(new(0, 0.28f, 0), 0.135f, tea.Lighter(0.5f), Sides)
        .Rod(new(0.02f, 0.27f, 0), new(0.05f, 0.4f, 0), 0.028f, Violet, 5));
}
