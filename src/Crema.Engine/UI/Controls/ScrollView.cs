namespace Crema.UI;

/// <summary>Moves its content under a drag or the wheel, lets it glide on, and keeps it within the view.</summary>
public sealed class ScrollView : RectComponent, IPointerDownHandler, IDragHandler, IWheelHandler
{
    const float Friction = 5;
    const float UnitsPerNotch = 110;
    const float RestSpeed = 4;

    /// <summary>How quickly the glide's speed follows the hand's, so that a pause before letting go stops it.</summary>
    const float SpeedTracking = 20;

    Vector2 velocity;
    Vector2 draggedThisFrame;
    bool isDragged;

    /// <summary>A child of the viewport.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>Whether the content moves sideways too, and not only up and down.</summary>
    public bool Horizontal { get; init; }

    public RectTransform Viewport => Content.Parent as RectTransform ?? RectTransform;

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition { get => Fraction(0); set => ScrollTo(0, value); }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalNormalizedPosition { get => Fraction(1); set => ScrollTo(1, value); }

    Vector2 Axes => new(Horizontal ? 1 : 0, 1);
    Vector2 ContentScale => Content.LocalScale.XY();

    /// <summary>How much of the content does not fit the view.</summary>
    Vector2 Range => Vector2.Max(Content.Size * ContentScale - Viewport.Size, Vector2.Zero);

    /// <summary>How much of the content lies to the left of the view and below it.</summary>
    Vector2 Offset =>
        Viewport.Rect.Min - Content.Rect.Min * ContentScale - Content.LocalPosition.XY();

    public void OnPointerDown(PointerEvent pointer) => velocity = Vector2.Zero;

    public void OnDrag(PointerEvent pointer)
    {
        var step = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        draggedThisFrame += step;
        (isDragged, Ticking) = (true, true);
        Move(step);
    }

    public void OnEndDrag() => isDragged = false;

    public void OnWheel(float notches)
    {
        var direction = Range.Y > 0 ? -Vector2.UnitY : Vector2.UnitX;
        velocity += direction * notches * UnitsPerNotch * Friction;
        Ticking = true;
    }

    protected override void OnDisable() => (velocity, isDragged) = (Vector2.Zero, false);

    protected internal override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if ((isDragged || draggedThisFrame != Vector2.Zero) && seconds > 0)
        {
            velocity = Vector2.Lerp(draggedThisFrame / seconds, velocity, MathF.Exp(-SpeedTracking * seconds));
        }
        else if (velocity.Length() > RestSpeed)
        {
            Move(velocity * seconds);
            velocity *= MathF.Exp(-Friction * seconds);
        }
        else
        {
            Ticking = false;
        }
        draggedThisFrame = Vector2.Zero;
    }

    float Fraction(int axis) => Range[axis] > 0 ? Offset[axis] / Range[axis] : 0;

    void ScrollTo(int axis, float fraction)
    {
        var step = Vector2.Zero;
        step[axis] = Offset[axis] - Range[axis] * fraction;
        velocity = Vector2.Zero;
        Move(step);
    }

    void Move(Vector2 step)
    {
        // Content smaller than the view has nowhere to go, and rests where its pivot says.
        var spare = Vector2.Max(Viewport.Size - Content.Size * ContentScale, Vector2.Zero);
        var offset = Vector2.Clamp(Offset - step, Vector2.Zero, Range) - spare * Content.Pivot;
        Content.AnchoredPosition += (Offset - offset) * Axes;
    }
}
