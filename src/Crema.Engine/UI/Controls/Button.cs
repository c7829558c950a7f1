namespace Crema.UI;

/// <summary>A pressable that tells its listeners when it is clicked.</summary>
public sealed class Button : Pressable
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
