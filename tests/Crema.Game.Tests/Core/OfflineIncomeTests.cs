/*
 * Works out what a cafe earns while the player is away and how that income is offered, paid and
 * kept. An absence is played either as a restart or as a stay in the background, after which the
 * waiting amount is read from the game and claimed through the popup. Most amounts rest on one
 * sum: at five build steps the tables bring 2 coins a minute, so an hour is worth 120.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>
/// The first cafe pays half a coin per table a minute, and its raises add 2, 3, 4… up to 10 coins a minute.
/// Five build steps give it two tables, one gives it none.
/// </summary>
public sealed class OfflineIncomeTests
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    public static TheoryData<bool, int, double, int, int> Absences()
    {
        var absences = new TheoryData<bool, int, double, int, int>();
        foreach (var isRestart in (bool[])[true, false])
        {
            // One second short of five minutes earns nothing, while the full five in the next case
            // pay 5 * 2 = 10.
            absences.Add(isRestart, 5, 4 + 59 / 60.0, 0, 0);
            absences.Add(isRestart, 5, 5, 0, 10);
            // Ten hours away pay 720 / 2 = 360 minutes, so the cap is six hours.
            absences.Add(isRestart, 5, 600, 0, 720);
            absences.Add(isRestart, 1, 60, 0, 0);
            // No tables here, so the raises stand alone: the first adds 2 and the second 3, which
            // makes 60 * (2 + 3) = 300.
            absences.Add(isRestart, 1, 60, 2, 300);
            absences.Add(isRestart, 5, 60, 1, 240);
            // A clock that has gone backwards must not pay or take coins.
            absences.Add(isRestart, 5, -600, 0, 0);
        }

        return absences;
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void A_cafe_earns_for_whole_minutes_between_the_floor_and_the_cap(
        bool isRestart, int buildSteps, double minutesAway, int raises, int earned)
    {
        using var game = Play.NewGame().SkipTo(buildSteps);
        for (var i = 0; i < raises; i++)
            game.Game.InstanceData[0].AddOfflineRaise();
        var away = TimeSpan.FromMinutes(minutesAway);

        // Both ways of being away must pay the same, so each case runs through each of them.
        if (isRestart)
            game.Restart(away);
        else
            game.StayAway(away);

        Assert.Equal(earned, game.Game.OfflineReward);
        Assert.Equal(earned > 0, game.UI.Views.OfflineReward.IsShown);
        if (earned == 0)
            return;
        game.Press(game.UI.Views.OfflineReward.ClaimButton);
        Assert.Equal(earned, game.Coins);
    }

    [Fact]
    public void The_doubled_price_counts_for_the_tables_but_not_for_the_raises()
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 5);
        game.Game.InstanceData[0].AddOfflineRaise();
        game.Game.PurchasePriceDouble();

        game.StayAway(Hour);

        // The tables' 2 coins a minute double to 4 and the raise stays at 2, so the hour pays 60 *
        // 6 = 360.
        Assert.Equal(60 * (2 * 2 + 2), game.Game.OfflineReward);
    }

    [Fact]
    public void Income_counted_behind_the_store_is_offered_when_the_store_closes()
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 5);
        game.UI.IAPStore.Open();
        // The extra second gives the popup time to appear, so its absence is down to the open
        // store.
        game.StayAway(Hour).Wait(1);
        Assert.False(game.UI.Views.OfflineReward.IsShown);

        game.Press(game.UI.Views.Store.CloseButton).Press(game.UI.Views.OfflineReward.ClaimButton);

        Assert.Equal(120, game.Coins);
    }

    [Fact]
    public void Income_is_paid_by_the_map_or_by_the_popup_but_not_by_both()
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 5);
        game.Restart(Hour);

        game.Game.GetStageOfflineReward(0);
        game.Game.GetOfflineReward(1);

        Assert.Equal(2 * 120, game.Coins);
    }

    [Fact]
    public void Income_that_was_not_collected_outlasts_a_restart()
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 5);

        game.Restart(Hour).Restart();

        Assert.Equal(120, game.Game.OfflineReward);
    }

    [Fact]
    public void A_popup_left_open_through_another_absence_shows_what_it_pays()
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 5);
        game.Restart(Hour);
        var popup = game.UI.Views.OfflineReward;
        Assert.Equal("120", popup.RewardText.Text);

        // Ten more minutes add 20 to the 120 already waiting, and the open popup has to follow.
        game.StayAway(TimeSpan.FromMinutes(10)).Wait(1);

        Assert.Equal("140", popup.RewardText.Text);
        game.Press(popup.ClaimButton);
        Assert.Equal(140, game.Coins);
    }

    [Fact]
    public void Income_waiting_in_one_cafe_is_not_offered_in_the_next()
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 5);
        // The open store holds the popup back, which leaves the income unclaimed when the cafe
        // changes.
        game.UI.IAPStore.Open();
        game.StayAway(Hour).Wait(1);
        Assert.Equal(120, game.Game.OfflineReward);

        game.SwitchTo(1).Press(game.UI.Views.Store.CloseButton).Wait(1);

        Assert.Equal(0, game.Game.OfflineReward);
        Assert.False(game.UI.Views.OfflineReward.IsShown);
        Assert.Equal(0, game.Coins);
    }
}
