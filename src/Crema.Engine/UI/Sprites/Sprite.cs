namespace Crema.UI;

/// <summary>A vector picture. As in SVG, its y runs down from the top-left corner of a box of the given size.</summary>
public sealed class Sprite(Vector2 size, IReadOnlyList<SpriteShape> shapes)
{
    public Vector2 Size { get; } = size;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<SpriteShape> Shapes { get; } = shapes;

    /// <summary>The largest rectangle of the sprite's proportions in the middle of a box.</summary>
    public Rect FitInto(Rect box) =>
        Rect.Around(box.Center, Size * MathF.Min(box.Width / Size.X, box.Height / Size.Y));
}
