namespace Crema.UI;

/// <summary>
/// A scene object with a rectangle that is anchored to its parent's; y runs up. On a screen canvas its
/// <see cref="SceneObject.Position"/> is in pixels from the window's bottom-left corner.
/// </summary>
public sealed class RectTransform : SceneObject
{
    const float DefaultSide = 100;

    Vector2 anchorMin = Anchor.Center;
    Vector2 anchorMax = Anchor.Center;
    Vector2 pivot = Anchor.Center;
    Vector2 sizeDelta = new(DefaultSide);

    // The local position stays the one truth about placement, so any tween or routine may move a rectangle.
    // This is where the anchors last lay in the parent, from which the anchored position is measured.
    Vector2 anchorPoint;

    public RectTransform(string name, SceneObject? parent = null, bool active = true) : base(name, parent, active) =>
        Arrange();

    /// <summary>The bottom-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The top-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that is placed, turned and scaled about, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>The nearest canvas at or above this rectangle.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>The upright box around the rectangle, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 from = LocalToScreen(Rect.Min), to = LocalToScreen(Rect.Max);
            return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
        }
    }

    /// <summary>Anchors the rectangle, by its own matching point, to one point of its parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (anchorMin, anchorMax, pivot, sizeDelta) = (anchor, anchor, anchor, size);
        Arrange();
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Makes the rectangle follow its parent's edges at the given distances.</summary>
    public RectTransform Stretch(float left, float top, float right, float bottom)
    {
        (anchorMin, anchorMax, pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        sizeDelta = -new Vector2(left + right, top + bottom);
        Arrange();
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return this;
    }

    public RectTransform Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>A pixel's place in this rectangle's space; not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        var world = WorldMatrix;
        Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var back);
        return Vector2.Transform(pixel, back);
    }

    public bool ContainsScreenPoint(Vector2 pixel) => Rect.Contains(ScreenToLocal(pixel));

    private protected override void OnParentChanged() => Arrange();

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Arrange();
    }

    void Arrange()
    {
        var frame = Parent is RectTransform parent ? parent.Rect : default;
        var anchors = new Rect(frame.At(anchorMin), frame.At(anchorMax));
        var anchored = AnchoredPosition;
        anchorPoint = anchors.At(pivot);
        AnchoredPosition = anchored;

        var size = anchors.Size + sizeDelta;
        var rect = Rect.Sized(-size * pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Arrange();
    }
}
