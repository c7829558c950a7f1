/*
 * Starts tweens on interface components by handing Tween.To the component and a shared
 * TweenProperty that reads and writes one of its values. The component is target and subject at
 * once, so KillTweens on it ends them. The start value is read only when the tween first plays, so
 * the returned handle can still take a delay or another start value.
 */
namespace Crema.UI;

/// <summary>Tweens of what is shown on a canvas.</summary>
public static class InterfaceTweens
{
    static readonly TweenProperty GroupAlpha = TweenProperty.Of<CanvasGroup>(g => g.Alpha, (g, a) => g.Alpha = a);
    static readonly TweenProperty Alpha = TweenProperty.Of<Graphic>(g => g.Alpha, (g, a) => g.Alpha = a);
    /// <summary>
    /// The setter clamps to 0 to 1, so a tween from 0 to 1.5 shows a full image once its eased
    /// progress passes two thirds.
    /// </summary>
    static readonly TweenProperty Fill = TweenProperty.Of<Image>(i => i.FillAmount, (i, f) => i.FillAmount = f);
    static readonly TweenProperty Value = TweenProperty.Of<Slider>(s => s.Value, (s, v) => s.Value = v);

    static readonly TweenProperty Anchored = TweenProperty.Of<RectTransform>(
        r => new Vector3(r.AnchoredPosition, 0), (r, p) => r.AnchoredPosition = p.XY());

    /// <summary>
    /// Keeps the Y found at each write, so something else may move the rectangle vertically
    /// meanwhile, which Anchored would overwrite.
    /// </summary>
    static readonly TweenProperty AnchoredX = TweenProperty.Of<RectTransform>(
        r => r.AnchoredPosition.X, (r, x) => r.AnchoredPosition = r.AnchoredPosition with { X = x });

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group, GroupAlpha, new Vector4(alpha), duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic, Alpha, new Vector4(alpha), duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image, Fill, new Vector4(amount), duration);

    public static Tween ValueTo(this Slider slider, float value, float duration) =>
        Tween.To(slider, Value, new Vector4(value), duration);

    public static Tween MoveAnchoredTo(this RectTransform rect, Vector2 position, float duration) =>
        Tween.To(rect, Anchored, position.AsVector4(), duration);

    public static Tween MoveAnchoredXTo(this RectTransform rect, float x, float duration) =>
        Tween.To(rect, AnchoredX, new Vector4(x), duration);
}
