namespace Crema.UI;

/// <summary>A few free coins that turn up on a timer, or more of them for a rewarded video.</summary>
public sealed class OnlineRewardPopup(OnlineRewardView view) : Presenter
{
    public const int FreeCoins = 10;
    public const int VideoCoins = 50;

    /// <summary>Present once the player has taken the reward.</summary>
    const string TakenKey = "FirstEnter";
    const float ClaimButtonDelay = 1.5f;

    public override void Bind()
    {
        view.ClaimButton.Clicked += GetOnlineReward;
        view.AdButton.Clicked += GetOnlineRewardAD;
    }

    public void StartTimer()
    {
        var period = SDKManager.Zdcp + (PopupAds.InterstitialsComeEarly ? PopupAds.EarlyInterstitialDelay : 0);
        var grace = Store.Preferences.HasKey(TakenKey) ? 0 : SDKManager.firstInterval;
        UI.InvokeRepeating(Tick, period + grace, period);
    }

    /// <summary>Offers the reward when nothing else is on screen, and takes back one that was ignored.</summary>
    public void Tick()
    {
        if (SDKManager.IsSinglePanel && Game.OfflineReward <= 0)
            Open();
        else
            Close();
    }

    public void GetOnlineReward()
    {
        Pay(FreeCoins);
        CloseAsTaken();
        PopupAds.InterstitialOnDismiss(VideoData.p_level_fail);
    }

    public void GetOnlineRewardAD()
    {
        ShowVideo(VideoData.v_double_mfzs, () => Pay(VideoCoins));
        CloseAsTaken();
    }

    static void Pay(int coins)
    {
        Game.Earn(coins, CoinCause.OnlineReward);
        Game.NotifyItemChange();
    }

    void Open()
    {
        view.Show();
        ShowIfAdReady(view.AdButton.Object, VideoData.v_double_mfzs);
        PopupAds.Show();
        SDKManager.IsSinglePanel = false;
        PopupAds.InterstitialOnOpen(VideoData.p_level_fail, delay: 0);
        UI.Invoke(view.ClaimButton.Object.Show, ClaimButtonDelay);
    }

    void CloseAsTaken()
    {
        Store.Preferences.SetInt(TakenKey, 1);
        view.ClaimButton.Object.Hide();
        Close();
    }

    void Close()
    {
        view.Hide();
        SDKManager.CloseNative();
        UI.ReleaseSinglePanel();
    }
}
