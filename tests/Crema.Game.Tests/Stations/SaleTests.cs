/*
 * Follows a sale at the first counter through what the player gets and sees: the bills on the
 * pile, the coins in the purse, the payment into a zone and the numbers in the order balloon. The
 * pile and the zones count in units, which MoneyUnit turns into coins.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class SaleTests
{
    [Fact]
    public void Coins_follow_a_sale_from_the_order_to_the_pile_the_purse_and_a_zone()
    {
        using var game = Play.NewGame().SkipTo();
        var counter = game.Game.Counters[0];
        var pile = counter.moneyArea;
        counter.SetItemCount(20);

        game.Until(() => counter.customerList is [{ foodOrder.Count: > 0 }, ..]);
        // Price and pile are read while the order is still open, as they are needed after the
        // buyer has gone.
        var (buyer, before) = (counter.customerList[0], pile.BillCount);
        var price = buyer.foodPrice;
        game.Until(() => !counter.customerList.Contains(buyer));
        // An empty counter keeps the next guest's sale from adding bills to the pile while it is
        // counted and collected.
        counter.SetItemCount(0);
        Assert.Equal(before + price / pile.moneyValueOffset, pile.BillCount);

        var bills = pile.BillCount;
        game.WalkInto(pile).Until(() => pile.IsEmpty).Wait(1);
        Assert.Equal(bills * pile.moneyValueOffset * game.Cafe.MoneyUnit, game.Coins);

        var zone = game.MachineUpgrade();
        var (coins, owed) = (game.Coins, zone.RemainingMoney);
        // Waits first for the zone to notice the player and then for it to let go, so the sums are
        // compared after the payment has ended.
        game.PlaceAt(zone.Object.Position).Until(() => zone.enterPlayer).Until(() => !zone.enterPlayer);
        Assert.Equal(coins - game.Coins, (owed - zone.RemainingMoney) * game.Cafe.MoneyUnit);
        Assert.True(game.Coins < coins);
    }

    // Several items are in the air at once: the balloon counts down from the whole order as they land.
    [Fact]
    public void The_order_balloon_counts_down_as_the_items_land_and_closes_with_the_last()
    {
        using var game = Play.NewGame().SkipTo();
        var counter = game.Game.Counters[0];
        var balloons = Singletons.orderBalloonManager;
        counter.SetItemCount(30);
        // An order of one item would have nothing to count down.
        game.Until(() => counter.customerList is [{ foodOrder.Count: > 0 } head, ..] && head.foodOrder.Values.Sum() > 1
            && balloons.IsActiveCustomerOrderBalloon(), patience: 120);
        var buyer = counter.customerList[0];
        var wanted = buyer.foodOrder.Values.Sum();

        List<string> shown = [balloons.CustomerOrderText.Text];
        game.WalkTo(game.Cafe.Spot("Counter", "sell"));
        for (var frame = 0; frame < 600 && balloons.IsActiveCustomerOrderBalloon(); frame++)
        {
            game.Step();
            if (balloons.IsActiveCustomerOrderBalloon() && balloons.CustomerOrderText.Text != shown[^1])
                shown.Add(balloons.CustomerOrderText.Text);
        }

        Assert.False(balloons.IsActiveCustomerOrderBalloon());
        // The count is the last word of each line, and the lines are summed: "<sprite=1> 3" and
        // "<sprite=2> 12" make 15.
        int[] counts = [.. shown.Select(text => text.Split('\n').Sum(line => int.Parse(line.Split(' ')[^1])))];
        // The last text shows one item, not zero, because the balloon closes as that item lands.
        Assert.Equal((wanted, 1), (counts[0], counts[^1]));
        Assert.True(counts.Zip(counts.Skip(1)).All(pair => pair.First > pair.Second), string.Join(", ", counts));
    }
}
