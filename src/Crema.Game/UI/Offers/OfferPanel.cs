/*
 * Carries an offer from opening to withdrawal. A subclass fills its view and calls Open.
 * Dismissing runs UIClose and leaves the zones in place, while a paid video runs ADReward, which
 * hands the zone to the subclass's Grant, and then Withdraw, which hides the zones. Both steps
 * depend on UI.selectedBoostArea, which must stay set until the grant is done.
 */
namespace Crema.UI;

/// <summary>The panel that is open while the player stands on an offer, which a rewarded video pays for.</summary>
public abstract class OfferPanel(OfferView view) : Presenter
{
    protected abstract string VideoPosition { get; }
    protected abstract AdsHelper.RewardedVideo.EPlacement Placement { get; }
    protected abstract string Interstitial { get; }

    /// <summary>The current cafe's zones of this kind of offer.</summary>
    protected abstract IEnumerable<BoostArea> Zones { get; }

    protected static int SelectedLevel => UI.selectedBoostArea?.boostLevel ?? 0;

    public override void Bind()
    {
        view.AdButton.Clicked += AD;
        view.CloseButton.Clicked += Dismiss;
    }

    /// <summary>
    /// Withdraw ends here too, so the wait for the next offer starts over whether the offer was
    /// taken or not.
    /// </summary>
    public void UIClose()
    {
        foreach (var zone in Zones)
            zone.PlayTween();
        view.Hide();
        RestartOffers();
        SDKManager.CloseNative();
        UI.ReleaseSinglePanel();
    }

    public void Dismiss()
    {
        UIClose();
        PopupAds.InterstitialOnDismiss(Interstitial);
    }

    public void AD() => ShowVideo(VideoPosition, ADNoAds);

    public void ADAction() => UI.ShowModuleVideo(Placement, ADReward, then: Withdraw);

    public void ADNoAds()
    {
        // The grant comes first, because Withdraw clears the selected zone and ADReward would then
        // find nothing to grant.
        ADReward();
        Withdraw();
    }

    public void ADReward()
    {
        if (UI.selectedBoostArea is { } zone)
            Grant(zone);
    }

    protected abstract void Grant(BoostArea zone);

    /// <summary>Starts the wait for the next offer over.</summary>
    protected virtual void RestartOffers() => Game.RestartRoutine(nameof(Game.ADObjectCheck), Game.ADObjectCheck());

    protected void Open(float interstitialDelay = PopupAds.EarlyInterstitialDelay)
    {
        // While this is false, OnlineRewardPopup.Tick does not open its popup.
        SDKManager.IsSinglePanel = false;
        view.Show();
        PopupAds.InterstitialOnOpen(Interstitial, interstitialDelay);
        ShowAfterDelay(view.CloseButton);
        PopupAds.Show();
        ShowIfAdReady(view.AdButton.Object, VideoPosition);
    }

    void Withdraw()
    {
        UI.selectedBoostArea = null;
        UIClose();
        foreach (var zone in Zones)
            zone.Object.Hide();
    }
}
