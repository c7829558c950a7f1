namespace Crema.UI;

/// <summary>Hands over what the cafe earned while the player was away: once, or twice for a rewarded video.</summary>
public sealed class OfflineRewardPopup(OfflineRewardView view) : Presenter
{
    public override void Bind()
    {
        view.ClaimButton.Clicked += GetOfflineReward;
        view.AdButton.Clicked += GetOfflineRewardAD;
    }

    public bool IsOpen => view.IsShown;

    public void Open(int reward)
    {
        ShowAmount(reward);
        view.Show();
        ShowIfAdReady(view.AdButton.Object, VideoData.v_out_mfzs);
        ShowAfterDelay(view.ClaimButton);
        PopupAds.Show();
        SDKManager.IsSinglePanel = false;
        PopupAds.InterstitialOnOpen(VideoData.p_game_win);
    }

    /// <summary>Writes what the claim pays, which a later count may have raised while the popup was open.</summary>
    public void ShowAmount(int reward) => Helper.SetCountText(reward, view.RewardText);

    public void GetOfflineReward()
    {
        Collect(rate: 1);
        PopupAds.InterstitialOnDismiss(VideoData.p_game_win);
    }

    public void GetOfflineRewardAD() => ShowVideo(VideoData.v_out_mfzs, GetOfflineRewardADReward);

    public void GetOfflineRewardADReward() => Collect(rate: 2);

    void Collect(int rate)
    {
        Game.GetOfflineReward(rate);
        view.Hide();
        SDKManager.CloseNative();
        UI.ReleaseSinglePanel();
    }
}
