/*
 * Builds the fence, veil and traffic cone of a closed area. Fence draws each edge with Side inside
 * a quarter turn, then scatters box piles and a cone at fractions of the size, so they spread with
 * the area.
 */
using Crema.Icons;
using Crema.Shapes;

namespace Crema.Models;

/// <summary>What fences off and clutters a part of the cafe that is not open yet.</summary>
public static class SiteModels
{
    const float PostSpacing = 2.4f;
    const float StripeLength = 0.6f;
    const float Inset = 0.15f;

    static readonly Color Cardboard = Color.Hex(0xD6A266);

    /// <summary>
    /// Each section starts at the height and radius where the one below ends, so a change to one
    /// moves those above.
    /// </summary>
    public static void Cone(Modeller m) => m
        .Block(default, new(0.34f, 0.05f, 0.34f), Swatch.Orange.Darker(0.15f))
        .Cone(new(0, 0.05f, 0), 0.14f, 0.1f, 0.16f, Swatch.Orange, 8)
        .Cone(new(0, 0.21f, 0), 0.1f, 0.07f, 0.12f, Color.White, 8)
        .Cone(new(0, 0.33f, 0), 0.07f, 0.035f, 0.14f, Swatch.Orange, 8);

    public static Mesh Veil(Vector2 size) =>
        Shape.Cached(("veil", size), m => m.Tile(new(0, 0.03f, 0), size, Color.White));

    /// <summary>Striped tape on posts round a rectangle, with boxes waiting inside.</summary>
    public static Mesh Fence(Vector2 size, Color posts) => Shape.Cached(("fence", size, posts), m => m
        .Around(4, (side, i) => Side(side, i % 2 == 0 ? size : new Vector2(size.Y, size.X), posts))
        .At((size * new Vector2(0.26f, -0.2f)).AtHeight(), new(0, 20, 0), Boxes)
        .At((size * new Vector2(-0.24f, 0.24f)).AtHeight(), new(0, 130, 0), Boxes)
        .At((size * new Vector2(-0.27f, -0.25f)).AtHeight(), Cone));

    static void Side(Modeller m, Vector2 size, Color color)
    {
        // Each side is drawn as the +z edge, and Fence swaps the size for odd sides. An area of 5
        // by 3 gives a length of 4.7 at z = 1.35, then 2.7 at z = 2.35.
        var (length, z) = (size.X - 2 * Inset, size.Y / 2 - Inset);
        // Rounds to the nearest whole spacing, at least one: 4.7 / 2.4 gives 2 posts.
        var posts = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        var stripes = Math.Max(1, (int)MathF.Round(length / StripeLength));
        // Leaves out the post at the far end, since the adjoining side starts on that corner.
        m.Repeat(posts, (post, i) => post
            .Cone(new(length * i / posts - length / 2, 0, z), 0.11f, 0.05f, 0.7f, color, 6));
        // The half step centres each stripe, and the width is stretched to fill the side: 8
        // stripes of 0.5875 for 4.7.
        m.Repeat(stripes, (tape, i) => tape.Box(
            new(length * (i + 0.5f) / stripes - length / 2, 0.54f, z),
            new(length / stripes, 0.13f, 0.03f),
            i % 2 == 0 ? Swatch.Gold : Swatch.Ink));
    }

    static void Boxes(Modeller m) => m
        .At(new(-0.33f, 0, 0), Box)
        .At(new(0.36f, 0, 0.08f), new(0, 12, 0), Box)
        .At(new(0, 0.5f, 0), new(0, -18, 0), new(0.85f), Box);

    /// <summary>
    /// The strip is 0.01 proud of the carton on top, front and back, so it stays visible.
    /// </summary>
    static void Box(Modeller m) => m
        .Block(default, new(0.62f, 0.5f, 0.62f), Cardboard, 0.03f)
        .Block(new(0, 0.3f, 0), new(0.14f, 0.21f, 0.64f), Swatch.Latte);
}
