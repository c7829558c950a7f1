namespace Crema.UI;

public sealed partial class UIManager
{
    public StoreScreen IAPStore { get; } = new(views.Store, views.StarterPack, views.PremiumPackage, views.SkipTicket);

    public SceneObject iapStoreButton => Hud.StoreButton.Object;
    public SceneObject priceDoubleEffect => Hud.PriceDoubleEffect;
    public SceneObject priceDoubleSlot => views.Store.PriceDoubleSlot;
    public SceneObject priceDoubleSlotSoldOut => views.Store.PriceDoubleSlotSoldOut;
    public SceneObject premiumPackageSlotSoldOut => views.Store.PremiumPackageSlotSoldOut;
    public SceneObject premiumBundleSlotSoldOut => views.Store.PremiumBundleSlotSoldOut;
    public SceneObject ticketSlot => views.Store.TicketSlot;

    /// <summary>
    /// Shows how long a store item still runs. Items last equally long, so the newest speaks for all.
    /// </summary>
    public void ShowProductCountdown(float seconds)
    {
        var text = Hud.GameColdTimeText;
        text.Object.Show();
        Countdown.Start(Hud.GameColdTimeImage, text, seconds).OnComplete(text.Object.Hide);
    }

    /// <summary>Ends the premium product's effects on the players.</summary>
    public void SetPlayerState() => Game.SetEnableIapProduct_PremiumPro(false);

    // Moments at which a pack could be offered. No pack is on sale, so they pass.
    public void CheckOpenStarterPackUI()
    {
    }

    public void CheckOpenPremiumPackageUI()
    {
    }

    public void CheckOpenNoADSUI()
    {
    }
}
