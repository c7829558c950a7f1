namespace Crema.UI;

/// <summary>A panel that presents a pack.</summary>
public class PackView : PanelView
{
    public required Button CloseButton { get; init; }
}
