namespace Crema.UI;

/// <summary>A component that belongs on a <see cref="UI.RectTransform"/>.</summary>
public abstract class RectComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Object;
}
