namespace Crema.UI;

/// <summary>A piece of the interface that is shown and hidden as a whole.</summary>
public abstract class PanelView
{
    public required SceneObject Root { get; init; }

    public bool IsShown => Root.ActiveSelf;

    public void Show() => Root.SetActive(true);

    public void Hide() => Root.SetActive(false);
}
