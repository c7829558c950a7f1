/*
 * Checks chaos runs and the watch that judges a game. The command must end in zero on four seeds,
 * and two runs of one seed must agree on moves, clock and coins. The watch is then tried on games
 * spoilt by hand, where it must speak, and on a cafe with slow staff, where it must stay silent.
 * It hangs on the game's Stepped callback, so the game has to be waited on before its faults are
 * read.
 */
using Crema.Playtest;
using Crema.Playtest.Chaos;
using Crema.Playtest.Commands;

namespace Crema.Tests;

/// <summary>A few short runs of chaos; the long ones are run by hand with <c>./playtest chaos</c>.</summary>
public sealed class ChaosTests
{
    const double Minutes = 3;

    /// <summary>One seed for each channel.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_few_minutes_of_chaos_break_nothing_and_leave_a_game_that_can_be_played_on(int seed)
    {
        var report = new StringWriter();

        var outcome = ChaosCommand.Run(seed, Minutes, output: report);

        Assert.True(outcome == 0, report.ToString());
    }

    [Fact]
    public void A_seed_plays_the_same_run_again()
    {
        // Both runs are built afresh and take their channel from the seed, so anything the first
        // leaves behind that sways the second shows up as a difference.
        var first = new ChaosRun(seed: 7, TimeSpan.FromMinutes(1), ChaosCommand.ChannelOf(7)).Run();
        var again = new ChaosRun(seed: 7, TimeSpan.FromMinutes(1), ChaosCommand.ChannelOf(7)).Run();

        Assert.Equal(first.Moves, again.Moves);
        Assert.Equal(first.Clock, again.Clock);
        Assert.Equal(first.Coins, again.Coins);
    }

    /// <summary>
    /// Each row pairs a case of the switch below with words from the message it must cause. A new
    /// fault needs both, since an unknown name falls through and spoils nothing.
    /// </summary>
    [Theory]
    [InlineData("coins", "the purse went from")]
    [InlineData("stack", "the player carries")]
    [InlineData("chair", "is reserved for a customer who is not coming")]
    [InlineData("stray", "with nobody holding it")]
    [InlineData("panel", "the rewards are held back")]
    [InlineData("claim", "is held by a worker who works elsewhere")]
    public void The_watch_sees_each_kind_of_fault(string fault, string told)
    {
        using var game = Play.NewGame().SkipTo();
        var watch = new ChaosWatch(game);
        game.Stepped = () => watch.Check();
        // Lets the watch see the sound game first, so that a sudden change in the purse can be
        // told as one.
        game.Wait(1);

        switch (fault)
        {
            case "coins":
                game.Game.Money += 5;
                break;
            case "stack":
                game.Player.GetItems.Add(Singletons.objectPoolManager.PopFromPool(ItemType.Coffee));
                break;
            case "chair":
                game.Game.Tables[0].chairs[0].isCustomer = true;
                break;
            case "stray":
                // The item is taken from the pool and given to nobody.
                Singletons.objectPoolManager.PopFromPool(ItemType.Coffee);
                break;
            case "panel":
                SDKManager.IsSinglePanel = false;
                break;
            case "claim":
                var worker = game.Cafe.Workers[0];
                worker.Claim(game.Game.Counters[0].CoffeeStock);
                // Hidden only after the claim is made, so the claim is left with a worker who is
                // gone.
                worker.Object.Hide();
                break;
        }

        game.Wait(12);
        Assert.Contains(watch.Faults, each => each.Contains(told, StringComparison.Ordinal));
    }

    /// <summary>A counter's coffee and food share one claim, which a worker who stocks either holds a while.</summary>
    [Fact]
    public void The_watch_lets_slow_staff_stock_a_counter_that_sells_food()
    {
        // Slow workers take longer than the watch's grace over the walk to the counter.
        using var game = Play.NewGame().SkipTo(cafe: 1);
        // The worker count goes into the save during the restart, and the watch is made
        // afterwards, on the restarted game.
        game.Restart(tamper: save => save.SetInt("Stage_1_workerCount", 3));
        var watch = new ChaosWatch(game);
        game.Stepped = () => watch.Check();

        game.Wait(120);

        Assert.Empty(watch.Faults);
    }
}
