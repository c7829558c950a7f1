/*
 * Offers the segway ride through two panels, whose buttons are wired in Bind. Taking either offer
 * starts that offer's routine on Game and runs the one shared countdown for Game.BoostTime, so a
 * later ride starts the gauge over. Blink is the tick of that countdown and colours its text near
 * the end.
 */
namespace Crema.UI;

/// <summary>A trial ride on the segway, for nothing or for a rewarded video.</summary>
public sealed class SegwayTrial(SegwayTrialView view) : Presenter
{
    /// <summary>
    /// Countdown cuts off fractions, so 10.99 already reads 00:10 and the blinking starts with that
    /// figure.
    /// </summary>
    const float BlinkBelowSeconds = 11;
    static readonly Color Warning = new(1, 0, 0);

    public override void Bind()
    {
        view.FreePanel.TakeButton.Clicked += FreeExperience;
        view.FreePanel.CloseButton.Clicked += FreeExperienceUIClose;
        view.AdPanel.TakeButton.Clicked += () => ShowVideo(VideoData.v_dj_mfzs, ADExperienceNoAds);
        view.AdPanel.CloseButton.Clicked += ADExperienceUIClose;
    }

    public void FreeExperienceUIOpen() => Open(view.FreePanel);

    public void FreeExperienceUIClose() => view.FreePanel.Hide();

    public void FreeExperience()
    {
        Game.StartRoutine(nameof(Game.SegwayFreeExperience), Game.SegwayFreeExperience());
        view.Countdown.Run(Game.BoostTime, Blink);
        FreeExperienceUIClose();
    }

    public void ADExperienceUIOpen()
    {
        Open(view.AdPanel);
        ShowAfterDelay(view.AdPanel.CloseButton);
    }

    public void ADExperienceUIClose() => view.AdPanel.Hide();

    public void ADExperienceAD()
    {
        if (Game.NoRewardADS)
            ADExperienceNoAds();
    }

    public void ADExperienceNoAds()
    {
        ADExperienceADReward();
        ADExperienceUIClose();
    }

    /// <summary>
    /// Only the reward is passed as the action, since closing the panel goes in separately as the
    /// follow-up.
    /// </summary>
    public void ADExperienceADAction() => UI.ShowModuleVideo(
        AdsHelper.RewardedVideo.EPlacement.boost_floor, ADExperienceADReward, then: ADExperienceUIClose);

    public void ADExperienceADReward()
    {
        Game.StartRoutine(nameof(Game.SegwayADExperience), Game.SegwayADExperience());
        view.Countdown.Run(Game.BoostTime, Blink);
    }

    static void Open(SegwayPanelView panel)
    {
        panel.TimeText.Text = BoostCaption.Minutes(Game.BoostTime);
        panel.Show();
    }

    /// <summary>
    /// Each second is red in its first half as time runs down: 10.7 gives red, 10.2 white. The last
    /// tick, at 0, leaves the text white.
    /// </summary>
    void Blink(float remaining) =>
        view.Countdown.TimeText.Color = remaining < BlinkBelowSeconds && remaining % 1 >= 0.5f ? Warning : Color.White;
}
