/*
 * Brings rewards and ads to the player: online and offline rewards through their popups, a stage's
 * offline reward with or without a video, and the countdown before an interstitial. Game pays the
 * stage's reward; the code here only decides whether a video must be granted first.
 */
namespace Crema.UI;

public sealed partial class UIManager
{
    public const float INTERSTITIAL_COUNTDOWN = 3.5f;
    public const float INTERSTITIAL_COUNTDOWN_FLOW = 0.5f;

    public OnlineRewardPopup OnlineReward { get; } = new(views.OnlineReward);
    public OfflineRewardPopup OfflineReward { get; } = new(views.OfflineReward);

    public void OnlineRewardUIOpen() => OnlineReward.Tick();

    public void OfflineRewardUIOpen(int reward) => OfflineReward.Open(reward);

    public static void GetStageOfflineRewardAD(int stageIndex)
    {
        // While NoRewardADS is off nothing is paid here; GetStageOfflineRewardADAction pays after
        // a granted video.
        if (Game.NoRewardADS)
            Game.GetStageOfflineReward(stageIndex);
    }

    public void GetStageOfflineRewardADAction(int stageIndex) => ShowModuleVideo(
        AdsHelper.RewardedVideo.EPlacement.offline_reward, () => Game.GetStageOfflineReward(stageIndex));

    public void OpenInterstitialPopup(bool isFirst) => iapStoreButton.Show();

    public void ShowInterstitial(bool isFirst) => SDKManager.ShowBanner();

    public void CloseInterstitialPopup(bool isFirst)
    {
    }

    /// <summary>Counts down the last seconds before an interstitial.</summary>
    public IEnumerator ShowInterstitialGauge()
    {
        var view = views.InterstitialReady;
        view.Show();
        view.Gauge.FillTo(0, INTERSTITIAL_COUNTDOWN).From(1).Ease(Ease.Linear);
        for (var remaining = INTERSTITIAL_COUNTDOWN; remaining > 0; remaining -= INTERSTITIAL_COUNTDOWN_FLOW)
        {
            // Seven half-second steps run from 3.5 to 0.5; the cap turns the first 4 into 3, so
            // the label reads 3, 3, 3, 2, 2, 1, 1.
            IntegerText.SetText(view.TimeText, Math.Min((int)INTERSTITIAL_COUNTDOWN, (int)MathF.Ceiling(remaining)));
            yield return Yielders.WaitForSeconds(INTERSTITIAL_COUNTDOWN_FLOW);
        }

        view.Hide();
    }
}
