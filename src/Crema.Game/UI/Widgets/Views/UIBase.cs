namespace Module.UIv2;

/// <summary>The base of views; it ignores every click.</summary>
public abstract class UIBase : GameComponent, IClickEventable
{
    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
