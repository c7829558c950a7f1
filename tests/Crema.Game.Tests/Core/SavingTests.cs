using Crema.Playtest;

namespace Crema.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_new_game_starts_without_a_complaint()
    {
        using var game = Play.NewGame().Wait(1);

        Assert.Empty(game.Complaints);
        Assert.Equal(0, game.Game.StageProgress);
        Assert.False(game.UI.worldMapButton.ActiveSelf);
        Assert.True(game.UI.StagePins[0].CurStagePin.ActiveSelf);
    }

    [Fact]
    public void A_half_paid_zone_remembers_its_price_after_a_restart()
    {
        using var game = Play.NewGame(coins: 20);
        game.WalkInto(game.Cafe.DoorZone).Until(() => game.Coins == 0);

        game.Restart();

        Assert.Equal(10, game.Cafe.DoorZone.RemainingMoney);
    }

    [Fact]
    public void A_purchase_reveals_the_next_zone_and_both_outlast_a_restart()
    {
        using var game = Play.NewGame();
        Assert.False(game.Cafe.tableCreateAreas[0].IsLive);

        game.Buy(game.Cafe.DoorZone).Restart();

        Assert.True(game.Cafe.DoorZone.IsBuilt);
        Assert.True(game.Cafe.tableCreateAreas[0].IsLive);
        Assert.Equal(1f / game.Cafe.Buildables.Count(), game.Game.StageProgress);
    }

    [Fact]
    public void The_game_saves_itself_a_minute_after_the_last_save()
    {
        using var game = Play.NewGame().Wait(10);
        game.Game.SaveInstanceData();
        game.Game.Earn(7);

        Assert.Equal(0, game.Wait(59).Save.GetInt("Money"));
        Assert.Equal(7, game.Wait(3).Save.GetInt("Money"));
    }

    [Fact]
    public void Money_stops_at_both_ends()
    {
        using var game = Play.NewGame(coins: int.MaxValue - 1);

        game.Game.Earn(long.MaxValue);
        Assert.Equal(int.MaxValue, game.Coins);
        game.Game.Spend(long.MaxValue);
        Assert.Equal(0, game.Coins);
    }

    [Theory]
    [InlineData("Stage_0_progressIndex")]
    [InlineData("Stage_0_nodeGrade")]
    [InlineData("Stage_0_guideProgressIndex")]
    [InlineData("Stage_0_stageProgress")]
    public void A_finished_cafe_survives_the_loss_of_one_value(string key)
    {
        using var game = Play.NewGame().SkipTo();

        game.Restart(tamper: save => save.Delete(key)).Wait(1);

        Assert.Equal(1, game.Game.StageProgress);
    }

    [Theory]
    [InlineData(-5, "-5;-5;-5")]
    [InlineData(int.MaxValue, "2000000000;2000000000;2000000000")]
    [InlineData(99, "Total;Money;(1e30, 0, NaN);Money_-4")]
    public void A_save_with_every_value_out_of_range_can_be_played(int number, string text)
    {
        using var game = Play.NewGame().SkipTo();

        game.Restart(tamper: save =>
        {
            foreach (var (key, value) in save.Values.ToList())
            {
                if (value is string)
                    save.SetString(key, text);
                else
                    save.SetInt(key, number);
            }
        });

        game.Wait(5).Restart();
        Assert.InRange(game.Game.WorkerCount, 0, game.Cafe.Workers.Count);
        Assert.InRange(game.Player.MaxCount, 2, 17);
        Assert.True(game.Player.ThisAgent.IsOnMesh);
    }
}
