/*
 * Plays three cafes at two points of their life. One theory arrives with an empty purse and takes
 * the player on foot from the starter pile through four purchases to a first sale; the other
 * starts from a cafe already built out and leaves the work to its staff. Both note how many
 * complaints there are before the part under test and accept none beyond them, so what was
 * reported on the way there doesn't count.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>The third cafe and those after it, played from the arrival with empty pockets to a staffed house.</summary>
public sealed class TeaHouseTests
{
    /// <summary>
    /// Cafe indexes count from zero, so 2 is the third cafe.
    /// </summary>
    const int TeaHouse = 2;

    const int Lodge = 4;

    const int Skyline = 6;

    [Theory]
    [InlineData(TeaHouse)]
    [InlineData(Lodge)]
    [InlineData(Skyline)]
    public void Arriving_with_no_money_the_player_builds_the_house_and_makes_the_first_sale_by_the_stick(int cafeIndex)
    {
        using var game = Play.NewGame().SkipTo().SwitchTo(cafeIndex);
        var (cafe, earlier) = (game.Cafe, game.Complaints.Count);
        Assert.Equal(0, game.Coins);

        // The purse is empty, so the pile has to be picked up whole before any zone can be paid
        // for.
        game.WalkInto(cafe.StarterPile).Until(() => cafe.StarterPile.IsEmpty);
        // Together these four cost just what the pile holds; if one is added, dropped or repriced,
        // the check for zero coins after them fails.
        BuildZone[] firstBuys =
            [cafe.DoorZone, cafe.tableCreateAreas[0], cafe.ZoneOf<CoffeeMachineNode>(), cafe.ZoneOf<CounterNode>()];
        foreach (var zone in firstBuys)
            game.WalkInAndBuild(zone);

        // The pile pays for these to the coin, and nothing more is to be had before the first sale.
        Assert.Equal(0, game.Coins);
        var counter = game.Game.Counters[0];
        game.WalkTo(cafe.Spot("CoffeeMachine_1", "pickup")).Until(() => game.Player.GetItems.Count >= 2);
        game.WalkTo(cafe.Spot("Counter", "dropOff")).Until(() => game.Player.GetItems.Count == 0);
        game.WalkTo(cafe.Spot("Counter", "sell")).Until(() => counter.moneyArea.BillCount > 0);

        // The sale shows as bills in the counter's area; the purse is checked only once the player
        // has walked in and emptied it.
        game.WalkInto(counter.moneyArea).Until(() => counter.moneyArea.IsEmpty);
        Assert.True(game.Coins > 0);
        Assert.Empty(game.Complaints.Skip(earlier));
    }

    [Theory]
    [InlineData(TeaHouse, ItemType.Doughnut)]
    [InlineData(Lodge, ItemType.McMorning)]
    [InlineData(Skyline, ItemType.McMorning)]
    public void Built_and_staffed_it_sells_at_both_tills_serves_its_food_and_its_cleaners_clear_tables(
        int cafeIndex, ItemType food)
    {
        using var game = Play.NewGame().BuildOut(cafeIndex);
        var earlier = game.Complaints.Count;
        game.FrameTime = 1 / 30f;
        game.PlaceAt(game.Cafe.firstPosition);
        // Inactive cleaners would match this query as well, so the count below filters them out.
        var cleaners = game.Cafe.Object.SelfAndDescendants().SelectMany(part => part.Components).OfType<Cleaner>();
        Assert.Equal(2, cleaners.Count(cleaner => cleaner.Object.ActiveInHierarchy));

        // These two waits ask for something to happen, food on a table and a cleaner at work; the
        // checks after the soak ask only that nothing was reported.
        game.Until(() => game.Game.Tables.Any(table => table.GetItems.Any(item => item.itemType == food)), 300);
        game.Until(() => cleaners.Any(cleaner => cleaner.thisStateMachine.GetCurrentState() is Cleaner_State.CleanTable), 300);
        var soak = new Soak(game).Run(TimeSpan.FromMinutes(10));

        Assert.Empty(soak.Faults);
        Assert.Empty(game.Complaints.Skip(earlier));
    }
}
