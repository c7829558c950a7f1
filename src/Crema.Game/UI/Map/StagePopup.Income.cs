/*
 * Handles the income side of the popup: collecting what waits, raising the rate and writing the
 * texts for both. The NoAds methods carry out the rewards, and the others pass them on as the
 * callback of a video. Collecting opens the popup afresh, while a raise only rewrites the income.
 */
namespace Crema.UI;

public sealed partial class StagePopup
{
    const string CoinIcon = "<sprite=4>";

    /// <summary>
    /// Built anew on each read, so it follows the selected stage.
    /// </summary>
    StageIncome Income => new(selectStageIndex);

    public void GetOfflineRewardAD()
    {
        if (Game.NoRewardADS)
            GetOfflineRewardADNoAds();
        else
            GetOfflineRewardADAction();
    }

    public void GetOfflineRewardADAction() => UI.ShowGuardedVideo(VideoData.v_skin, GetOfflineRewardADNoAds);

    /// <summary>Collects the cafe's waiting income, doubled.</summary>
    public void GetOfflineRewardADNoAds()
    {
        Game.GetStageOfflineReward(selectStageIndex);
        Open(selectStageIndex);
    }

    public void OfflinePlusAD() => ShowVideo(VideoData.v_skin_mfzs, OfflinePlusADNoAds);

    public void OfflinePlusADAction() =>
        UI.ShowModuleVideo(AdsHelper.RewardedVideo.EPlacement.offline_plus, OfflinePlusADNoAds);

    /// <summary>Raises what the cafe earns while the player is away.</summary>
    public void OfflinePlusADNoAds()
    {
        Income.Raise();
        ShowIncome();
    }

    static string CountText(int coins)
    {
        // The helper writes only into a label, so a throwaway one catches the text for use inside
        // a longer string.
        var scratch = new Label();
        Helper.SetCountText(coins, scratch);
        return scratch.Text;
    }

    void ShowIncome()
    {
        var (income, perMinute) = (Income, LocaleKey.Per_Minute.Locale());
        Info.RewardSpeedText.Text = $"<size=24>{CoinIcon}</size> +{CountText(income.PerMinute)}{perMinute}";
        Info.OfflineText.Text = $"{CountText(income.Waiting)} / {CountText(income.Cap)}";
        Info.OfflineButton.SetActive(income.Waiting > 0);
        // The level counts from 1: a cafe without raises shows 1.
        Info.OfflinePlusText.Text =
            $"{LocaleKey.Level.Locale()}{income.Raises + 1}\n{CoinIcon} + {income.NextRaise}{perMinute}";
        UI.WorldMapRewardInit();
    }
}
