namespace Crema.UI;

/// <summary>Lets the pointer drag a rectangle within bounds.</summary>
public sealed class DragImage : RectComponent, IPointerDownHandler, IDragHandler
{
    /// <summary>What is dragged; by default this rectangle.</summary>
    public RectTransform? imageTransform;
    public bool horizontal = true;
    public bool vertical = true;

    /// <summary>The anchored positions that the image may take.</summary>
    public Rect bound;

    Vector2 downPosition;

    public void OnPointerDown(PointerEvent pointer) => downPosition = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        var offset = (pointer.Position - downPosition) / (RectTransform.Canvas?.ScaleFactor ?? 1);
        if (horizontal != vertical)
            offset *= horizontal ? Vector2.UnitX : Vector2.UnitY;
        downPosition = pointer.Position;

        var image = imageTransform ?? RectTransform;
        var position = image.AnchoredPosition + offset;
        image.AnchoredPosition = new Vector2(
            Limit(position.X, offset.X, bound.Min.X, bound.Max.X),
            Limit(position.Y, offset.Y, bound.Min.Y, bound.Max.Y));
    }

    // A press that lands on a button inside the image never reaches the pointer-down handler.
    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
            downPosition = Pointer.Position;
    }

    /// <summary>Snaps to a bound as soon as one more step of the same size would cross it.</summary>
    static float Limit(float position, float step, float min, float max) =>
        position + step < min ? min : position + step > max ? max : position;
}
