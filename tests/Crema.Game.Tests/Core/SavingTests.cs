/*
 * Plays a cafe, closes it by a restart or a crash, and compares what comes back with what was
 * there. Some tests alter the stored values through the tamper callback before the game loads
 * them, to see that lost or damaged values are repaired and that the repair itself is saved.
 * SkipTo with no step count gives a finished cafe, with a number it stops at that build step. A
 * restart replaces the cafe's objects, so tables, zones and nodes must be fetched again after it.
 */
using Crema.Playtest;
using Crema.Playtest.Bot;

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

        // The door costs 30. All 20 coins have gone in before the restart, which leaves 10 to pay.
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
    public void Coffee_on_its_way_to_the_player_is_carried_after_a_restart()
    {
        using var game = Play.NewGame().SkipTo();
        var machine = game.Game.CoffeeMachines[0];
        var pickUp = Spots.Of(machine, Spots.PickUp);
        // Steers the player only until an item leaves the machine, so the restart falls while it
        // is still in the air.
        game.Until(() => machine.Output.Count > 1).Until(() =>
        {
            game.SteerTowards(pickUp);
            return PlayerHands.Current.InFlight.Count > 0;
        });
        // Items in flight are counted with those in hand, because after the restart they must all
        // be in hand.
        var taken = game.Player.GetItems.Count + PlayerHands.Current.InFlight.Count;

        game.Restart();

        Assert.Equal(taken, game.Player.GetItems.Count);
    }

    [Fact]
    public void The_game_saves_itself_a_minute_after_the_last_save()
    {
        using var game = Play.NewGame().Wait(10);
        // This save restarts the minute. The coins earned right after it are missing from the
        // store at 59 seconds and present at 62.
        game.Game.SaveInstanceData();
        game.Game.Earn(7, CoinCause.Granted);

        Assert.Equal(0, game.Wait(59).Save.GetInt("Money"));
        Assert.Equal(7, game.Wait(3).Save.GetInt("Money"));
    }

    [Fact]
    public void Money_stops_at_both_ends()
    {
        using var game = Play.NewGame(coins: int.MaxValue - 1);

        // Adding this to the balance would overflow even a long, so the limit has to be applied
        // without a plain sum.
        game.Game.Earn(long.MaxValue, CoinCause.Granted);
        Assert.Equal(int.MaxValue, game.Coins);
        game.Game.Spend(long.MaxValue, CoinCause.Granted);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void Each_table_and_pile_gets_its_own_state_back_whatever_the_ones_before_it_hold()
    {
        using var game = Play.NewGame().SkipTo();
        var tables = game.Game.Tables;
        // Full and empty entries alternate on purpose. A save that skipped the empty ones would
        // hand the 3 cups or the 7 bills to a table before their own.
        tables[0].SetGarbage(GarbageType.Garbage01);
        tables[1].SetCupCount(3);
        tables[2].moneyArea.SetMoneyCount(0);
        tables[3].moneyArea.SetMoneyCount(7);

        game.Restart().Wait(1);

        tables = game.Game.Tables;
        // Garbage without any cups does not come back, while cups without garbage bring garbage
        // with them, as on the next table.
        Assert.Equal((null, 0), (tables[0].garbage, tables[0].cupCount));
        Assert.Equal((true, 3), (tables[1].garbage is not null, tables[1].cupCount));
        Assert.Equal((0, 7), (tables[2].moneyArea.BillCount, tables[3].moneyArea.BillCount));
        Assert.All(tables.Skip(4), table => Assert.Equal((null, 0), (table.garbage, table.moneyArea.BillCount)));
    }

    [Theory]
    [InlineData("Stage_0_progressIndex")]
    [InlineData("Stage_0_nodeGrade")]
    [InlineData("Stage_0_guideProgressIndex")]
    [InlineData("Stage_0_stageProgress")]
    public void A_finished_cafe_survives_the_loss_of_one_value(string key)
    {
        using var game = Play.NewGame().SkipTo();

        // With one value gone, progress has to be recovered from the others that are still stored.
        game.Restart(tamper: save => save.Delete(key)).Wait(1);

        Assert.Equal(1, game.Game.StageProgress);
    }

    /// <summary>
    /// Grades as a damaged save may hold them, for the first coffee machine: "top" is the last grade of its cost
    /// table. Two build steps leave the machine's zone unpaid; three have built it.
    /// </summary>
    [Theory]
    [InlineData("1", 3, "1")]
    [InlineData("1", 2, "1")]
    [InlineData("top", 3, "top")]
    [InlineData("top", 2, "top")]
    [InlineData("top+1", 3, "top")]
    [InlineData("top+1", 2, "-1")]
    [InlineData("2147483647", 3, "top")]
    [InlineData("2147483647", 2, "-1")]
    [InlineData("-4", 3, "0")]
    [InlineData("-4", 2, "-1")]
    [InlineData("x", 3, "0")]
    [InlineData("x", 2, "-1")]
    public void A_saved_grade_is_brought_into_the_cost_table_and_kept_so(string saved, int buildSteps, string expected)
    {
        using var game = Play.NewGame().SkipTo(buildSteps);
        var machine = game.Game.Nodes.FindIndex(node => node.Station is CoffeeMachine);
        var top = game.Game.Nodes[machine].Data.cost.Length - 1;
        // The longer word is replaced first. With a top grade of 5, the other order would turn
        // "top+1" into "5+1", which is no number.
        string Grade(string text) => text.Replace("top+1", $"{top + 1}").Replace("top", $"{top}");
        var grades = game.Game.Nodes.Select((_, index) => index == machine ? Grade(saved) : "-1");

        game.Restart(tamper: save => save.SetString("Stage_0_nodeGrade", string.Join(';', grades)));
        // A built machine has its grade pulled into the range from 0 to top. An unpaid one keeps a
        // grade that is in range and otherwise falls back to -1.
        Assert.Equal(int.Parse(Grade(expected)), game.Game.Nodes[machine].grade);

        // Played on and closed, the game keeps what it gave back.
        game.Wait(1).Restart();
        Assert.Equal(int.Parse(Grade(expected)), game.Game.Nodes[machine].grade);
        // The stored text is checked as well, since a repair made only in memory would be needed
        // again at each start.
        Assert.Equal(Grade(expected), game.Save.GetString("Stage_0_nodeGrade").Split(';')[machine]);
    }

    /// <summary>
    /// One number goes into the integer keys and one text into the string keys, so each reader also
    /// meets shapes meant for another, such as a vector in a list of grades.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5;-5;-5")]
    [InlineData(int.MaxValue, "2000000000;2000000000;2000000000")]
    [InlineData(99, "Total;Money;(1e30, 0, NaN);Money_-4")]
    public void A_save_with_every_value_out_of_range_can_be_played(int number, string text)
    {
        using var game = Play.NewGame().SkipTo();

        game.Restart(tamper: save =>
        {
            // Works on a copy of the entries, because the loop writes to the store it is reading
            // from.
            foreach (var (key, value) in save.Values.ToList())
            {
                // Each value keeps its stored type, so only its content is damaged.
                if (value is string)
                    save.SetString(key, text);
                else
                    save.SetInt(key, number);
            }
        });

        // Five seconds of play and a second load show that the game can run on the repaired values
        // and save them again.
        game.Wait(5).Restart();
        Assert.InRange(game.Game.StageIndex, 0, game.Game.StageDatas.Length - 1);
        Assert.All(game.Game.Nodes, node => Assert.InRange(node.grade, Node.NotBuilt, node.Data.cost.Length - 1));
        Assert.InRange(game.Game.WorkerCount, 0, game.Cafe.Workers.Count);
        Assert.InRange(game.Player.MaxCount, 2, 17);
        Assert.True(game.Player.ThisAgent.IsOnMesh);
    }

    [Fact]
    public void Bills_picked_up_just_before_a_crash_are_neither_paid_twice_nor_lost()
    {
        using var game = Play.NewGame().SkipTo();
        var pile = game.Game.Tables[0].moneyArea;
        pile.SetMoneyCount(40);
        game.Game.SaveInstanceData();
        // Counts the coins in hand and the bills on the pile together, as the crash may leave the
        // money in either place.
        var worth = game.Coins + pile.BillCount * game.Cafe.MoneyUnit;

        // The crash comes as soon as the pile is empty. Had the coins been saved without the
        // emptied pile, the 40 bills would be paid twice, and the other way round they would be
        // lost.
        game.WalkInto(pile).Until(() => pile.IsEmpty).Crash().Wait(1);

        Assert.Equal(worth, game.Coins + game.Game.Tables[0].moneyArea.BillCount * game.Cafe.MoneyUnit);
    }
}
