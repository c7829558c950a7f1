/*
 * Plays whole games through the map and the floor to check how later cafes open and earn. One test
 * searches for the smallest number of finished build steps that opens the next stage, then plays a
 * game on each side of that threshold: one step short, the map offers only the locked popup; at
 * it, a watched video leads into the second cafe. The other starts directly in a later cafe,
 * collects the starter pile, buys the first four zones and carries drinks until a sale leaves
 * money at the till. Both end by requiring that the game logged no complaints.
 */
using Crema.Content;
using Crema.Playtest;

namespace Crema.Tests;

public sealed class SecondCafeTests
{
    /// <summary>
    /// Stage indices count from zero, so 1 is the second cafe, and the 3 and 5 in the test data are
    /// the fourth and sixth.
    /// </summary>
    const int Second = 1;

    const int MostRounds = 5;

    const float ServingTime = 4;

    [Fact]
    public void The_map_opens_the_second_cafe_once_four_fifths_of_the_first_stand()
    {
        // The range runs from no steps to all of them, hence the + 1. It is lazy, so games are
        // started only up to the first count that opens the stage; if none does, First throws.
        var opening = Enumerable.Range(0, StepsOfFirstCafe() + 1)
            .First(done => Completion.OpensNextStage(ProgressAfter(done)));
        using var locked = Started(opening - 1);
        var lockedMap = locked.UI.Views.WorldMap;
        locked.UI.Map.Open();
        locked.Wait(6);
        Assert.True(lockedMap.IsShown);
        Assert.True(lockedMap.Pins[Second].NextStagePin.ActiveInHierarchy);
        Assert.False(lockedMap.Pins[Second].NextReadyStagePin.ActiveInHierarchy);
        locked.Press(lockedMap.Pins[Second].Button);
        Assert.True(lockedMap.LockedPopup.IsShown && !lockedMap.OpenADPopup.IsShown && !lockedMap.OpenPopup.IsShown);

        using var game = Started(opening);
        var map = game.UI.Views.WorldMap;
        var progress = game.Game.StageProgress;
        // The stage must open while the first cafe is still unfinished, so a threshold that only a
        // full cafe meets fails here.
        Assert.True(Completion.OpensNextStage(progress) && !Completion.IsFull(progress));
        game.UI.Map.Open();
        game.Wait(6).Press(map.Pins[Second].Button).Press(map.OpenADPopup.OpenButton);
        game.WatchVideo(CremaGame.DefaultChannel);
        game.Until(() => !game.Game.isLoading && !Singletons.transitionManager.isTransitioning);

        Assert.Equal(Second, game.Game.StageIndex);
        Assert.True(StageUnlocks.IsOpen(Second));
        Assert.Empty(game.Complaints);
    }

    /// <summary>Cafes whose first purchases come in this order: door, drink machine, counter, table.</summary>
    [Theory]
    [InlineData(Second, ItemType.Coffee2)]
    [InlineData(3, ItemType.Coffee4)]
    [InlineData(5, ItemType.Coffee6)]
    public void A_later_cafe_is_played_from_its_starter_pile_to_the_coins_of_its_first_sale(int index, ItemType served)
    {
        using var game = Play.NewGame().SwitchTo(index);
        var cafe = game.Cafe;
        var pile = cafe.StarterPile;
        // Taken before the walk, because collecting empties the pile and its bill count with it.
        var worth = pile.BillCount * pile.moneyValueOffset * cafe.MoneyUnit;
        game.WalkInto(pile).Until(() => pile.IsEmpty);
        Assert.Equal(worth, game.Coins);

        BuildZone[] firstBuys =
        [
            cafe.DoorZone, cafe.ZoneOf<CoffeeMachineNode>(), cafe.ZoneOf<CounterNode>(), cafe.tableCreateAreas[0],
        ];
        foreach (var zone in firstBuys)
            game.WalkInAndBuild(zone);

        var drink = game.Game.CoffeeMachines[0].IngredientType;
        var till = game.Game.Counters[0];
        // Noted after the purchases, so the final comparison measures only what the sale brings
        // in.
        var coins = game.Coins;
        int Carried() => game.Game.ItemCount.GetValueOrDefault(drink);

        // A first order may be larger than one armful, so the round goes on until somebody has paid.
        for (var round = 0; till.moneyArea.BillCount == 0; round++)
        {
            // Rounds 0 to 4 may run; the till is checked first, so a sale in the fifth still
            // passes.
            Assert.True(round < MostRounds, "Nobody bought a drink.");
            game.WalkTo(cafe.Spot("CoffeeMachine_1", "pickup")).Until(() => Carried() == game.Player.MaxCount);
            game.WalkTo(cafe.Spot("Counter", "dropOff")).Until(() => Carried() == 0);
            game.WalkTo(cafe.Spot("Counter", "sell")).Wait(ServingTime);
        }

        game.WalkInto(till.moneyArea).Until(() => till.moneyArea.IsEmpty);

        Assert.Equal(served, drink);
        Assert.True(game.Coins > coins);
        Assert.Empty(game.Complaints);
    }

    /// <summary>A game on a save in which so many build steps of the first cafe are done.</summary>
    static Play Started(int stepsDone) => Play.NewGame().SkipTo(stepsDone);

    /// <summary>
    /// Each call plays and disposes a game of its own, so one count cannot build on the progress of
    /// another.
    /// </summary>
    static float ProgressAfter(int stepsDone)
    {
        using var game = Started(stepsDone);
        return game.Game.StageProgress;
    }

    static int StepsOfFirstCafe()
    {
        using var game = Play.NewGame();
        return game.Cafe.stageProgresses.Length;
    }
}
