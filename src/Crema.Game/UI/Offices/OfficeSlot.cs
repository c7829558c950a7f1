namespace Crema.UI;

/// <summary>Sells the levels of one upgrade, for money or for a rewarded video.</summary>
public sealed class OfficeSlot(OfficePanel panel, OfficeSlotView view, OfficeUpgrade upgrade) : Presenter
{
    public OfficeSlotView View => view;
    public int Level => upgrade.Level(Game);
    public int LastLevel => Math.Min(upgrade.Prices(Stage).Count, upgrade.Limit(Stage));

    /// <summary>The next level's price in coins, or nothing at the last level.</summary>
    public int? Price =>
        Level < LastLevel ? int.CreateSaturating((long)upgrade.Prices(Stage)[Level] * Stage.MoneyUnit) : null;

    public override void Bind()
    {
        view.PurchaseButton.Clicked += Purchase;
        view.AdButton.Clicked += AD;
    }

    public void Refresh()
    {
        var price = Price;
        var lacksWorker = price is not null && upgrade.NeedsWorker && Game.WorkerCount < 1;
        view.ShowLevel(Level, LastLevel);
        view.ShowPrice(price);
        view.DisableButton.SetActive(lacksWorker || Game.Money < price);
        view.ADDisableButton.SetActive(lacksWorker);
    }

    public void Purchase()
    {
        if (Price is not { } price || Game.Money < price || view.Slot.IsTweening())
            return;
        if (Level >= view.Points.Count)
        {
            Log.Error($"[OfficeSlot.Purchase] {upgrade.Placement} has no level point for level {Level + 1}.");
            return;
        }

        // The level comes first, so that a failure to grant it costs nothing.
        upgrade.Raise(Game);
        Game.Spend(price, CoinCause.Office);
        Game.NotifyItemChange();
        ShowAndSaveGain();
        SDKManager.ShowInterstitial(panel.Catalog.Interstitial);
    }

    public void AD() => ShowVideo(panel.Catalog.VideoPosition, Gain);

    public void ADAction() => UI.ShowModuleVideo(upgrade.Placement, Gain);

    /// <summary>Grants one level for nothing.</summary>
    public void Gain()
    {
        if (Level >= LastLevel)
            return;
        upgrade.Raise(Game);
        ShowAndSaveGain();
    }

    void ShowAndSaveGain()
    {
        Taptic.Light();
        view.PlayEffect();
        panel.Refresh();
        Game.SaveInstanceData();
    }
}
