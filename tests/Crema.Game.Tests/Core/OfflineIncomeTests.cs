using Crema.Playtest;

namespace Crema.Tests;

public sealed class OfflineIncomeTests : IDisposable
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    readonly Play game = Play.NewGame().SkipTo(buildSteps: 5);

    int PerMinute => (int)(game.Cafe.OfflineReward * 2 * game.Game.CountActiveTables());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4.9, 0)]
    [InlineData(5.1, 5)]
    [InlineData(600, 360)]
    [InlineData(-600, 0)]
    public void Whole_minutes_between_the_floor_and_the_cap_are_paid(double away, int paid)
    {
        game.Restart(TimeSpan.FromMinutes(away));

        Assert.Equal(paid * PerMinute, game.Game.OfflineReward);
        Assert.Equal(paid == 0, SDKManager.IsSinglePanel);
    }

    [Fact]
    public void The_doubled_price_counts_for_the_tables_but_not_for_the_raises()
    {
        game.Game.InstanceData[0].AddOfflineRaise();
        game.Game.PurchasePriceDouble();

        game.StayAway(Hour);

        Assert.Equal(60 * (2 * PerMinute + game.Cafe.OfflineRewardPlus), game.Game.OfflineReward);
    }

    [Fact]
    public void Income_counted_behind_another_popup_is_offered_when_that_closes()
    {
        SDKManager.IsSinglePanel = false;
        game.StayAway(Hour).Wait(1);

        SDKManager.IsSinglePanel = true;
        game.Step().UI.OfflineReward.GetOfflineReward();

        Assert.Equal(60 * PerMinute, game.Coins);
    }

    [Fact]
    public void Income_is_paid_by_the_map_or_by_the_popup_but_not_by_both()
    {
        game.Restart(Hour);

        game.Game.GetStageOfflineReward(0);
        game.Game.GetOfflineReward(1);

        Assert.Equal(2 * 60 * PerMinute, game.Coins);
    }

    [Fact]
    public void Income_that_was_not_collected_outlasts_a_restart()
    {
        game.Restart(Hour).Restart();

        Assert.Equal(60 * PerMinute, game.Game.OfflineReward);
    }
}
