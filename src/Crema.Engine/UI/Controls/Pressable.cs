namespace Crema.UI;

/// <summary>
/// A control that swells under the pointer and sinks while it is pressed. Only its picture does: the object's own
/// scale stays free for tweens, and the area that takes the click holds still.
/// </summary>
public abstract class Pressable : RectComponent, IPointerDownHandler, IPointerUpHandler, IHoverHandler, IClickHandler
{
    const float HoverScale = 1.045f;
    const float PressScale = 0.93f;
    const float EaseRate = 28;
    const float Settled = 0.001f;

    bool isHovered;
    bool isPressed;

    /// <summary>When false, the control is dimmed and ignores clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for a control that should hold still, such as the backdrop that closes a popup.</summary>
    public bool Reacts { get; init; } = true;

    /// <summary>The factor by which the control is drawn larger about its centre.</summary>
    public float Swell { get; private set; } = 1;

    float TargetSwell => !Interactable || !Reacts ? 1 : isPressed ? PressScale : isHovered ? HoverScale : 1;

    public void Click()
    {
        if (Interactable)
            OnClick();
    }

    public void OnPointerDown(PointerEvent pointer) => (isPressed, Ticking) = (true, true);

    public void OnPointerUp(PointerEvent pointer) => (isPressed, Ticking) = (false, true);

    public void OnHover(bool isOver) => (isHovered, Ticking) = (isOver, true);

    protected abstract void OnClick();

    protected override void OnDisable() => (isHovered, isPressed, Swell) = (false, false, 1);

    protected internal override void OnUpdate()
    {
        Swell = float.Lerp(TargetSwell, Swell, MathF.Exp(-EaseRate * Time.UnscaledDelta));
        if (MathF.Abs(Swell - TargetSwell) < Settled)
            (Swell, Ticking) = (TargetSwell, false);
    }
}
