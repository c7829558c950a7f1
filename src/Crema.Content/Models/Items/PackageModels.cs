/*
 * Models the seven take-away packages, one per cafe style, each drawn around the origin with its
 * foot at y = 0. ItemModels turns an item kind into a style and asks Of for the mesh, which was
 * built once when the class was first used. Two styles share Wrapped and differ only in paper and
 * ribbon.
 */
using Crema.Cafes;
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>Each cafe's own take-away package.</summary>
public static class PackageModels
{
    /// <summary>
    /// Has to stay above Meshes: static fields are set in the order they are written, and Carrier,
    /// Wrapped and Case read this size while the meshes are built.
    /// </summary>
    static readonly Vector3 BoxSize = new(0.46f, 0.28f, 0.46f);

    /// <summary>
    /// Indexed by the number of CafeStyle, so a style that is added or moved needs the same change
    /// here.
    /// </summary>
    static readonly Mesh[] Meshes =
    [
        Shape.Of(Carrier), Shape.Of(Crate), Shape.Of(m => Wrapped(m, Leaf.Darker(0.15f), Pink)), Shape.Of(Bag),
        Shape.Of(Tin), Shape.Of(m => Wrapped(m, Pink, Lemon)), Shape.Of(Case),
    ];

    public static Mesh Of(CafeStyle style) => Meshes[(int)style];

    static void Carrier(Modeller m) => m
        .Shaded(Foot, box => box.Block(default, BoxSize with { Y = 0.18f }, Kraft))
        .Block(new(0, 0.06f, 0), new(0.47f, 0.06f, 0.47f), Teal)
        .Around(4, (cup, _) => cup
            .Lathe(new(0.11f, 0.18f, 0.11f), Paper, 6, (0.085f, 0), (0.095f, 0.07f))
            .Lathe(new(0.11f, 0.25f, 0.11f), Coffee, 6, (0.108f, 0), (0.085f, 0.045f), (0, 0.045f)));

    static void Crate(Modeller m) => m
        .Block(default, new(0.43f, 0.24f, 0.43f), Navy)
        .Around(4, (side, _) => side
            .Panel(new(0, 0.06f, 0.222f), new(0.44f, 0.08f), Paper)
            .Panel(new(0, 0.19f, 0.222f), new(0.44f, 0.08f), Paper)
            .Block(new(0.205f, 0, 0.205f), new(0.06f, 0.3f, 0.06f), Red)
            .Disc(new(0.095f, 0.245f, 0.095f), 0.08f, Ice, 6));

    /// <summary>
    /// The ribbons end at 0.286 and 0.288, over a box of 0.28, so they show above it and their tops
    /// do not coincide where they cross.
    /// </summary>
    static void Wrapped(Modeller m, Color paper, Color ribbon) => m
        .Shaded(Foot, box => box.Block(default, BoxSize, paper))
        .Around(2, (bow, _) => bow.Ball(new(0.07f, 0.3f, 0), new Vector3(0.08f, 0.04f, 0.06f), ribbon, 5))
        .Block(default, new(0.47f, 0.286f, 0.08f), ribbon)
        .Block(default, new(0.08f, 0.288f, 0.47f), ribbon);

    static void Bag(Modeller m) => m
        .Cutout(
            default, 0.46f, Paper, new(-0.21f, 0), new(0.21f, 0), new(0.21f, 0.2f), new(0, 0.28f), new(-0.21f, 0.2f))
        .Block(new(0, 0.26f, 0), new(0.06f, 0.05f, 0.47f), Red)
        .Block(new(0, 0.03f, 0), new(0.43f, 0.05f, 0.47f), Red)
        .Block(new(0, 0.12f, 0), new(0.43f, 0.04f, 0.47f), Mint);

    static void Tin(Modeller m) => m
        .Lathe(default, Pine, 10, (0.23f, 0), (0.23f, 0.21f))
        .Lathe(default, Red, 10, (0.245f, 0.2f), (0.245f, 0.27f), (0.21f, 0.295f), (0, 0.295f))
        .Extrude(new(0, 0.298f, 0), 0, Paper, Outlines.Star(6, 0.16f, 0.07f));

    static void Case(Modeller m) => m
        .Shaded(Foot, box => box.Block(default, BoxSize, Violet, 0.03f))
        .Block(new(0, 0.17f, 0), new(0.475f, 0.035f, 0.475f), Gold)
        .Extrude(new(0, 0.283f, 0), 0, Gold, Outlines.Star(4, 0.16f, 0.06f));
}
