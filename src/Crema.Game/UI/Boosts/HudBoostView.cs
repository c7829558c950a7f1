namespace Crema.UI;

/// <summary>A boost offered on the HUD: its button, its panel (the root) and the countdown while it runs.</summary>
public sealed class HudBoostView : PanelView
{
    public required Button OfferButton { get; init; }
    public required Label OfferInfoText { get; init; }
    public required BoostCaption Caption { get; init; }
    public required Button AdButton { get; init; }
    public required Button CloseButton { get; init; }
    public required CountdownView Countdown { get; init; }
}
