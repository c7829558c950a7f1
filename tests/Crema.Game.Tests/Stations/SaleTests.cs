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
        var (buyer, before) = (counter.customerList[0], pile.BillCount);
        var price = buyer.foodPrice;
        game.Until(() => !counter.customerList.Contains(buyer));
        counter.SetItemCount(0);
        Assert.Equal(before + price / pile.moneyValueOffset, pile.BillCount);

        var bills = pile.BillCount;
        game.WalkInto(pile).Until(() => pile.IsEmpty).Wait(1);
        Assert.Equal(bills * pile.moneyValueOffset * game.Cafe.MoneyUnit, game.Coins);

        var zone = game.MachineUpgrade();
        var (coins, owed) = (game.Coins, zone.RemainingMoney);
        game.PlaceAt(zone.Object.Position).Until(() => zone.enterPlayer).Until(() => !zone.enterPlayer);
        Assert.Equal(coins - game.Coins, (owed - zone.RemainingMoney) * game.Cafe.MoneyUnit);
        Assert.True(game.Coins < coins);
    }
}
