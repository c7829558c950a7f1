namespace Crema.Playtest;

/// <summary>Finds the items on loan that nobody holds: in no stock, hands or table, and not in the air.</summary>
static class ItemCensus
{
    public static List<Item> Strays(GameManager game)
    {
        var held = new HashSet<Item>();
        foreach (var counter in game.Counters)
            held.UnionWith([.. counter.CoffeeStock.Items, .. counter.FoodStock.Items]);
        foreach (var window in game.DriveCarCounters)
            held.UnionWith(window.Stock.Items);
        foreach (var machine in game.CoffeeMachines)
            held.UnionWith(machine.Output.Items);
        foreach (var table in game.PackageTables)
        {
            held.UnionWith([.. table.Input.Items, .. table.Output.Items]);
            var tray = table.coffeeTrayTransform.Children.Select(child => child.GetComponent<Item>());
            held.UnionWith(tray.OfType<Item>());
        }

        foreach (var table in game.Tables)
            held.UnionWith(table.GetItems);
        held.UnionWith(game.CurStageData.Player.GetItems);
        foreach (var worker in game.CurStageData.Workers)
            held.UnionWith(worker.GetItems);
        foreach (var cleaner in game.CurStageData.Object.SelfAndDescendants().Select(part => part.GetComponent<Cleaner>()))
            held.UnionWith(cleaner?.GetItems ?? []);
        var pools = Singletons.objectPoolManager;
        var customers = pools.CustomerObjectPool.Concat(pools.CustomerVIPObjectPool).SelectMany(pool => pool.Lent);
        foreach (var customer in customers)
            held.UnionWith(customer.Require<Customer>().GetItems);

        var bills = pools.ItemObjectPool[(int)ItemType.Money];
        return
        [
            .. pools.ItemObjectPool.Where(pool => pool != bills)
                .SelectMany(pool => pool.Lent)
                .Select(member => member.Require<Item>())
                .Where(item => !item.IsFlying && !held.Contains(item)),
        ];
    }
}
