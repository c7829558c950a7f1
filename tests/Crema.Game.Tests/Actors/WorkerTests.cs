using Crema.Playtest;

namespace Crema.Tests;

public sealed class WorkerTests
{
    [Fact]
    public void A_worker_left_holding_food_stocks_the_counter_with_it()
    {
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
}
