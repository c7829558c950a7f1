namespace Crema.Playtest.Chaos;

/// <summary>
/// Checks after every frame what must hold however the game is played: the purse moves only for a named cause, the
/// carried stack is of one kind and matches its count, every pooled item has one holder, and nothing that is held
/// for a moment (a chair, a claim, a camera visit, a popup's flag) stays held once its reason has gone.
/// </summary>
public sealed class ChaosWatch(Play game)
{
    /// <summary>How long a claim may outlive its holder: a hand-over or a meal ends within it.</summary>
    const double ClaimGrace = 5;

    /// <summary>The longest camera visit: a tour of a new station, with the pause before it.</summary>
    const double LongestVisit = 30;

    /// <summary>How long a flag that keeps rewards back may stay up with no popup to show for it.</summary>
    const double FlagGrace = 10;

    /// <summary>The longest switch of cafes, or start, from the closing of the screen to play.</summary>
    const double LongestLoading = 30;

    /// <summary>Pooled items are counted this often, since the census walks every holder.</summary>
    const double CensusInterval = 0.5;

    /// <summary>An item may lie between holders for the moment of a hand-over.</summary>
    const int StrayCensuses = 4;

    readonly Dictionary<string, double> heldSince = [];
    readonly Dictionary<Item, int> strayCounts = [];
    readonly List<string> faults = [];
    readonly HashSet<string> reported = [];
    GameManager? watched;
    long moved;
    int coins;
    double attended;
    double nextCensus;

    /// <summary>What went wrong, each with the moment of play at which it was seen.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The seconds of play so far, as the chaos tells them.</summary>
    public double Clock { get; set; }

    GameManager Game => game.Game;

    public void Check()
    {
        if (!ReferenceEquals(watched, Game))
            Follow(Game);
        CheckCoins();
        CheckStack();
        if (!game.World.HasFocus)
            return;
        attended += game.FrameTime;
        Held("paused", Time.Scale == 0 && !game.World.Scene.FindAll<ChannelOverlay>().Any(overlay => overlay.IsLive),
            FlagGrace, "the game stays paused with nothing on screen to say why");
        if (Time.Scale == 0)
            return;
        CheckHeldForGood();
        if (attended < nextCensus)
            return;
        nextCensus = attended + CensusInterval;
        CheckPools();
    }

    public void Fault(string fault) => faults.Add($"at {TimeSpan.FromSeconds(Clock):h\\:mm\\:ss\\.ff}: {fault}");

    /// <summary>A new world has begun, after a restart or a crash, with the purse that its save held.</summary>
    void Follow(GameManager manager)
    {
        watched = manager;
        manager.CoinsMoved += (change, _) => moved += change;
        (coins, moved) = (manager.Money, 0);
        heldSince.Clear();
        strayCounts.Clear();
    }

    void CheckCoins()
    {
        if (Game.Money != coins + moved)
            Fault($"the purse went from {coins} to {Game.Money} with {moved} accounted for");
        (coins, moved) = (Game.Money, 0);
    }

    void CheckStack()
    {
        var carried = game.Player.GetItems;
        if (carried.Select(item => item.itemType).Distinct().Count() > 1)
            FaultOnce("stack", $"the player carries {string.Join(", ", carried.Select(item => item.itemType))}");
        foreach (var (kind, count) in Game.ItemCount)
        {
            var actual = carried.Count(item => item.itemType == kind);
            if (count != actual)
                FaultOnce($"count {kind}", $"the count of {kind} carried says {count}, the stack holds {actual}");
        }

        foreach (var kind in carried.Select(item => item.itemType).Distinct().Where(kind => !Game.ItemCount.ContainsKey(kind)))
            FaultOnce($"count {kind}", $"the player carries {kind} that no count knows of");
    }

    void CheckPools()
    {
        var holders = ItemCensus.Holders(Game);
        foreach (var (item, holding) in holders.Where(pair => pair.Value.Count > 1))
            FaultOnce($"held {item.Object.Name}", $"a {item.itemType} is held by {string.Join(" and ", holding)}");
        foreach (var pool in ItemCensus.Pools())
        {
            if (pool.Free.Distinct().Count() != pool.Free.Count)
                FaultOnce("freed twice", $"a pool of {pool.Free[0].Name} holds one member twice");
            foreach (var free in pool.Free.Select(member => member.GetComponent<Item>()).OfType<Item>())
            {
                if (holders.TryGetValue(free, out var holding))
                    FaultOnce($"free {free.Object.Name}", $"a {free.itemType} is held by {holding[0]} while back in its pool");
            }
        }

        var pools = Singletons.objectPoolManager;
        CheckHolders("garbage", pools.GarbageObjectPool, Game.Tables.Select(table => table.garbage?.Object).OfType<SceneObject>());
        CheckHolders("customer", [.. pools.CustomerObjectPool, .. pools.CustomerVIPObjectPool],
            Game.Counters.SelectMany(counter => counter.Queue).Select(guest => guest.Object));
        CheckHolders("car", [.. pools.CarObjectPool, .. pools.CarVIPObjectPool],
            Game.DriveCarCounters.SelectMany(window => window.Queue).Select(car => car.Object));

        var strays = ItemCensus.Strays(holders).ToHashSet();
        foreach (var gone in strayCounts.Keys.Where(item => !strays.Contains(item)).ToList())
            strayCounts.Remove(gone);
        foreach (var stray in strays)
        {
            strayCounts[stray] = strayCounts.GetValueOrDefault(stray) + 1;
            if (strayCounts[stray] == StrayCensuses)
                Fault($"a {stray.itemType} on loan lies at {stray.Object.Position} with nobody holding it");
        }
    }

