/*
 * Builds the mesh of each mess from puddles, dishes, crumpled balls and the empty cup of
 * ItemModels. The meshes are made once, when the class is first used, and Of hands out the same
 * one each time a kind is asked for. Cup and Crumpled serve all three builders.
 */
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>The three messes that a meal can leave.</summary>
public static class GarbageModels
{
    /// <summary>
    /// The order has to match the numbers of GarbageType, since Of uses them as the index.
    /// </summary>
    static readonly Mesh[] Meshes = [Shape.Of(Spill), Shape.Of(Plates), Shape.Of(Wrappers)];

    public static Mesh Of(GarbageType kind) => Meshes[(int)kind];

    /// <summary>
    /// The two puddles overlap, so their heights differ by 0.001 to keep the surfaces from
    /// flickering.
    /// </summary>
    static void Spill(Modeller m) => m
        .Disc(new(0.14f, 0.006f, 0.03f), 0.19f, Coffee, 8)
        .Disc(new(0.28f, 0.007f, -0.12f), 0.1f, Coffee, 6)
        .At(new(-0.2f, 0.1f, 0.03f), new(0, 0, -96), Cup)
        .At(new(-0.14f, 0, -0.22f), Cup)
        .At(new(0.02f, 0, 0.26f), ball => Crumpled(ball, Paper));

    /// <summary>
    /// Each crumb lies 0.06 further out and 0.02 lower than the last, from 0.1 high down to 0.02.
    /// </summary>
    static void Plates(Modeller m) => m
        .Lathe(new(0.12f, 0, 0.05f), Ice, 8, (0.15f, 0), (0.23f, 0.05f), (0, 0.03f))
        .Lathe(new(0.16f, 0.04f, 0.02f), Paper, 8, (0.13f, 0), (0.21f, 0.05f), (0, 0.03f))
        .Around(5, (crumb, i) => crumb.Tile(new(0.05f + 0.06f * i, 0.1f - 0.02f * i, 0.08f), new(0.06f), Coffee))
        .At(new(-0.22f, 0, -0.08f), Cup)
        .At(new(-0.22f, 0.1f, -0.08f), new(0, 0, 12), Cup)
        .At(new(-0.1f, 0, 0.25f), ball => Crumpled(ball, Lemon));

    static void Wrappers(Modeller m) => m
        .At(new(0.1f, 0.008f, 0.06f), new(0, 25, 0), napkin =>
            napkin.Tile(default, new(0.36f, 0.3f), Red.Lighter(0.2f)))
        .At(new(0.12f, 0, 0.1f), ball => Crumpled(ball, Kraft))
        .At(new(0.24f, 0, -0.12f), ball => Crumpled(ball, Paper))
        .At(new(-0.2f, 0, 0.12f), Cup)
        .At(new(0, 0.1f, -0.2f), new(0, 20, 96), Cup);

    static void Cup(Modeller m) => m.Add(ItemModels.Of(ItemType.EmptyCup));

    static void Crumpled(Modeller m, Color color) =>
        m.At(new(0, 0.07f, 0), new(30, 20, 40), ball => ball.Ball(default, new Vector3(0.1f, 0.08f, 0.09f), color, 4));
}
