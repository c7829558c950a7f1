/*
 * Turns the state of a running cafe, or of its save, into lines of text, so that two states are
 * compared by comparing two lists. Take reads the manager's own lists first, then walks the scene
 * tree for pay zones, staff and visible objects, and ends with a count of what the pools have
 * lent. The small helpers fix how a name, place or count is written. The order of the lines
 * matters as much as their text, so whatever has no order of its own is sorted.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>
/// What a player could tell apart in the current cafe, one line a thing: stocks, piles, tables, zones, staff, the
/// player's hands, and every object that shows. Two cafes in the same state give the same lines.
/// </summary>
static class CafeSnapshot
{
    public static List<string> Take(Play game)
    {
        var (manager, cafe) = (game.Game, game.Cafe);
        List<string> lines =
        [
            $"money {game.Coins}, carried {Kinds(game.Player.GetItems)}, counted {Counted(manager.ItemCount)}",
            $"player {Place(game.Player.Object)} in a zone {game.Player.isAreaEnter}",
            $"filling table {Name(manager.selectedTable)}, {manager.WorkerCount} workers, step {manager.ProgressIndex}",
        ];
        lines.AddRange(manager.MoneyAreas.Select(pile =>
            $"{Name(pile)}: {pile.BillCount} bills, {pile.LyingCount} lying, adding {pile.IsAddMoney}"));
        // A clean table has no garbage object, so the kind is left blank and the line still
        // appears.
        lines.AddRange(manager.Tables.Select(table =>
            $"{Name(table)}: {table.customerList.Count} seated, {table.chairs.Count(chair => chair.isCustomer)} chairs,"
            + $" garbage {table.garbage?.garbageType} x{table.cupCount}, food {table.GetItems.Count},"
            + $" claimed by {Name(table.workerTarget)} {table.workerCleanEnter}, player {table.playerCleanEnter}"));
        lines.AddRange(Stocks(manager).Select(pair =>
            $"{pair.Station} {pair.Stock.Kind}: {pair.Stock.Count}, claimed by {Name(pair.Stock.Claimant)},"
            + $" staff busy {pair.Stock.IsStaffBusy}, player {pair.Stock.IsPlayerPresent}"));
        lines.AddRange(manager.Counters.Select(counter =>
            $"{Name(counter)}: {counter.Queue.Count} queuing, player selling {counter.isPlayerSellEnter}"));
        lines.AddRange(manager.DriveCarCounters.Select(window =>
            $"{Name(window)}: {window.Queue.Count} queuing, player selling {window.isPlayerSellEnter}"));
        lines.AddRange(manager.PackageTables.Select(table => $"{Name(table)}: step {table.packageStep}"));
        lines.AddRange(Components<PayZone>(cafe).Select(zone =>
            $"{Name(zone)}: live {zone.IsLive}, owes {Counted(zone.curCost)}, holds the player {zone.enterPlayer},"
            + $" scale {zone.Object.LocalScale}"));
        // Hidden staff are listed too, with their shown flag, because a worker not yet hired is
        // also part of the state.
        lines.AddRange(Staff(cafe).Select(staff =>
            $"{Name(staff.Body)}: shown {staff.Body.Object.ActiveSelf}, {staff.State}, at {Place(staff.Body.Object)},"
            + $" carried {Kinds(staff.Body.GetItems)}"));
        // An object counts as showing only when its parents are active as well.
        lines.AddRange(cafe.Object.SelfAndDescendants().Where(part => part.ActiveInHierarchy).Select(Shows));
        // GroupBy keeps the order in which names first appear, so the sorting done in Lent also
        // orders these lines.
        lines.AddRange(Lent().GroupBy(part => part.Name).Select(kind => $"lent out: {kind.Count()} {kind.Key}"));
        return lines;
    }

    /// <summary>The save of the current cafe and the game as a whole, one key a line.</summary>
    public static List<string> Save(Play game) =>
    [
        .. game.Save.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => $"{entry.Key} = {entry.Value}"),
    ];

    /// <summary>
    /// Package tables and counters give two stocks under one name, which the kind of item in the
    /// line helps to tell apart.
    /// </summary>
    static IEnumerable<(string Station, Stock Stock)> Stocks(GameManager manager) =>
    [
        .. manager.CoffeeMachines.Select(machine => (Name(machine), machine.Output)),
        .. manager.PackageTables.SelectMany(table => new[] { (Name(table), table.Input), (Name(table), table.Output) }),
        .. manager.Counters.SelectMany(counter =>
            new[] { (Name(counter), counter.CoffeeStock), (Name(counter), counter.FoodStock) }),
        .. manager.DriveCarCounters.Select(window => (Name(window), window.Stock)),
    ];

    /// <summary>
    /// Both casts to Character give workers and cleaners one tuple type, so they fit in a single
    /// list.
    /// </summary>
    static IEnumerable<(Character Body, string State)> Staff(Stage cafe) =>
    [
        .. Components<Worker>(cafe).Select(worker => ((Character)worker, StateOf(worker.thisStateMachine.GetCurrentState()))),
        .. Components<Cleaner>(cafe).Select(cleaner => ((Character)cleaner, StateOf(cleaner.thisStateMachine.GetCurrentState()))),
    ];

    /// <summary>What the pools have lent out of the things that lie in a cafe: garbage, bills and items.</summary>
    static IEnumerable<SceneObject> Lent()
    {
        // The pools are shared through Singletons, so these lines describe the pools now in use,
        // whichever cafe was passed to Take.
        var pools = Singletons.objectPoolManager;
        ObjectPool[] lying = [.. pools.ItemObjectPool, .. pools.GoodsObjectPool, .. pools.GarbageObjectPool];
        return lying.SelectMany(pool => pool.Lent).Where(part => part.ActiveInHierarchy)
            .OrderBy(part => part.Name, StringComparer.Ordinal);
    }

    /// <summary>
    /// Only the type of the state is written. Two workers in the same state with different timers
    /// or targets read alike here.
    /// </summary>
    static string StateOf(object? state) => state?.GetType().Name ?? "no state";

    /// <summary>
    /// Matches by type, so subclasses of T are found as well, in the order of the scene tree.
    /// </summary>
    static IEnumerable<T> Components<T>(Stage cafe) where T : class =>
        cafe.Object.SelfAndDescendants().SelectMany(part => part.Components).OfType<T>();

    static string Shows(SceneObject part) => $"shows {part}";

    static string Name(Component? component) => component?.Object.ToString() ?? "none";

    /// <summary>
    /// One decimal hides tiny drifts: 1.51 and 1.54 both read 1.5. Height is left out.
    /// </summary>
    static string Place(SceneObject body) => $"({body.Position.X:0.0}, {body.Position.Z:0.0})";

    /// <summary>
    /// Keeps the order in which the items are held, so the same items stacked differently give
    /// another line.
    /// </summary>
    static string Kinds(IEnumerable<Item> items) => string.Join(' ', items.Select(item => item.itemType));

    /// <summary>
    /// Sorted by item type, since a dictionary promises no order and equal counts could otherwise
    /// read differently.
    /// </summary>
    static string Counted(IReadOnlyDictionary<ItemType, int> counts) =>
        string.Join(' ', counts.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}"));
}
