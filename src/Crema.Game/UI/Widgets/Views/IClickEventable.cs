namespace Module.UIv2;

/// <summary>A view that takes the clicks of all its controls in one place.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}
