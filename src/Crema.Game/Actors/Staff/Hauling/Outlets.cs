namespace Crema.Actors;

/// <summary>Finds room for goods in the stations that sell or pack them.</summary>
public static class Outlets
{
    static readonly Func<Counter, ItemType, Stock> CounterSide =
        (counter, kind) => counter.CoffeeStock.Kind == kind ? counter.CoffeeStock : counter.FoodStock;

    static readonly Func<PackageTable, ItemType, Stock> PackageInput = (table, _) => table.Input;
    static readonly Func<DriveCarCounter, ItemType, Stock> Window = (counter, _) => counter.Stock;

    static GameManager Game => Singletons.gameManager;

    public static Stock? EmptiestCounter(ItemType kind) => Emptiest(Game.Counters, CounterSide, kind);

    public static Stock? EmptiestPackageTable(ItemType kind) => Emptiest(Game.PackageTables, PackageInput, kind);

    public static Stock? EmptiestDriveCarCounter(ItemType kind) => Emptiest(Game.DriveCarCounters, Window, kind);

    /// <summary>
    /// Whether there is room for more of a kind than the workers are carrying already. If they fetched regardless,
    /// they would all end up waiting at a full counter with nobody left to clear the tables that hold up its queue.
    /// </summary>
    public static bool WantMore(ItemType kind)
    {
        var room = Room(Game.Counters, CounterSide, kind)
            + Room(Game.PackageTables, PackageInput, kind)
            + Room(Game.DriveCarCounters, Window, kind);
        foreach (var worker in Game.CurStageData.Workers)
        {
            if (worker.CarriedType == kind)
                room -= worker.GetItems.Count;
        }

        return room > 0;
    }

    /// <summary>The unreserved stock of that kind with the fewest items; the first of equals.</summary>
    static Stock? Emptiest<T>(IReadOnlyList<T> stations, Func<T, ItemType, Stock> stockOf, ItemType kind)
    {
        Stock? emptiest = null;
        for (var i = 0; i < stations.Count; i++)
        {
            var stock = stockOf(stations[i], kind);
            var isFree = stock is { IsOpen: true, IsPlayerPresent: false, Claimant: null, HasRoom: true };
            if (isFree && stock.Kind == kind && (emptiest is null || stock.Count < emptiest.Count))
                emptiest = stock;
        }

        return emptiest;
    }

    static int Room<T>(IReadOnlyList<T> stations, Func<T, ItemType, Stock> stockOf, ItemType kind)
    {
        var room = 0;
        for (var i = 0; i < stations.Count; i++)
        {
            if (stockOf(stations[i], kind) is { IsOpen: true, HasRoom: true } stock && stock.Kind == kind)
                room += stock.Limit - stock.Count;
        }

        return room;
    }
}
