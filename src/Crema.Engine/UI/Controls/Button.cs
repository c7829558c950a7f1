namespace Crema.UI;

public sealed class Button : Pressable
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
