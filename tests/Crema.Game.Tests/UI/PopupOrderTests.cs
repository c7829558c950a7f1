/*
 * Opens popups on top of one another in several orders and checks that the player can still walk
 * when they are gone. Each order runs on two channels and ends in the same checks: one panel level
 * left, no ad guard over the screen, and real movement towards an open zone. A reward that falls
 * due while another panel is open must stay hidden until that panel closes. StandOnOffer brings up
 * a floor offer, and Claim takes a reward through any interstitials around it.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>Popups come on top of each other in play; in any order, the player walks on once they are gone.</summary>
public sealed class PopupOrderTests
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>Game seconds within which the online reward comes back on every channel.</summary>
    const float OnlineRewardPatience = 400;

    static readonly string[] Sequences =
    [
        "offer, then a return", "store, then a return", "map, then a return", "settings, then online", "videos closed",
    ];

    /// <summary>
    /// Pairs every sequence with both channels, which gives 5 * 2 = 10 cases. The names must match
    /// the switch labels in the test, since an unknown name falls through to the default branch.
    /// </summary>
    public static TheoryData<string, string> Orders()
    {
        var orders = new TheoryData<string, string>();
        foreach (var sequence in Sequences)
        {
            orders.Add(sequence, "desktop");
            orders.Add(sequence, "oppo");
        }

        return orders;
    }

    [Theory]
    [MemberData(nameof(Orders))]
    public void No_order_of_popups_leaves_the_player_stuck(string order, string channel)
    {
        using var game = Play.NewGame(channel: channel).SkipTo(buildSteps: 5);
        game.FrameTime = 0.05f;
        var views = game.UI.Views;

        switch (order)
        {
            case "offer, then a return":
                StandOnOffer(game, views.CapacityOffer);
                // The offline reward is earned by the hour away but held back by the open offer.
                // Walking off the zone closes the offer, and only then can the reward be claimed.
                game.StayAway(Hour).Wait(2);
                Assert.False(views.OfflineReward.IsShown);
                game.WalkAttending(game.Cafe.firstPosition);
                Claim(game, views.OfflineReward.ClaimButton);
                break;
            case "store, then a return":
                game.Press(ButtonOf(game.UI.iapStoreButton)).StayAway(Hour).Wait(2);
                Assert.False(views.OfflineReward.IsShown);
                game.Press(views.Store.CloseButton).DismissInterstitials();
                // Abandoning the doubled reward's video must leave the popup usable, so the plain
                // claim is pressed straight after it.
                game.Press(views.OfflineReward.AdButton).CloseVideoEarly();
                Claim(game, views.OfflineReward.ClaimButton);
                // The helper is told not to take online rewards itself, otherwise it could dismiss
                // the very popup being waited for.
                game.UntilAttending(() => views.OnlineReward.IsShown, patience: OnlineRewardPatience, takesOnlineRewards: false);
                Claim(game, views.OnlineReward.ClaimButton);
                break;
            case "map, then a return":
                // The map button is shown by hand so that the press does not depend on the cafe's
                // progress.
                game.UI.worldMapButton.Show();
                game.Press(ButtonOf(game.UI.worldMapButton)).Wait(3).StayAway(Hour).Wait(2);
                Assert.False(views.OfflineReward.IsShown);
                game.Press(views.WorldMap.CloseButton).DismissInterstitials();
                Claim(game, views.OfflineReward.ClaimButton);
                break;
            case "settings, then online":
                game.Press(ButtonOf(game.UI.Views.Hud.SettingButton.Object));
                // Unlike the offline reward in the other orders, the online one is expected to
                // appear while settings are open, and settings are closed last.
                game.UntilAttending(() => views.OnlineReward.IsShown, patience: OnlineRewardPatience, takesOnlineRewards: false);
                Claim(game, views.OnlineReward.ClaimButton);
                game.Press(views.Settings.BTN_Close);
                break;
            // Serves "videos closed": a floor offer and a HUD boost are both abandoned partway
            // through their videos.
            default:
                StandOnOffer(game, views.SpeedOffer);
                game.Press(views.SpeedOffer.AdButton).CloseVideoEarly();
                game.WalkAttending(game.Cafe.firstPosition);
                views.PlayerPriceUpBoost.OfferButton.Object.Show();
                game.Press(views.PlayerPriceUpBoost.OfferButton).CloseVideoEarly();
                break;
        }

        // The online reward may have come up meanwhile, as it does every so often.
        game.DismissInterstitials().UntilAttending(() => !views.OnlineReward.IsShown, patience: 5);
        Assert.True(SDKManager.IsSinglePanel);
        Assert.False(game.UI.adScreenGuard.ActiveSelf);
        var start = game.Player.Object.Position;
        game.WalkAttending(game.OpenZone().Object.Position);
        // Measuring the distance covered catches a player who is still held in place although no
        // popup or guard is visible.
        Assert.True(Vector3.Distance(start, game.Player.Object.Position) > 1);
    }

    /// <summary>Puts an offer out beside the player, as the offer loop does, and steps onto it.</summary>
    static void StandOnOffer(Play game, OfferView panel)
    {
        // Any panel but the speed offer uses the capacity zones, so passing a money offer here
        // would wait for a panel that never opens.
        var zones = panel == game.UI.Views.SpeedOffer
            ? game.Cafe.playerSpeedADBoostArea
            : game.Cafe.playerCapacityADBoostArea;
        zones[0].Object.Show();
        game.WalkInto(zones[0]).Until(() => panel.IsShown, patience: 2).DismissInterstitials();
    }

    static void Claim(Play game, Button claim)
    {
        // An interstitial may still be on its way to cover the popup.
        game.UntilAttending(() => claim.Object.ActiveInHierarchy, patience: 3, takesOnlineRewards: false);
        // The patience runs half a second beyond the early interstitial's delay, so one that is
        // due has time to appear and be dismissed before the claim is pressed. Another may follow
        // the claim, hence the second dismissal.
        game.DismissInterstitials(patience: PopupAds.EarlyInterstitialDelay + 0.5f).Press(claim).DismissInterstitials();
        Assert.False(claim.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// IsType fails on null as well as on a wrong type, so a face without a button is reported here
    /// and not at a later press.
    /// </summary>
    static Button ButtonOf(SceneObject face) => Assert.IsType<Button>(face.GetComponent<Button>());
}
