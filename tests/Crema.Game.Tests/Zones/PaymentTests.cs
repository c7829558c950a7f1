/*
 * Checks how a player's coins turn into payment for a zone: the pace and step size of a run, the
 * exact sum taken, and what a restart keeps. The first test asks PaymentRun directly; the others
 * start a fresh game, usually put the player on a zone and play until a condition holds. Amounts
 * owed are read before paying, because RemainingMoney shrinks as the run goes on.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class PaymentTests
{
    /// <summary>
    /// Half a second is divided among the steps, with 0.1 as the longest interval: 8 units give 0.5
    /// / 8 = 0.0625, but 3 would give 0.167 and get 0.1. For 2000 held in steps of 4, the divisor
    /// is 2000 / 4 + 1 = 501.
    /// </summary>
    [Theory]
    [InlineData(5000, 2000, true, 4, 0.5f / 501)]
    [InlineData(5000, 2000, false, 1, 0.5f / 2000)]
    [InlineData(5000, 1000, true, 1, 0.5f / 1000)]
    [InlineData(3, 3, true, 1, 0.1f)]
    [InlineData(8, 8, true, 1, 0.0625f)]
    public void Only_large_sums_are_paid_in_batches_and_a_run_lasts_half_a_second(
        int owed, int held, bool allowBatches, int step, float interval)
    {
        var run = new PaymentRun(owed, held, allowBatches);

        Assert.Equal(interval, run.Interval, tolerance: 1e-6f);
        Assert.Equal(step, run.TakeStep(ItemType.Money, held));
        Assert.Equal(1, run.TakeStep(ItemType.Money, payable: 1));
        Assert.Equal(1, run.TakeStep(ItemType.Coffee, held));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void A_zone_takes_exactly_its_price(int framesPerSecond)
    {
        using var game = Play.NewGame(coins: 10_000).SkipTo(buildSteps: 1);
        game.FrameTime = 1f / framesPerSecond;
        var zone = game.OpenZone();
        var price = zone.RemainingMoney * game.Cafe.MoneyUnit;

        // The three extra seconds give any payment beyond the price time to show up in the coins.
        game.PlaceAt(zone.Object.Position).Until(() => zone.IsBuilt).Wait(3);

        Assert.Equal(10_000 - price, game.Coins);
        Assert.False(game.Player.isAreaEnter);
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(7)]
    public void A_run_takes_what_the_player_holds_and_not_a_unit_more(int coins)
    {
        using var game = Play.NewGame(coins: coins).SkipTo(buildSteps: 14);
        var zone = game.Cafe.tableCreateAreas[^1];
        var owed = zone.RemainingMoney;

        // The first wait sees the player enter; without it the second could hold at once, before
        // anything is paid.
        game.PlaceAt(zone.Object.Position).Until(() => zone.enterPlayer).Until(() => !zone.enterPlayer);

        Assert.Equal((0, owed - coins), (game.Coins, zone.RemainingMoney));
    }

    [Fact]
    public void Coming_back_during_a_run_ends_it_and_starts_one_afresh()
    {
        using var game = Play.NewGame(coins: 4);
        var zone = game.OpenZone();

        // At this size a run pays one unit a tenth of a second; two runs side by side would pay twice as fast.
        game.PlaceAt(zone.Object.Position).Until(() => game.Coins == 3);
        // From 3 coins, the fresh run must take exactly two more within this time, leaving 1.
        game.PlaceAt(game.Cafe.firstPosition).PlaceAt(zone.Object.Position).Wait(0.15f);

        Assert.Equal(1, game.Coins);
    }

    [Fact]
    public void The_last_piece_completes_the_zone_whatever_becomes_of_it_in_the_air()
    {
        using var game = Play.NewGame(coins: 100);
        var door = game.Cafe.DoorZone;

        // The price reaches zero while pieces are still flying, so they can be removed before they
        // land.
        game.PlaceAt(door.Object.Position).Until(() => door.RemainingMoney == 0);
        foreach (var piece in game.World.Scene.FindAll<Item>().Where(item => item.IsFlying).ToList())
            piece.ReturnToPool();

        game.Until(() => door.IsBuilt, patience: 10);
    }

    [Fact]
    public void A_half_paid_zone_remembers_its_price_after_a_restart()
    {
        using var game = Play.NewGame(coins: 3);
        var owed = game.OpenZone().RemainingMoney - 3;
        game.PlaceAt(game.Cafe.DoorZone.Object.Position).Until(() => game.Coins == 0);

        game.Restart();

        Assert.Equal($"{owed}", game.Cafe.DoorZone.priceText.Text);
        Assert.InRange(game.Cafe.DoorZone.slide.LocalScale.Y, 0.01f, GaugeLayout.ShortSide - 0.01f);
    }

    [Fact]
    public void A_door_paid_in_the_last_frame_before_quitting_is_open_on_the_next_start()
    {
        using var game = Play.NewGame(coins: 10_000);
        game.Guide.GuideIndex = TutorialStep.OpenDoor;
        // Stops at the paid price rather than at IsBuilt, so that the restart has to finish the
        // opening.
        game.PlaceAt(game.OpenZone().Object.Position).Until(() => game.Cafe.DoorZone.RemainingMoney == 0);

        game.Restart();

        Assert.True(game.Cafe.DoorZone.IsBuilt);
        Assert.False(game.Cafe.DoorZone.block.ActiveSelf);
        Assert.Equal(TutorialStep.BuildTable, game.Guide.GuideIndex);
    }

    [Theory]
    [InlineData(ItemType.Money, int.MaxValue)]
    [InlineData(ItemType.Coffee, 0)]
    public void A_saved_cost_that_does_not_fit_gives_the_full_price(ItemType kind, int count)
    {
        using var game = Play.NewGame();
        var zone = game.OpenZone();
        var price = zone.RemainingTotal;

        // A count of 0 must not pass for a paid price either, hence the check on IsBuilt.
        zone.SetPrice(new() { [kind] = count });

        Assert.Equal(price, zone.RemainingTotal);
        Assert.False(zone.IsBuilt);
    }
}
