/*
 * Checks how many items a guest orders and what it pays, for customers at the counter and cars at
 * the window, ordinary and VIP. Each test fixes the cafe's order line first, then Prepare sets the
 * tables shown and the price level, and only then does Order make a pooled guest choose its food.
 * The guest reads those settings as it orders, so changing them afterwards would not touch its
 * order. No spawner or queue takes part in the orders under test.
 */
using Crema.Playtest;

namespace Crema.Tests;

// Each order line asks for one fixed count, so that every order is known. The first cafe sells no food.
public sealed class OrderTests
{
    const int PriceLevel = 2;

    /// <summary>The player's price bonus at <see cref="PriceLevel"/>.</summary>
    const int PriceBonus = 2;

    static ObjectPoolManager Pools => Singletons.objectPoolManager;

    /// <summary>
    /// With a bonus of 2, a plain customer pays 2 * (3 + 2) = 10. A VIP orders twice as many and
    /// pays double for each: 4 * 3 * 2 = 24 without the bonus and 4 * 5 * 2 = 40 with it. At a
    /// price of -5 two coffees still bring 2, one for each.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, 2, 6)]
    [InlineData(false, PriceLevel, 3, 2, 2 * (3 + PriceBonus))]
    [InlineData(false, 0, -5, 2, 2)]
    [InlineData(true, 0, 3, 4, 24)]
    [InlineData(true, PriceLevel, 3, 4, 4 * (3 + PriceBonus) * 2)]
    public void A_customer_pays_each_coffee_with_the_bonus_and_a_vip_twice_for_the_most_on_top_of_an_order(
        bool isVip, int priceLevel, int price, int coffees, int pays)
    {
        using var game = Play.NewGame().SkipTo();
        game.Cafe.customerCoffeeOrder = new StageItem(ItemType.Coffee, price, minCount: 2, maxCount: 2);
        Prepare(game, tablesShown: 3, priceLevel);

        var customer = Order<Customer>(isVip ? VipCustomer() : Customer());

        Assert.Equal([new(ItemType.Coffee, coffees)], customer.foodOrder);
        Assert.Equal(pays, customer.foodPrice);
    }

    /// <summary>
    /// The growths equal (tables - 2) / 2 in whole numbers, and never fall below zero: 4 and 5
    /// tables give one, 6 give two, and a single table gives none.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void Orders_grow_with_every_second_table_after_the_first_two_and_a_vips_twice(int tablesShown, int growths)
    {
        using var game = Play.NewGame().SkipTo();
        game.Cafe.customerCoffeeOrder = new StageItem(ItemType.Coffee, 3, minCount: 2, maxCount: 2);
        Prepare(game, tablesShown, priceLevel: 0);
        var growth = game.Cafe.coffeeOrderCountPerTable;

        Assert.Equal(2 + growths * growth, Order<Customer>(Customer()).foodOrder[ItemType.Coffee]);
        Assert.Equal(4 + 2 * growths * growth, Order<Customer>(VipCustomer()).foodOrder[ItemType.Coffee]);
    }

    /// <summary>
    /// A package counts the bonus four times, so a plain car pays 10 + 4 * 2 = 18. A VIP car takes
    /// two packages at double price: 2 * 18 * 2 = 72. A price of -20 still brings 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 10, 10)]
    [InlineData(false, PriceLevel, 10, 10 + 4 * PriceBonus)]
    [InlineData(false, 0, -20, 1)]
    [InlineData(true, 0, 10, 40)]
    [InlineData(true, PriceLevel, 10, 2 * (10 + 4 * PriceBonus) * 2)]
    public void A_car_counts_the_price_bonus_for_each_cup_of_a_package_and_no_tables(
        bool isVip, int priceLevel, int price, int pays)
    {
        using var game = Play.NewGame().SkipTo();
        game.Cafe.driveCarCoffeeOrder = new StageItem(ItemType.CoffeePackage, price, minCount: 1, maxCount: 1);
        // Showing all the tables would raise the count above the one package of the order line if
        // cars grew with tables as customers do.
        Prepare(game, tablesShown: game.Game.Tables.Count, priceLevel);

        var car = Order<Car>(isVip ? Pools.PopFromPool(CarVIPType.CarVIP01, default)
            : Pools.PopFromPool(CarType.Car01, default));

        Assert.Equal([new(ItemType.CoffeePackage, isVip ? 2 : 1)], car.foodOrder);
        Assert.Equal(pays, car.foodPrice);
    }

    [Fact]
    public void Until_the_tables_are_cleared_in_the_guide_no_customer_orders_more_than_a_beginner_carries()
    {
        using var game = Play.NewGame().SkipTo();
        game.Cafe.customerCoffeeOrder = new StageItem(ItemType.Coffee, 3, minCount: 3, maxCount: 3);
        Prepare(game, tablesShown: 3, priceLevel: 0);
        game.Guide.GuideIndex = TutorialStep.CleanTable;

        // The count under the cap is only known to be 1 or 2, so the orders are repeated and the
        // price is checked against whatever count came out. The order line asks for 3, which makes
        // the cap visible.
        for (var i = 0; i < 20; i++)
        {
            foreach (var customer in new[] { Order<Customer>(Customer()), Order<Customer>(VipCustomer()) })
            {
                var coffees = customer.foodOrder[ItemType.Coffee];
                Assert.InRange(coffees, 1, 2);
                Assert.Equal(3 * coffees * (customer.isVIP ? 2 : 1), customer.foodPrice);
                customer.ReturnToPool();
            }
        }

        // One step further in the guide the cap is gone, and the line's full 3 coffees are
        // ordered.
        game.Guide.GuideIndex = TutorialStep.CleanTable + 1;
        Assert.Equal(3, Order<Customer>(Customer()).foodOrder[ItemType.Coffee]);
    }

    static SceneObject Customer() => Pools.PopFromPool(CustomerType.Customer01, default);

    static SceneObject VipCustomer() => Pools.PopFromPool(CustomerVIPType.VIPCustomer01, default);

    static void Prepare(Play game, int tablesShown, int priceLevel)
    {
        for (var i = 0; i < game.Game.Tables.Count; i++)
            game.Game.Tables[i].Object.SetActive(i < tablesShown);
        game.Game.PlayerPriceUpLevel = priceLevel;
    }

    /// <summary>
    /// Calls FoodOrderSet directly, so the guest has its order and price at once, without walking
    /// to a counter or a window.
    /// </summary>
    static T Order<T>(SceneObject guest) where T : Guest
    {
        var ordering = guest.Require<T>();
        ordering.FoodOrderSet();
        return ordering;
    }
}
