/*
 * Follows money from a payment to the purse by way of the cafe's starter pile. AddMoneyCount takes
 * an amount and lays it bill by bill while IsAddMoney is true, whereas SetMoneyCount puts a number
 * of bills there directly. A bill stands for moneyValueOffset, and its worth in coins is that
 * times the cafe's MoneyUnit. The later tests walk the player into the pile and compare the purse,
 * the save and the floating count.
 */
using Crema.Playtest;
using Kestrel.UI;

namespace Crema.Tests;

public sealed class MoneyPileTests
{
    [Fact]
    public void A_payment_that_arrives_while_another_is_laid_adds_to_it()
    {
        using var game = Play.NewGame();
        var pile = game.Cafe.StarterPile;
        var (lying, value) = (pile.LyingCount, pile.moneyValueOffset);

        pile.AddMoneyCount(30 * value);
        game.Wait(0.5f);
        // Proves that the first thirty bills are still being laid, so the next five really arrive
        // in the middle.
        Assert.True(pile.IsAddMoney);
        pile.AddMoneyCount(5 * value);

        game.Until(() => !pile.IsAddMoney);
        Assert.Equal(lying + 35, pile.LyingCount);
    }

    [Fact]
    public void A_player_set_down_on_a_pile_while_the_cafe_loads_collects_it_once_loaded()
    {
        using var game = Play.NewGame();
        StageUnlocks.Open(1);
        game.Game.StageChange(1);

        // As a switch or a restart puts the player back where they stood, while the cafe is still loading.
        game.Until(() => game.Game.StageIndex == 1 && game.Game.isLoading);
        var pile = game.Cafe.StarterPile;
        game.PlaceAt(pile.Object.Position);
        // Loading must still be going on here, or the player would simply have stepped onto a
        // ready pile.
        Assert.True(game.Game.isLoading);

        game.Until(() => !game.Game.isLoading).Until(() => pile.IsEmpty);
        Assert.True(game.Coins > 0);
    }

    [Fact]
    public void Bills_still_to_be_laid_are_there_after_a_restart()
    {
        using var game = Play.NewGame();
        var pile = game.Cafe.StarterPile;
        var lying = pile.LyingCount;

        pile.AddMoneyCount(40 * pile.moneyValueOffset);
        // One step leaves nearly all forty bills unlaid, so the restart has to bring back the
        // amount owed as well as what lies there.
        game.Step().Restart().Wait(1);

        Assert.Equal(lying + 40, game.Cafe.StarterPile.LyingCount);
    }

    [Fact]
    public void Laying_keeps_up_with_a_fortune()
    {
        using var game = Play.NewGame();
        var pile = game.Cafe.StarterPile;
        var lying = pile.LyingCount;

        pile.AddMoneyCount(1000 * pile.moneyValueOffset);
        // A thousand bills in 3.5 s is about 286 a second, more than one a frame at 60 frames, so
        // laying has to speed up with the amount.
        game.Wait(3.5f);

        Assert.False(pile.IsAddMoney);
        Assert.Equal(lying + 1000, pile.LyingCount);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void Every_bill_of_a_large_pile_reaches_the_purse_once(int framesPerSecond)
    {
        using var game = Play.NewGame();
        // At 15 frames a second a step lasts 67 ms, at 144 only 7 ms; neither may lose a bill or
        // count one twice.
        game.FrameTime = 1f / framesPerSecond;
        var pile = game.Cafe.StarterPile;
        pile.SetMoneyCount(1000);
        var worth = 1000 * pile.moneyValueOffset * game.Cafe.MoneyUnit;

        game.WalkInto(pile).Until(() => pile.IsEmpty).Wait(1);

        Assert.Equal(worth, game.Coins);
        Assert.False(pile.Object.ActiveSelf);
        Assert.Equal(worth, game.Save.GetInt("Money"));
    }

    [Theory]
    [InlineData(1, "stays")]
    [InlineData(20, "stays")]
    [InlineData(100, "stays")]
    [InlineData(1000, "stays")]
    [InlineData(20, "is paid while there")]
    [InlineData(1, "leaves while bills are laid and comes back")]
    public void The_floating_count_ends_at_all_that_the_pile_brought_in(int bills, string visit)
    {
        using var game = Play.NewGame();
        var pile = game.Cafe.StarterPile;
        var count = game.World.Scene.Find<GetCurrencyUI>()!;
        pile.SetMoneyCount(bills);
        var payment = 60 * pile.moneyValueOffset;

        // Paid before the walk, so the player arrives while bills are being laid; in the other
        // visit the payment comes once collecting has begun.
        if (visit.StartsWith("leaves"))
            pile.AddMoneyCount(payment);
        game.WalkInto(pile).Until(() => game.Coins > 0);
        if (visit == "is paid while there")
            pile.AddMoneyCount(payment);
        // Three metres aside takes the player off the pile before it is used up, and the count
        // must carry on over the second visit.
        if (visit.StartsWith("leaves"))
            game.WalkTo(pile.Object.Position + new Vector3(3, 0, 0)).WalkInto(pile);
        game.Until(() => pile.IsEmpty).Wait(1);

        // The purse starts empty, so its coins are exactly what this pile brought in.
        Assert.Equal(game.Coins, count.TargetValue);
    }

    [Theory]
    [InlineData(20, 15)]
    [InlineData(20, 60)]
    [InlineData(100, 60)]
    public void The_floating_count_never_trails_the_purse(int bills, int framesPerSecond)
    {
        using var game = Play.NewGame();
        game.FrameTime = 1f / framesPerSecond;
        var pile = game.Cafe.StarterPile;
        var count = game.World.Scene.Find<GetCurrencyUI>()!;
        pile.SetMoneyCount(bills);
        var lowest = int.MaxValue;
        game.Stepped = () =>
        {
            // Only a text that starts with a plus is read, with the rest parsed as the number.
            // Showing +40 with 50 coins in the purse gives -10, and the lowest difference of all
            // steps is kept.
            if (count.Text.Text is ['+', .. var shown])
                lowest = Math.Min(lowest, int.Parse(shown) - game.Coins);
        };

        game.WalkInto(pile).Until(() => pile.IsEmpty).Wait(1);

        Assert.InRange(lowest, 0, int.MaxValue);
    }
}
