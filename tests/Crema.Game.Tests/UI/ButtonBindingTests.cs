/*
 * Presses each video button with a real click and checks both ends of the video: watched, it
 * grants, and closed early, it does not. SetUp brings the named button on screen and returns it
 * with a check of its grant, which the tests call once the video is over. The remaining tests
 * click through the free trial, the popups' close buttons and the skip ticket. The test framework
 * makes a new instance for every case, so each one plays its own game and disposes of it.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>
/// On the desktop channel a video button that reaches the channel shows its video card, and one bound to the ad
/// module would be refused at once. So each button is pressed, its video sat out, and its grant looked for.
/// </summary>
public sealed class ButtonBindingTests : IDisposable
{
    const string Channel = "desktop";

    readonly Play game = Play.NewGame(channel: Channel).SkipTo(buildSteps: 5);

    public ButtonBindingTests() => game.FrameTime = 0.05f;

    /// <summary>
    /// Names instead of buttons, because the buttons exist only once a case has built its game.
    /// SetUp turns a name into its button.
    /// </summary>
    public static TheoryData<string> VideoButtons =>
    [
        "worker capacity", "worker speed", "sale price", "eating", "online reward", "offline reward",
        "premium item", "growth item", "segway trial",
    ];

    UIManager UI => game.UI;

    InterfaceViews Views => game.UI.Views;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(VideoButtons))]
    public void A_video_button_plays_the_channels_video_and_grants(string name)
    {
        var (button, isGranted) = SetUp(name);
        // Read after SetUp, which may play on for minutes and earn coins, and before the click, so
        // that the difference is the grant alone.
        var coins = game.Coins;

        game.Press(button).WatchVideo(Channel).Wait(0.5f);

        Assert.True(isGranted(coins), $"{name} granted nothing");
        Assert.False(UI.adScreenGuard.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(VideoButtons))]
    public void A_video_closed_early_grants_nothing_and_can_be_asked_for_again(string name)
    {
        var (button, isGranted) = SetUp(name);
        var coins = game.Coins;

        game.Press(button).CloseVideoEarly().Wait(0.5f);

        Assert.False(isGranted(coins), $"{name} granted a video that was closed");
        Assert.False(UI.adScreenGuard.ActiveSelf);
        if (name == "online reward")
            return;
        game.Press(button).WatchVideo(Channel).Wait(0.5f);
        // Still measured from the coins before the first click, so the coin rewards pass only if
        // the closed video added nothing and the second paid exactly once.
        Assert.True(isGranted(coins), $"{name} granted nothing the second time");
    }

    [Fact]
    public void The_free_segway_trial_and_the_popups_close_buttons_answer()
    {
        UI.SegwayTrial.FreeExperienceUIOpen();
        game.Press(Views.SegwayTrial.FreePanel.TakeButton);
        Assert.Equal(2, game.Game.CapacityDouble);
        Assert.False(Views.SegwayTrial.FreePanel.IsShown);

        (Action Open, PanelView Panel, Button Close)[] popups =
        [
            (UI.IAPStore.StarterPackUIOpen, Views.StarterPack, Views.StarterPack.CloseButton),
            (UI.IAPStore.PremiumPackageUIOpen, Views.PremiumPackage, Views.PremiumPackage.CloseButton),
            (UI.IAPStore.CheckOpenSkipTicket, Views.SkipTicket, Views.SkipTicket.CloseButton),
            (UI.SegwayTrial.ADExperienceUIOpen, Views.SegwayTrial.AdPanel, Views.SegwayTrial.AdPanel.CloseButton),
            (UI.IAPStore.Open, Views.Store, Views.Store.CloseButton),
        ];
        // Each popup must be closed before the next opens, as one left on top would take the click
        // meant for the next close button.
        foreach (var (open, panel, close) in popups)
        {
            open();
            game.Press(close);
            Assert.False(panel.IsShown, panel.Root.Name);
        }

        // Holds only if the popups have all given the screen back.
        Assert.True(SDKManager.IsSinglePanel);
    }

    [Fact]
    public void A_skip_ticket_is_spent_by_its_use_button_and_kept_by_its_decline_button()
    {
        var (used, declined) = (0, 0);
        UI.IAPStore.TicketUseAction = () => used++;
        UI.IAPStore.TicketNotUseAction = () => declined++;
        game.Game.Ticket = 1;
        UI.IAPStore.CheckOpenSkipTicket();

        // Declining leaves the ticket, the first use spends it, and the second finds none and must
        // not run the action again. Press needs a visible button, so the popup has to stay up
        // through the first two clicks.
        game.Press(Views.SkipTicket.DeclineButton).Press(Views.SkipTicket.UseButton).Press(Views.SkipTicket.UseButton);

        Assert.Equal((1, 1, 0), (used, declined, game.Game.Ticket));
    }

    (Button Button, Func<int, bool> IsGranted) SetUp(string name)
    {
        // Brings one button on screen and pairs it with a check that takes the coins held before
        // the click. Checks that do not depend on coins ignore that argument. A name without a
        // case of its own falls to the segway trial, so a new name needs a case here.
        switch (name)
        {
            case "worker capacity":
                return HudOffer(Views.WorkerCapacityBoost, () => game.Game.WorkerCapacityBoost);
            case "worker speed":
                return HudOffer(Views.WorkerMoveSpeedBoost, () => game.Game.WorkerMoveSpeedBoost);
            case "sale price":
                return HudOffer(Views.PlayerPriceUpBoost, () => game.Game.PlayerPriceUpBoost);
            case "eating":
                return HudOffer(Views.FoodEatSpeedBoost, () => game.Game.FoodEatSpeedBoost);
            case "online reward":
                // This popup appears by itself after some play, hence the long patience.
                game.Until(() => Views.OnlineReward.IsShown, patience: 400);
                return (Views.OnlineReward.AdButton, coins => game.Coins == coins + OnlineRewardPopup.VideoCoins);
            case "offline reward":
                game.StayAway(TimeSpan.FromHours(1)).Until(() => Views.OfflineReward.IsShown, patience: 1);
                // Read before the click, as claiming may clear it. The check also asks for more
                // than zero, or a reward of nothing would pass as paid.
                var income = game.Game.OfflineReward;
                return (Views.OfflineReward.AdButton, coins => income > 0 && game.Coins == coins + 2 * income);
            case "premium item":
                UI.IAPStore.Open();
                return (ButtonOf(Views.Store.PremiumAdButton), _ => game.Game.CapacityDouble == 2);
            case "growth item":
                UI.IAPStore.Open();
                return (ButtonOf(Views.Store.GrowthAdButton), _ => game.Game.PriceDouble == 2);
            default:
                UI.SegwayTrial.ADExperienceUIOpen();
                return (Views.SegwayTrial.AdPanel.TakeButton, _ => game.Player.onSegway);
        }
    }

    (Button, Func<int, bool>) HudOffer(HudBoostView view, Func<float> factor)
    {
        // Shown by hand, so the test need not wait for the offer to come up.
        view.OfferButton.Object.Show();
        // A boost counts as granted when its factor has left 1 and its countdown is on screen.
        return (view.OfferButton, _ => factor() != 1 && view.Countdown.IsShown);
    }

    /// <summary>
    /// Fails on a missing face or one without a button, so that a store layout error shows here and
    /// not at the click.
    /// </summary>
    static Button ButtonOf(SceneObject? face) => Assert.IsType<Button>(face?.GetComponent<Button>());
}
