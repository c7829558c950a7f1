/*
 * Models the small souvenirs that the goods table puts on display. Each builder draws one souvenir
 * standing at about y = 0, and the results are built once into a table that Of reads by the number
 * of the kind. Callers therefore share one mesh per kind and place or scale it themselves.
 */
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>The souvenirs of the second to the seventh cafe.</summary>
public static class GoodsModels
{
    /// <summary>
    /// The order is that of GoodsType, whose values must run from 0 to 5; a further kind without a
    /// mesh here would fail in Of with an index out of range.
    /// </summary>
    static readonly Mesh[] Meshes =
    [
        Shape.Of(Sailboat), Shape.Of(Bonsai), Shape.Of(Record), Shape.Of(Teddy), Shape.Of(Lollipop), Shape.Of(Tower),
    ];

    public static Mesh Of(GoodsType kind) => Meshes[(int)kind];

    static void Sailboat(Modeller m) => m
        .Cutout(default, 0.15f, Navy, new(-0.13f, 0), new(0.13f, 0), new(0.21f, 0.11f), new(-0.19f, 0.11f))
        .Cutout(default, 0.03f, Paper, new(0.01f, 0.14f), new(0.19f, 0.14f), new(0.01f, 0.46f))
        .Cutout(default, 0.03f, Red, new(-0.02f, 0.14f), new(-0.02f, 0.38f), new(-0.16f, 0.14f));

    static void Bonsai(Modeller m) => m
        .Cone(default, 0.1f, 0.14f, 0.1f, Iron, 6)
        .Rod(new(0, 0.1f, 0), new(0.04f, 0.28f, 0), 0.03f, Coffee, 4)
        .Ball(new(0.06f, 0.33f, 0), new Vector3(0.14f, 0.09f, 0.13f), Pink, 6)
        .Ball(new(-0.09f, 0.24f, 0.03f), new Vector3(0.1f, 0.07f, 0.1f), Pink.Lighter(0.3f), 6);

    static void Record(Modeller m) => m
        .Block(default, new(0.32f, 0.22f, 0.07f), Mint)
        .Cutout(new(0, 0.26f, 0), 0.03f, Iron.Darker(0.4f), Outlines.Circle(0.17f))
        .Cutout(new(0, 0.27f, 0), 0.04f, Red, Outlines.Circle(0.06f, 6));

    static void Teddy(Modeller m) => m
        .Ball(new(0, 0.11f, 0), 0.125f, Caramel, 6)
        .Ball(new(0, 0.3f, 0), 0.11f, Caramel, 6)
        .Ball(new(0, 0.28f, 0.09f), 0.05f, Cream, 4)
        .Lathe(default, Red, 6, (0.12f, 0.17f), (0.1f, 0.23f))
        .Mirrored(side => side
            .Ball(new(0.09f, 0.39f, 0), 0.045f, Coffee, 4)
            .Ball(new(0.1f, 0.04f, 0.09f), 0.055f, Coffee, 4));

    /// <summary>
    /// The discs shrink as they deepen, 0.06, 0.07 and 0.08, so each smaller one shows in front of
    /// the larger.
    /// </summary>
    static void Lollipop(Modeller m) => m
        .Cone(default, 0.09f, 0.05f, 0.06f, Lilac, 6)
        .Rod(default, new(0, 0.2f, 0), 0.02f, Paper, 4)
        .Cutout(new(0, 0.32f, 0), 0.06f, Pink, Outlines.Circle(0.16f, 10))
        .Cutout(new(0, 0.32f, 0), 0.07f, Paper, Outlines.Circle(0.105f, 8))
        .Cutout(new(0, 0.32f, 0), 0.08f, Mint, Outlines.Circle(0.055f, 6));

    /// <summary>
    /// Four segments make the lathe square, and two points at one height, as at 0.24, make a flat
    /// ledge.
    /// </summary>
    static void Tower(Modeller m) => m
        .Block(default, new(0.24f, 0.07f, 0.24f), Violet)
        .Lathe(default, Gold, 4, (
            0.13f, 0.07f), (0.12f, 0.24f), (0.08f, 0.24f), (0.07f, 0.36f), (0.03f, 0.36f), (0, 0.52f));
}