    /// <summary>What a table or a queue holds must be on loan, and held by it alone.</summary>
    void CheckHolders(string kind, IEnumerable<ObjectPool> pools, IEnumerable<SceneObject> held)
    {
        var free = pools.SelectMany(pool => pool.Free).ToHashSet();
        var seen = new HashSet<SceneObject>();
        foreach (var member in held)
        {
            if (!seen.Add(member))
                FaultOnce($"{kind} twice {member.Name}", $"a {kind} is held in two places at once");
            if (free.Contains(member))
                FaultOnce($"{kind} free {member.Name}", $"a {kind} is held while back in its pool");
        }
    }

    void CheckHeldForGood()
    {
        var customers = Singletons.objectPoolManager.CustomerObjectPool
            .Concat(Singletons.objectPoolManager.CustomerVIPObjectPool)
            .SelectMany(pool => pool.Lent)
            .Select(member => member.Require<Customer>())
            .Where(customer => customer.Object.ActiveInHierarchy)
            .Select(customer => (customer.tableIndex, customer.chairIndex))
            .ToHashSet();
        foreach (var (index, table) in Game.Tables.Index())
        {
            foreach (var (chair, seat) in table.chairs.Index())
            {
                Held($"chair {index}:{chair}", seat.isCustomer && !customers.Contains((index, chair)), ClaimGrace,
                    $"chair {chair} of {table.Object.Name} is reserved for a customer who is not coming");
            }

            Held($"table {index}", table.workerTarget is Worker cleaner && cleaner.targetTable != table, ClaimGrace,
                $"{table.Object.Name} is held by a worker who works elsewhere");
            Held($"table flag {index}", table is { workerTarget: null, workerCleanEnter: true }, ClaimGrace,
                $"{table.Object.Name} waits for a worker who has gone");
        }

        // A counter's coffee and food share one claim, so a worker who stocks the one holds the other too: what
        // counts is whether the worker still holds the claim of the stock that it works at.
        foreach (var (name, stock) in Stocks())
        {
            Held($"claim {name}", stock.Claimant is Worker holder
                && (!holder.Object.ActiveInHierarchy || holder.TargetStock?.Claimant != holder), ClaimGrace,
                $"the claim on {name} is held by a worker who works elsewhere");
            Held($"busy {name}", stock is { IsStaffBusy: true, Claimant: null }, ClaimGrace,
                $"{name} waits for a worker who has gone");
        }

        var camera = Singletons.followCamera;
        Held("visit", camera.IsVisiting, LongestVisit, "the camera's visit never ends");
        Held("away", camera.IsAway && !Game.isLoading, LongestVisit, "the camera never comes back to the player");
        Held("loading", Game.isLoading, LongestLoading, "the game never finishes loading");
        Held("guard", game.UI.adScreenGuard.ActiveSelf && !game.World.Scene.FindAll<ChannelOverlay>().Any(overlay => overlay.IsLive),
            FlagGrace, "the screen stays guarded for a video that is not shown");
        Held("transition", Singletons.transitionManager.isTransitioning, LongestLoading, "the screen's transition never ends");
        Held("single panel", !SDKManager.IsSinglePanel && !game.UI.IsFullPopupOpen && !Game.StageChangeWait, FlagGrace,
            "the rewards are held back for a popup that is not shown");
    }

    IEnumerable<(string Name, Stock Stock)> Stocks() =>
    [
        .. Game.Counters.SelectMany(counter => new[] { ($"{counter.Object.Name}'s coffee", counter.CoffeeStock),
            ($"{counter.Object.Name}'s food", counter.FoodStock) }),
        .. Game.DriveCarCounters.Select(window => (window.Object.Name, window.Stock)),
        .. Game.PackageTables.Select(table => ($"{table.Object.Name}'s input", table.Input)),
        .. Game.PackageTables.Select(table => ($"{table.Object.Name}'s packages", table.Output)),
        .. Game.CoffeeMachines.Select(machine => (machine.Object.Name, machine.Output)),
    ];

    /// <summary>Notes how long a condition has held; a fault once it has held for longer than it may.</summary>
    void Held(string key, bool holds, double grace, string fault)
    {
        if (!holds)
        {
            heldSince.Remove(key);
            return;
        }

        if (!heldSince.TryGetValue(key, out var since))
            heldSince[key] = since = attended;
        if (attended - since > grace && !double.IsNaN(since))
        {
            Fault($"{fault} (for {attended - since:0} s)");
            heldSince[key] = double.NaN;
        }
    }

    void FaultOnce(string key, string fault)
    {
        if (reported.Add(key))
            Fault(fault);
    }
}
