namespace Crema.Screens;

/// <summary>Places a new widget and hands it on. Positions are those of its centre; y is up.</summary>
public static class Placement
{
    /// <summary>Measured from an <see cref="Anchor"/> point of the parent.</summary>
    public static RectTransform At(this RectTransform rect, Vector2 anchor, float x, float y)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    /// <summary>Measured from the middle of the parent.</summary>
    public static RectTransform At(this RectTransform rect, float x, float y) => rect.At(Anchor.Center, x, y);

    /// <inheritdoc cref="At(RectTransform, Vector2, float, float)"/>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y) where T : RectComponent
    {
        widget.RectTransform.At(anchor, x, y);
        return widget;
    }

    /// <inheritdoc cref="At(RectTransform, float, float)"/>
    public static T At<T>(this T widget, float x, float y) where T : RectComponent => widget.At(Anchor.Center, x, y);

    /// <summary>Follows the parent's edges at the given distances.</summary>
    public static T Inset<T>(this T widget, float left, float top, float right, float bottom) where T : RectComponent
    {
        widget.RectTransform.Stretch(left, top, right, bottom);
        return widget;
    }

    public static T Inset<T>(this T widget, float margin = 0) where T : RectComponent =>
        widget.Inset(margin, margin, margin, margin);

    public static T Named<T>(this T widget, string name) where T : RectComponent
    {
        widget.Object.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : RectComponent
    {
        widget.Object.Hide();
        return widget;
    }
}
