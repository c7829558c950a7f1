/*
 * Plays the video offers from start to end on several channels: money piles, speed and capacity
 * boosts, HUD boosts, advertised upgrades and the segway trial. A test calls Begin for a cafe with
 * some steps built, waits for an offer or brings one out, takes it, and then either watches the
 * video or closes it early. Watching must grant the reward and clear the offer; closing early must
 * grant nothing. Boost factors rest at 1, so a return to 1 is how the tests see that a boost has
 * ended. AwaitOffer, AwaitAdvertisedUpgrade and FallShort do the waiting, and PlayBoostOffer holds
 * the whole course shared by the two floor boosts.
 */
using System.Globalization;
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>Each offer as a player meets it: it turns up, is walked onto, paid with a video, and runs out.</summary>
public sealed class OfferPlayTests
{
    const int StepsWithOffers = 5;

    /// <summary>The first floor offer comes after the loop's wait, and a boost offer 15 s after that.</summary>
    const float OfferPatience = 1200;

    public static TheoryData<string> Channels => ["desktop", "common", "oppo"];

    /// <summary>Only channels that show a video card let the player close it.</summary>
    public static TheoryData<string> ChannelsWithVideos => ["desktop", "oppo"];

    [Theory]
    [MemberData(nameof(Channels))]
    public void A_money_offer_pays_its_pile_once_the_video_has_run(string channel)
    {
        using var game = Begin(channel);
        var view = game.UI.Views.MoneyOffer;
        // Falling short has to come first, because being unable to finish a zone is what brings
        // the money offer out.
        var zone = FallShort(game);

        game.WalkInto(zone).Until(() => view.IsShown, patience: 2).DismissInterstitials().ClearScreen();
        // The text is read while the panel is open, since it is the promise that the pile is
        // measured against later.
        var shown = view.MoneyText.Text;
        game.Press(view.AdButton).WatchVideo(channel);

        Assert.False(view.IsShown || zone.IsLive);
        Assert.Null(game.UI.selectedBoostArea);
        // Coins are read only after the video, so the difference below is what the pile alone
        // paid.
        var coins = game.Coins;
        game.WalkInto(zone.moneyArea).Until(() => zone.moneyArea.IsEmpty, patience: 10);
        Assert.Equal(shown, $"{game.Coins - coins}");
        // A cafe with no active tables is counted as having one, which keeps the offer from being
        // worth nothing.
        var tables = Math.Max(1, game.Game.CountActiveTables());
        // The level counts from zero, so level 0 pays a single share per table and level 2 pays
        // three. For example, a value of 10 at level 2 with 4 tables and a unit of 10 gives 10 * 3
        // * 4 * 10 = 1200.
        var coinsOffered = game.Cafe.AdMoneyValue * (zone.boostLevel + 1) * tables * game.Cafe.MoneyUnit;
        Assert.Equal(coinsOffered, int.Parse(shown, CultureInfo.InvariantCulture));
        Assert.True(SDKManager.IsSinglePanel);
    }

    [Theory]
    [MemberData(nameof(Channels))]
    public void A_speed_offer_boosts_the_player_until_its_countdown_ends(string channel) =>
        PlayBoostOffer(channel, ADObject.MoveSpeed);

    [Theory]
    [MemberData(nameof(Channels))]
    public void A_capacity_offer_boosts_the_player_until_its_countdown_ends(string channel) =>
        PlayBoostOffer(channel, ADObject.Capacity);

    [Theory]
    [MemberData(nameof(ChannelsWithVideos))]
    public void A_video_closed_early_grants_nothing_and_the_offer_runs_out(string channel)
    {
        using var game = Begin(channel);
        var view = game.UI.Views.MoneyOffer;
        var zone = FallShort(game);

        game.WalkInto(zone).Until(() => view.IsShown, patience: 2).DismissInterstitials().ClearScreen();
        game.Press(view.AdButton).CloseVideoEarly();
        // Closing the video early takes nothing away either: the panel and the zone are still
        // there for another try, and no money has been laid out.
        Assert.True(view.IsShown && zone.IsLive && zone.moneyArea.IsEmpty);

        game.Press(view.CloseButton).DismissInterstitials();
        Assert.False(view.IsShown);
        Assert.True(SDKManager.IsSinglePanel);
        // The patience is read after the walk has finished, so it is the time the zone has left at
        // that point and not its full life.
        game.WalkTo(game.Cafe.firstPosition).UntilAttending(() => !zone.IsLive, patience: zone.remainTime);
        Assert.True(zone.moneyArea.IsEmpty);
    }

