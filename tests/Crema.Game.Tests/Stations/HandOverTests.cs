/*
 * Plays a real game up to a station and checks how items pass between player, counter, window and
 * customer. Tests put items in the player's hands with Carry, place or steer the player to a spot,
 * then step with Until until the hand-over shows or patience runs out. Two awkward moments recur:
 * arriving while PlayerGate is closed because the camera is away, and items still in flight when
 * something else happens. The last tests compare an item's position before and after landing to
 * catch visible jumps.
 */
using Crema.Playtest;
using Crema.Playtest.Bot;

namespace Crema.Tests;

public sealed class HandOverTests
{
    [Fact]
    public void A_player_who_comes_while_the_camera_is_away_is_served_once_it_is_back()
    {
        using var game = Play.NewGame().SkipTo();
        var counter = game.Game.Counters[0];
        var stocked = counter.CoffeeStock.Count;
        Carry(game, ItemType.Coffee, 2);

        Singletons.followCamera.Visit(game.Cafe.firstPosition);
        // The gate does not have to close at once, so the player is set down only after it has.
        // The arrival then falls wholly in the closed time, and the hand-over must start later
        // without a new one.
        game.Until(() => !PlayerGate.IsOpen).PlaceAt(Spots.Of(counter, Spots.DropOff));

        game.Until(() => PlayerGate.IsOpen).Until(() => game.Player.GetItems.Count == 0, patience: 3);
        Assert.Equal(stocked + 2, counter.CoffeeStock.Count);
    }

    [Fact]
    public void A_zone_entered_while_the_camera_is_away_is_paid_once_it_is_back()
    {
        // Waits for the opening lesson to end as well as for the gate, so that the camera visit
        // below is what closes it.
        using var game = Play.NewGame(coins: 30).Until(() => PlayerGate.IsOpen && !OnBoarding_CafeOpen.IsOnBoarding);

        Singletons.followCamera.Visit(game.Cafe.firstPosition);
        game.Until(() => !PlayerGate.IsOpen).PlaceAt(game.Cafe.DoorZone.Object.Position);

        game.Until(() => game.Cafe.DoorZone.IsBuilt, patience: 10);
    }

    [Theory]
    [InlineData(ItemType.Coffee)]
    [InlineData(ItemType.EmptyCup)]
    public void What_is_still_flying_to_the_player_is_put_down_too(ItemType kind)
    {
        using var game = Play.NewGame().SkipTo();
        Carry(game, kind, 1);
        var place = kind == ItemType.Coffee
            ? Spots.Of(game.Game.Counters[0], Spots.DropOff)
            : game.Game.TrashBox[0].Object.Position;
        // The first item is put down to bring the player to rest at the place with empty hands.
        // The next one is then given to someone already standing there, who does not enter again.
        game.Until(() =>
        {
            game.SteerTowards(place);
            return game.Player.GetItems.Count == 0;
        });

        PlayerHands.Current.Give(Singletons.objectPoolManager.PopFromPool(kind));

        // Landing comes first; the extra second leaves time to put the item down.
        game.Until(() => PlayerHands.Current.InFlight.Count == 0, patience: 3).Wait(1);
        Assert.Empty(game.Player.GetItems);
    }

    [Fact]
    public void Packages_brought_to_the_window_are_all_put_down_before_the_first_is_sold()
    {
        using var game = Play.NewGame().SkipTo();
        var (window, car) = WindowWithoutCashier(game, stock: 2);
        var ordered = car.foodOrder.Values.Sum();
        Carry(game, ItemType.CoffeePackage, 5);

        var soldWhileCarrying = false;
        game.PlaceAt(Spots.Of(window, Spots.Sell)).Until(() =>
        {
            // Checked on each pass and kept with |=, so one early sale is remembered even if the
            // hands are empty by the end. The sum of the car's order shrinks as packages are sold.
            soldWhileCarrying |= game.Player.GetItems.Count > 0 && car.foodOrder.Values.Sum() < ordered;
            return game.Player.GetItems.Count == 0;
        }, patience: 5);

        Assert.False(soldWhileCarrying);
        // Without this, a window that never sells would pass too.
        game.Until(() => car.foodOrder.Values.Sum() < ordered, patience: 3);
    }

    [Fact]
    public void A_full_window_sells_to_a_player_whose_packages_find_no_room()
    {
        using var game = Play.NewGame().SkipTo();
        // Filled to its limit, the window has no room for the three packages, and selling must not
        // wait for the hands to empty.
        var (window, car) = WindowWithoutCashier(game, stock: Stock.DefaultLimit);
        var ordered = car.foodOrder.Values.Sum();
        Carry(game, ItemType.CoffeePackage, 3);

        game.PlaceAt(Spots.Of(window, Spots.Sell)).Until(() => car.foodOrder.Values.Sum() < ordered, patience: 3);
        Assert.Equal(3, game.Player.GetItems.Count);
    }

