namespace Crema.UI;

/// <summary>
/// The panel of an offer on the floor. It closes when the player walks away, so it leaves the stick free.
/// </summary>
public abstract class OfferView : PanelView
{
    public required Button AdButton { get; init; }
    public required Button CloseButton { get; init; }
}