    [Theory]
    [MemberData(nameof(ChannelsWithVideos))]
    public void A_boost_video_closed_early_keeps_the_panel_until_the_player_walks_away(string channel)
    {
        using var game = Begin(channel);
        var view = game.UI.Views.SpeedOffer;
        var zone = AwaitOffer(game, game.Cafe.playerSpeedADBoostArea);

        game.WalkInto(zone).Until(() => view.IsShown, patience: 2).DismissInterstitials().ClearScreen();
        game.Press(view.AdButton).CloseVideoEarly();
        Assert.True(view.IsShown);
        Assert.Equal(1, game.Game.PlayerMoveSpeedBoost);

        // The panel's close button is left alone here; leaving the zone must be enough to shut the
        // panel, and the countdown must not have started.
        game.WalkTo(game.Cafe.firstPosition);
        Assert.False(view.IsShown || view.Countdown.IsShown);
        game.UntilAttending(() => !zone.IsLive, patience: zone.remainTime);
    }

    [Theory]
    [MemberData(nameof(Channels))]
    public void A_HUD_boost_button_goes_unless_taken_and_its_boost_runs_its_time(string channel)
    {
        using var game = Begin(channel);
        var prices = game.UI.Views.PlayerPriceUpBoost;
        var eating = game.UI.Views.FoodEatSpeedBoost;
        bool IsOffered() => prices.OfferButton.Object.ActiveSelf || eating.OfferButton.Object.ActiveSelf;
        // The first offer is ignored on purpose. The timer is read once the button has appeared,
        // and the extra 0.1 s carries the wait just past its end.
        game.UntilAttending(IsOffered, OfferPatience).WaitAttending(game.Game.adBoostUIRemainTimer + 0.1f);
        Assert.False(IsOffered());

        game.UntilAttending(IsOffered, OfferPatience);
        // Either boost may be the one that turns up, so the view is picked by whichever button is
        // showing. The price boost wins if both are.
        var view = prices.OfferButton.Object.ActiveSelf ? prices : eating;

        game.ClearScreen().Press(view.OfferButton).WatchVideo(channel);

        Assert.False(view.OfferButton.Object.ActiveSelf);
        Assert.True(view.Countdown.IsShown);
        // The test asks only for a factor other than 1, as the two boosts need not share a value
        // or even a direction.
        Assert.NotEqual(1, Factor(game, view));
        game.WaitAttending(game.Game.UIBoostTime + 1);
        Assert.False(view.Countdown.IsShown);
        Assert.Equal(1, Factor(game, view));
        // Having been used once, the boosts must come round again, so the test ends by waiting for
        // another button.
        game.UntilAttending(IsOffered, OfferPatience);
    }

    [Theory]
    [MemberData(nameof(ChannelsWithVideos))]
    public void A_HUD_boost_video_closed_early_grants_nothing(string channel)
    {
        using var game = Begin(channel);
        var view = game.UI.Views.PlayerPriceUpBoost;
        // The button is shown by hand, which spares the long wait for the offer loop and fixes
        // which of the two boosts is tried.
        view.OfferButton.Object.Show();

        game.Press(view.OfferButton).CloseVideoEarly();

        Assert.Equal(1, game.Game.PlayerPriceUpBoost);
        Assert.True(view.OfferButton.Object.ActiveSelf);
        Assert.False(view.Countdown.IsShown);
    }

    [Theory]
    [MemberData(nameof(Channels))]
    public void An_advertised_upgrade_rises_a_grade_for_a_video_and_then_asks_for_money_again(string channel)
    {
        using var game = Begin(channel);
        var zone = AwaitAdvertisedUpgrade(game);
        // The grade is noted before stepping on the zone, because the video raises it on the same
        // node.
        var grade = zone.Node.grade;

        // Standing there charges the gauge for 2 s before the video comes.
        game.WalkAttending(zone.Object.Position).Wait(2.2f);
        game.WatchVideo(channel).Wait(1);

        Assert.Equal(grade + 1, zone.Node.grade);
        Assert.False(zone.IsADArea || zone.adObject.ActiveSelf || game.UI.adScreenGuard.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(ChannelsWithVideos))]
    public void An_advertised_upgrade_whose_video_is_closed_early_stays_as_it_was(string channel)
    {
        using var game = Begin(channel);
        var zone = AwaitAdvertisedUpgrade(game);
        // The remaining cost is kept along with the grade, so a test run that quietly charged
        // money for the abandoned upgrade would fail too.
        var (grade, cost) = (zone.Node.grade, zone.RemainingTotal);

        game.WalkAttending(zone.Object.Position).CloseVideoEarly();
        Assert.Equal((grade, cost, false), (zone.Node.grade, zone.RemainingTotal, game.UI.adScreenGuard.ActiveSelf));

        // Once the player has left, the zone must drop its advertisement within 16 s and show its
        // price again.
        game.WalkAttending(game.Cafe.firstPosition).UntilAttending(() => !zone.IsADArea, patience: 16);
        Assert.True(zone.costObject.ActiveSelf);
    }

