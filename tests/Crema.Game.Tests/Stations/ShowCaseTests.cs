/*
 * Sells from a show case built by hand, with a customer whose state is set directly instead of
 * being walked through the queue. The player is then put behind the case, and two seconds later
 * the goods, the bills and the customer's navigation are checked.
 */
using Crema.Cafes;
using Crema.Playtest;
using Crema.Prefabs;

namespace Crema.Tests;

/// <summary>No cafe has a show case, so these build one on the forecourt of the first.</summary>
public sealed class ShowCaseTests
{
    static readonly Vector3 Forecourt = new(12, 0, -2.5f);

    /// <summary>Where the player stands to sell: behind the case.</summary>
    static readonly Vector3 SellingSpot = new(0, 0, -1.1f);

    /// <summary>
    /// Of five coffees three are sold and two stay. The case stocks no doughnuts, so that order
    /// takes nothing and leaves all five.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Coffee, 3, 2)]
    [InlineData(ItemType.Doughnut, 0, 5)]
    public void The_head_of_the_queue_is_sold_what_it_ordered_and_the_rest_stays(
        ItemType ordered, int sold, int kept)
    {
        const int price = 12;
        using var game = Play.NewGame().SkipTo();
        Singletons.customerSpawner.SpawnStop();
        var showCase = ShowCasePrefab.Build(game.Cafe.Object, CafeFile.Load(0).Theme, ItemType.Coffee, billValue: 1);
        showCase.Object.Position = Forecourt;
        showCase.SetItemCount(5);
        // Twice the selling spot, reversed, puts the customer 2.2 in front of the case.
        var customer = Singletons.objectPoolManager.PopFromPool(CustomerType.Customer01, Forecourt - 2 * SellingSpot)
            .Require<Customer>();
        customer.LeaveQueue();
        (customer.movement.inPathEnd, customer.foodPrice) = (true, price);
        customer.foodOrder[ordered] = 3;
        showCase.Queue.Add(customer);
        Singletons.orderBalloonManager.ActiveCustomerOrder();
        var bills = showCase.moneyArea.BillCount;

        game.PlaceAt(showCase.Object.TransformPoint(SellingSpot)).Wait(2);

        Assert.Equal((sold, kept), (customer.GetItems.Count, showCase.Stock.Count));
        // Bills are worth 1 here, so a price of 12 adds twelve of them, and only for a complete
        // order.
        Assert.Equal(sold == 3 ? bills + price : bills, showCase.moneyArea.BillCount);
        Assert.Equal(sold == 3, customer.navAgent.Enabled);
    }
}
