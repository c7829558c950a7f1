/*
 * Checks how workers carry goods between machine and counter. Both tests take the worker count
 * from the save, so they tamper with it and restart before they fetch the worker and the station.
 * They then hand the worker its food or its state and run the game until it has finished or moved
 * on.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class WorkerTests
{
    [Fact]
    public void A_worker_left_holding_food_stocks_the_counter_with_it()
    {
        // The first cafe sells no food, so a copy of the data adds a doughnut to its menu. Replace
        // changes nothing if the text is not found, which the check of the stock's kind below
        // would reveal.
        using var data = new DataCopy(("cafes/cafe1.json", cafe => cafe.Replace(
            "\"menu\": { \"drink\": \"Coffee\" }", "\"menu\": { \"drink\": \"Coffee\", \"food\": \"Doughnut\" }")));
        using var game = Play.Start(new WorldOptions { DataFolder = data.Folder }).SkipTo();
        game.Restart(tamper: save => save.SetInt("Stage_0_workerCount", 1));
        var (worker, counter) = (game.Cafe.Workers[0], game.Game.Counters[0]);
        Assert.Equal(ItemType.Doughnut, counter.FoodStock.Kind);

        for (var i = 0; i < 3; i++)
            worker.Catch(Singletons.objectPoolManager.PopFromPool(ItemType.Doughnut));
        game.Until(() => worker.GetItems.Count == 0, patience: 20);

        Assert.Equal(3, counter.FoodStock.Count);
    }

    [Fact]
    public void A_worker_takes_the_top_of_a_machine_up_to_its_carry_limit_and_sets_off_to_deliver()
    {
        using var game = Play.NewGame().SkipTo();
        game.Restart(tamper: save =>
        {
            save.SetInt("Stage_0_workerCount", 1);
            save.SetInt("Stage_0_workerMaxCountLevel", 2);
        });
        var (worker, machine) = (game.Cafe.Workers[0], game.Game.CoffeeMachines[0]);
        var limit = game.Cafe.WorkerMaxCount;
        // The machine brews again as soon as it has room, so only the first coffee taken is known.
        machine.SetCount(int.MaxValue);
        var stock = machine.Output.Items;
        // With no more than the limit in stock, the worker could stop because the machine ran out,
        // and the limit would go untested.
        Assert.True(stock.Count > limit, $"The machine holds only {stock.Count}.");
        var top = stock[^1];

        Worker_State.MoveToCoffeeMachine.instance.Send(worker, machine.Output);
        game.Until(() => worker.thisStateMachine.GetCurrentState() is Worker_State.DeliveryCoffee, patience: 30);

        // The worker holds exactly its limit, with the machine's former top item first, so it
        // takes from the end of the list. Items it holds must have left the stock, and its claim
        // must be gone by the time it delivers, leaving the machine open to others.
        Assert.Equal(limit, worker.GetItems.Count);
        Assert.Same(top, worker.GetItems[0]);
        Assert.DoesNotContain(worker.GetItems, stock.Contains);
        Assert.Null(machine.Output.Claimant);
    }
}
