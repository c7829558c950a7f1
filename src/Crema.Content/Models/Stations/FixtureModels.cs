/*
 * Models the smaller fixtures: the trash box with its separate lid, the goods table, a plain white
 * ball and flat marks for the floor. Shapes that need no arguments are static fields, built once;
 * the others go through Shape.Cached, whose key has to hold each argument that the builder uses.
 * The goods table rests on AddCabinet and shows the meshes of GoodsModels.
 */
using Crema.Cafes;
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>The trash box, the goods table and the marks on the floor.</summary>
public static class FixtureModels
{
    public static readonly Vector2 GoodsTableFootprint = new(2, 0.9f);

    /// <summary>The lid of a trash box, hinged at its origin.</summary>
    public static readonly Mesh TrashLid = Shape.Of(m => m
        .Lathe(new(0, 0, 0.36f), Steel, 12, (0, 0), (0.41f, 0), (0.41f, 0.05f), (0.3f, 0.12f), (0, 0.15f))
        .Block(new(0, 0.14f, 0.36f), new(0.24f, 0.07f, 0.07f), Iron, 0.025f));

    /// <summary>
    /// A radius of 0.5 makes it 1 across, so a scale put on it is also its width.
    /// </summary>
    public static readonly Mesh Puff = Shape.Of(m => m.Ball(default, 0.5f, Color.White, 6));

    /// <summary>Two chevrons that point to +z.</summary>
    public static readonly Mesh Chevrons = Shape.Of(m => m.Repeat(2, (chevron, i) => chevron.Extrude(
        new(0, 0, i * 0.24f - 0.2f), 0, Color.White,
        new(0, 0.24f), new(0.28f, 0.02f), new(0.28f, -0.11f), new(0, 0.1f), new(-0.28f, -0.11f), new(-0.28f, 0.02f))));

    public static readonly Mesh Footprints = Shape.Of(m => m.Mirrored(foot => foot
        .At(new(0.15f, 0, 0.08f), new(0, 8, 0), new(1, 1, 1.7f), sole => sole.Disc(default, 0.1f, Color.White, 10))
        .Disc(new(0.12f, 0, -0.2f), 0.08f, Color.White, 8)));

    /// <summary>
    /// The wall widens from 0.3 to 0.38 over a height of 0.7, a slope of about 6.5 degrees, and the
    /// signs tilt by that much to lie along it. The dark disc, 0.02 below the rim, closes the can
    /// and reads as its inside.
    /// </summary>
    public static Mesh TrashBox(CafeTheme theme) => Shape.Cached(("trash box", theme), m => m
        .Shaded(Foot, can => can.Lathe(default, theme.Primary, 12, (0.3f, 0), (0.38f, 0.7f), (0.33f, 0.7f)))
        .Disc(new(0, 0.68f, 0), 0.34f, Iron.Darker(0.4f))
        .Lathe(default, Steel, 12, (0.33f, 0), (0.33f, 0.09f), (0.3f, 0.1f))
        .Around(4, (side, _) => side.At(new(0, 0.4f, 0.345f), new(6.5f, 0, 0), sign => sign
            .Cutout(default, 0, Paper, new(-0.07f, -0.13f), new(0.07f, -0.13f), new(0.1f, 0.07f), new(-0.1f, 0.07f))
            .Panel(new(0, 0.11f, 0), new(0.24f, 0.04f), Paper))));

    /// <summary>
    /// Four goods stand in front, at x from -0.69 to 0.69, and three behind on a step 0.26 high,
    /// with the middle one at 1.7 times its size.
    /// </summary>
    public static Mesh GoodsTable(CafeTheme theme, GoodsType goods) =>
        Shape.Cached(("goods table", theme, goods), m => m
        .AddCabinet(theme, GoodsTableFootprint)
        .Block(new(0, Cabinet.TopHeight, -0.22f), new(1.8f, 0.26f, 0.38f), theme.Accent, 0.04f)
        .Repeat(4, (front, i) =>
            front.At(new((i - 1.5f) * 0.46f, Cabinet.TopHeight, 0.22f), g => g.Add(GoodsModels.Of(goods))))
        .Repeat(3, (back, i) => back.At(
            new((i - 1) * 0.6f, Cabinet.TopHeight + 0.26f, -0.22f), default, new(i == 1 ? 1.7f : 1.1f),
            g => g.Add(GoodsModels.Of(goods)))));

    /// <summary>A white-edged mat that shows where to stand.</summary>
    public static Mesh Mat(Vector2 size, Color color) => Shape.Cached(("mat", size, color), m => m
        .Extrude(default, 0, Paper, Outlines.RoundedRectangle(size, 0.26f, 4))
        .Extrude(new(0, 0.005f, 0), 0, color, Outlines.RoundedRectangle(size - new Vector2(0.12f), 0.2f, 4)));
}
