using System.Runtime.CompilerServices;

namespace Crema.Playtest;

/// <summary>Counts who holds each item: a stock, hands, a table or a tray. An item in the air has left its holder.</summary>
static class ItemCensus
{
    /// <summary>Who holds each held item; one holder is the only right answer.</summary>
    public static Dictionary<Item, List<string>> Holders(GameManager game)
    {
        var held = new Dictionary<Item, List<string>>();
        void Add(IEnumerable<Item> items, [CallerArgumentExpression(nameof(items))] string holder = "")
        {
            foreach (var item in items)
            {
                if (!held.TryGetValue(item, out var holders))
                    held[item] = holders = [];
                holders.Add(holder);
            }
        }

        foreach (var counter in game.Counters)
            Add([.. counter.CoffeeStock.Items, .. counter.FoodStock.Items]);
        foreach (var window in game.DriveCarCounters)
            Add(window.Stock.Items);
        foreach (var machine in game.CoffeeMachines)
            Add(machine.Output.Items);
        foreach (var table in game.PackageTables)
        {
            Add([.. table.Input.Items, .. table.Output.Items]);
            Add(table.coffeeTrayTransform.Children.Where(child => child.ActiveSelf).Select(child => child.GetComponent<Item>()).OfType<Item>(), "a package table's tray");
        }

        foreach (var table in game.Tables)
            Add(table.GetItems);
        Add(game.CurStageData.Player.GetItems);
        foreach (var worker in game.CurStageData.Workers)
            Add(worker.GetItems);
        foreach (var cleaner in game.CurStageData.Object.SelfAndDescendants().Select(part => part.GetComponent<Cleaner>()))
            Add(cleaner?.GetItems ?? []);
        var pools = Singletons.objectPoolManager;
        foreach (var customer in pools.CustomerObjectPool.Concat(pools.CustomerVIPObjectPool).SelectMany(pool => pool.Lent))
            Add(customer.Require<Customer>().GetItems);
        return held;
    }

    /// <summary>The items on loan that nobody holds: in no stock, hands or table, and not in the air.</summary>
    public static List<Item> Strays(GameManager game) => Strays(Holders(game));

    public static List<Item> Strays(Dictionary<Item, List<string>> holders) =>
    [
        .. Pools().SelectMany(pool => pool.Lent)
            .Select(member => member.Require<Item>())
            .Where(item => !item.IsFlying && !holders.ContainsKey(item)),
    ];

    /// <summary>The item pools, bills excepted: a bill is held only by the pile that draws it.</summary>
    public static IEnumerable<ObjectPool> Pools()
    {
        var pools = Singletons.objectPoolManager;
        var bills = pools.ItemObjectPool[(int)ItemType.Money];
        return pools.ItemObjectPool.Where(pool => pool != bills);
    }
}