    /// <summary>No control opens the trial's panel, so the test opens it as the gallery does.</summary>
    [Theory]
    [MemberData(nameof(Channels))]
    public void A_segway_trial_ends_with_its_gauge(string channel)
    {
        using var game = Begin(channel);
        var trial = game.UI.Views.SegwayTrial;
        game.UI.SegwayTrial.ADExperienceUIOpen();

        game.Press(trial.AdPanel.TakeButton).WatchVideo(channel);
        Assert.True(game.Player.onSegway && trial.Countdown.IsShown);
        Assert.Equal(2, game.Game.MoveSpeedDouble);

        // The two waits look one second before and one second after the boost's end, so a trial
        // that is too short or too long fails.
        game.WaitAttending(game.Game.BoostTime - 1);
        Assert.True(game.Player.onSegway);
        game.WaitAttending(2);
        Assert.False(game.Player.onSegway || trial.Countdown.IsShown);
        Assert.Equal(1, game.Game.MoveSpeedDouble);
        // A speed offer must be out on the floor by the time the trial is over.
        Assert.Contains(game.Cafe.playerSpeedADBoostArea, zone => zone.IsLive);
    }

    static UpgradeArea AwaitAdvertisedUpgrade(Play game)
    {
        game.UntilAttending(() => game.Game.UpgradeAreas.Any(zone => zone.IsADArea), OfferPatience);
        // Single throws if two zones are advertised together, so the helper also checks that there
        // is only one at a time.
        return game.Game.UpgradeAreas.Single(zone => zone.IsADArea);
    }

    /// <summary>
    /// Runs one floor boost from its offer to its expiry. The kind chooses the panel, the
    /// countdown, the zones and the factor together, so these four must stay matched; any kind
    /// other than MoveSpeed is treated as capacity.
    /// </summary>
    static void PlayBoostOffer(string channel, ADObject kind)
    {
        using var game = Begin(channel);
        var isSpeed = kind == ADObject.MoveSpeed;
        OfferView view = isSpeed ? game.UI.Views.SpeedOffer : game.UI.Views.CapacityOffer;
        var countdown = isSpeed ? game.UI.Views.SpeedOffer.Countdown : game.UI.Views.CapacityOffer.Countdown;
        var zones = isSpeed ? game.Cafe.playerSpeedADBoostArea : game.Cafe.playerCapacityADBoostArea;
        // A local function and not a stored value, because the factor has to be read afresh before
        // and after the boost ends.
        float factor() => isSpeed ? game.Game.PlayerMoveSpeedBoost : game.Game.PlayerCapacityBoost;
        var zone = AwaitOffer(game, zones);

        game.WalkInto(zone).Until(() => view.IsShown, patience: 2).DismissInterstitials().ClearScreen();
        game.Press(view.AdButton).WatchVideo(channel);

        // Taking one offer must clear every zone of its kind, not just the one the player stands
        // in.
        Assert.False(view.IsShown || zones.Any(other => other.IsLive));
        Assert.True(countdown.IsShown);
        Assert.True(factor() > 1);
        game.WaitAttending(game.Game.BoostTime - 1);
        Assert.True(factor() > 1);
        game.WaitAttending(2);
        Assert.Equal(1, factor());
        Assert.False(countdown.IsShown);

        // The boost that ran out is offered again at once.
        Assert.Contains(zones, other => other.IsLive);
    }

    static Play Begin(string channel)
    {
        var game = Play.NewGame(channel: channel).SkipTo(StepsWithOffers);
        // A coarse frame keeps the long waits affordable: the full 1200 s of patience comes to
        // 24,000 frames at 0.05 s each. It is set once SkipTo has returned, so it governs only the
        // play that follows.
        game.FrameTime = 0.05f;
        return game;
    }

    /// <summary>
    /// Spends all but a little of a zone's price, which the game answers with a money offer.
    /// </summary>
    static MoneyBoostArea FallShort(Play game)
    {
        var zone = game.OpenZone();
        // Nine tenths of the price, multiplied before dividing so that whole numbers lose as
        // little as possible: 100 remaining at a unit of 10 gives 9000 / 10 = 900 coins against a
        // price of 1000.
        game.Game.Money = zone.RemainingMoney * game.Cafe.MoneyUnit * 9 / 10;
        game.WalkInto(zone).Until(() => game.Coins == 0, patience: 20);
        // The player steps off the zone before the wait, having spent everything on it.
        game.WalkTo(game.Cafe.firstPosition);
        return (MoneyBoostArea)AwaitOffer(game, game.Cafe.moneyADBoostArea);
    }

    /// <summary>Waits for the game's own offer loops to put out an offer of that kind.</summary>
    static BoostArea AwaitOffer(Play game, BoostArea[] zones)
    {
        game.UntilAttending(() => zones.Any(zone => zone.IsLive), OfferPatience);
        // Fails if several zones of the kind are live at once, so callers can rely on the returned
        // zone being the only one.
        return zones.Single(zone => zone.IsLive);
    }

    /// <summary>
    /// Any view other than the price boost is read as the eating boost, so a third HUD boost would
    /// need its own case here.
    /// </summary>
    static float Factor(Play game, HudBoostView view) => view == game.UI.Views.PlayerPriceUpBoost
        ? game.Game.PlayerPriceUpBoost
        : game.Game.FoodEatSpeedBoost;
}