    [Fact]
    public void Items_sold_one_after_another_land_where_they_stay_on_the_customer()
    {
        using var game = Play.NewGame().SkipTo();
        var counter = game.Game.Counters[0];
        // At level 0 no cashier serves, so the sale waits for the player.
        counter.Level = 0;
        counter.ShowLevel();
        game.Until(() => counter.customerList is [{ foodOrder.Count: > 0 }, ..]
            && Singletons.orderBalloonManager.IsActiveCustomerOrderBalloon(), patience: 120);
        var buyer = counter.customerList[0];
        // The order is rewritten to match the stock of four, so this one customer takes all of
        // them.
        buyer.foodOrder.Clear();
        buyer.foodOrder[counter.coffeeType] = 4;
        counter.SetItemCount(4);
        // A copy, because the counter's own list changes with the sales and items are struck off
        // here as they land.
        var sold = counter.GetBurgerList.ToList();

        var lastInAir = new Dictionary<Item, Vector3>();
        var jumps = new List<float>();
        game.PlaceAt(Spots.Of(counter, Spots.Sell)).Until(() =>
        {
            foreach (var item in sold.Where(item => item.IsFlying))
                lastInAir[item] = item.Object.Position;
            // An item counts as landed once it was seen in the air and no longer flies; those
            // still waiting on the counter have no entry and are passed over. ToList lets the loop
            // remove from sold.
            foreach (var item in sold.Where(item => !item.IsFlying && lastInAir.ContainsKey(item)).ToList())
            {
                jumps.Add(Vector3.Distance(lastInAir[item], item.Object.Position));
                sold.Remove(item);
            }

            return sold.Count == 0;
        }, patience: 5);

        // Four jumps show that each item was seen both flying and landed, so none slipped past the
        // check.
        Assert.Equal(4, jumps.Count);
        Assert.All(jumps, jump => Assert.True(jump < 0.05f, $"a sold item jumped {jump} on landing"));
    }

    [Fact]
    public void Coffee_taken_on_the_move_lands_on_the_swaying_stack_and_stays_there()
    {
        using var game = Play.NewGame().SkipTo();
        var machine = game.Game.CoffeeMachines[0];
        machine.SetCount(6);
        Carry(game, ItemType.Coffee, 1);

        // The player walks in, and back and forth in front of the machine, so the stack sways all the while.
        var pickUp = Spots.Of(machine, Spots.PickUp);
        var side = Vector3.Transform(Vector3.UnitX, machine.Object.Rotation);
        Vector3[] ends = [pickUp - side * 0.6f, pickUp + side * 0.6f];
        var end = 0;
        var lastInAir = new Dictionary<Item, Vector3>();
        var jumps = new List<float>();
        game.PlaceAt(pickUp + side * 3).Until(() =>
        {
            // SteerTowards returns false on arrival, which turns the player round to the other
            // end.
            if (!game.SteerTowards(ends[end % 2]))
                end++;
            // Landings are looked at before the new positions are stored, so each is compared with
            // the item's place one step earlier.
            foreach (var (item, before) in lastInAir.Where(flight => !flight.Key.IsFlying).ToList())
            {
                jumps.Add(Vector3.Distance(before, item.Object.Position));
                lastInAir.Remove(item);
            }

            foreach (var item in PlayerHands.Current.InFlight)
                lastInAir[item] = item.Object.Position;
            return jumps.Count >= 1 && lastInAir.Count == 0;
        }, patience: 5);

        // Makes sure the stack really sways; a rigid one would prove nothing.
        Assert.True(game.Player.isStackItemsMove);
        // Looser than for a sale at the counter, since the stack itself moves with the walking
        // player between two steps.
        Assert.All(jumps, jump => Assert.True(jump < 0.3f, $"a coffee jumped {jump} on landing"));
    }

    /// <summary>
    /// Returns only when the first car has an order and its balloon is up, so the caller can change
    /// stock or hands and know that a sale is due.
    /// </summary>
    static (DriveCarCounter Window, Car Car) WindowWithoutCashier(Play game, int stock)
    {
        var window = game.Game.DriveCarCounters[0];
        window.Level = 0;
        window.ShowLevel();
        window.SetItemCount(stock);
        game.Until(() => window.carList is [{ foodOrder.Count: > 0 }, ..]
            && Singletons.orderBalloonManager.IsActiveCarOrderBalloon(), patience: 120);
        return (window, window.carList[0]);
    }

    static void Carry(Play game, ItemType kind, int count)
    {
        for (var i = 0; i < count; i++)
            game.Player.CreateItem(kind);
        game.Game.ItemCountInit();
    }
}
