namespace Crema.UI;

/// <summary>
/// The store screen. Its items look after themselves; these are the marks that the game sets on them.
/// </summary>
public sealed class StoreView : PanelView
{
    public required ScrollView Scroll { get; init; }
    public required Button CloseButton { get; init; }
    public required SceneObject PremiumAdButton { get; init; }
    public required SceneObject GrowthAdButton { get; init; }
    public required SceneObject PriceDoubleSlot { get; init; }
    public required SceneObject PriceDoubleSlotSoldOut { get; init; }
    public required SceneObject PremiumPackageSlotSoldOut { get; init; }
    public required SceneObject PremiumBundleSlotSoldOut { get; init; }
    public required SceneObject TicketSlot { get; init; }
}
