using System.Globalization;

namespace Crema.Playtest;

/// <summary>
/// Lets a cafe run by itself while the player stands aside, and checks that it keeps selling: no claim is left
/// hanging, no worker stops making progress, and nothing but the uncollected bills piles up.
/// </summary>
public sealed class Soak(Play game)
{
    public static readonly TimeSpan Stretch = TimeSpan.FromMinutes(5);

    /// <summary>The longest that a worker with a job may keep its load; the slowest job takes well under it.</summary>
    public const double StuckSeconds = 90;

    /// <summary>How long a claim may outlive the job that made it: the moment in which idle hands let go.</summary>
    const double ClaimGrace = 1;

    /// <summary>The farthest that a worker stands from what it works at, when the floor leads up to it.</summary>
    const float HandOverReach = 2;

    /// <summary>How many more members a pool may have on loan, on average, late in the run than early on.</summary>
    const int LoanSlack = 4;

    /// <summary>The fewest stretches, the first one's ramp-up not counted, over which a trend in the loans shows.</summary>
    const int TrendStretches = 4;

    const string Items = "items";

    readonly Dictionary<object, SaleCount> sales = [];
    readonly List<StaffWatch> staff = [];
    readonly HashSet<string> reported = [];
    double now;

    public List<SoakStretch> Stretches { get; } = [];

    public List<string> Faults { get; } = [];

    /// <summary>How far from each hand-over point the workers have stood to work it, the farthest of all.</summary>
    public Dictionary<string, float> Reach { get; } = [];

    GameManager Game => game.Game;

    string Clock => TimeSpan.FromSeconds(now).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Runs the cafe for so long, a stretch at a time, telling each stretch as it ends.</summary>
    public Soak Run(TimeSpan length, Action<SoakStretch>? told = null)
    {
        staff.AddRange(game.Cafe.Workers
            .Where(worker => worker.Object.ActiveSelf)
            .Select((worker, number) => new StaffWatch(worker, number + 1)));
        if (staff.Count == 0)
            Fault("no worker is hired");
        var (indoor, window) = (0, 0);
        var stretchEnd = Stretch.TotalSeconds;
        while (now < length.TotalSeconds)
        {
            game.Step();
            now += game.FrameTime;
            Observe();
            if (now < stretchEnd)
                continue;
            var (allIndoor, allWindow) = (SalesAt(Game.Counters), SalesAt(Game.DriveCarCounters));
            var strays = ItemCensus.Strays(Game);
            var stretch = new SoakStretch(
                TimeSpan.FromSeconds(stretchEnd), allIndoor - indoor, allWindow - window, Bills(), strays.Count, Lent(),
                Made());
            (indoor, window) = (allIndoor, allWindow);
            Stretches.Add(stretch);
            told?.Invoke(stretch);
            foreach (var stray in strays)
                FaultOnce($"a {stray.itemType} on loan lies at {stray.Object.Position} with nobody holding it");
            if (stretch.IndoorSales == 0)
                Fault($"nothing was sold indoors in the stretch that ended at {stretch.End}");
            if (stretch.WindowSales == 0)
                Fault($"nothing was sold at the window in the stretch that ended at {stretch.End}");
            stretchEnd += Stretch.TotalSeconds;
        }

        CheckLoans();
        return this;
    }

    void Observe()
    {
        foreach (var counter in Game.Counters)
            SalesOf(counter).Watch(counter.Queue, static customer => customer.movement.inPathEnd);
        foreach (var window in Game.DriveCarCounters)
            SalesOf(window).Watch(window.Queue, static car => car.movement.inPathEnd);
        foreach (var watch in staff)
        {
            if (watch.IsNewlyStuck(now, StuckSeconds))
                Fault($"at {Clock} {watch} has made no progress for {StuckSeconds} s: {watch.Doing}");
            CheckReach(watch.Worker);
        }

        CheckClaims();
    }

    void CheckReach(Worker worker)
    {
        var point = worker.thisStateMachine.GetCurrentState() switch
        {
            StockWorkState when worker.TargetStock is { } stock => stock.Parent,
            Worker_State.CleanTable when worker.targetTable is { } table => table.Object,
            Worker_State.DumpTrash when worker.targetTrashBox is { } box => box.Object,
            _ => null,
        };
        if (point is null)
            return;
        var name = point.Parent is { } station && point.Name != station.Name
            ? $"{station.Name}'s {point.Name}"
            : point.Name;
        var distance = Vector2.Distance(worker.Object.Position.XZ(), point.Position.XZ());
        Reach[name] = MathF.Max(Reach.GetValueOrDefault(name), distance);
        if (distance > HandOverReach)
            FaultOnce($"{NameOf(worker)} works {name} from {distance:0.0} away, where the floor ends");
    }

    void CheckClaims()
    {
        foreach (var (station, stocks) in Stations())
        {
            foreach (var stock in stocks)
            {
                if (stock.Claimant is Worker holder)
                {
                    // A counter's two sides share one claim.
                    var watch = staff.Find(watch => watch.Worker == holder);
                    if (!stocks.Contains(holder.TargetStock) || !holder.Object.ActiveInHierarchy)
                        FaultOnce($"the claim on {station} is held by {NameOf(holder)}, who works elsewhere");
                    else if (watch is { IsIdle: true } && now - watch.Since > ClaimGrace)
                        FaultOnce($"the claim on {station} is held by {NameOf(holder)}, who is idle");
                }
                else if (stock.IsStaffBusy)
                {
                    FaultOnce($"{station} waits for a worker who has gone");
                }
            }
        }

        foreach (var table in Game.Tables)
        {
            if (table.workerTarget is Worker holder && holder.targetTable != table)
                FaultOnce($"{table.Object.Name} is held by {NameOf(holder)}, who works elsewhere");
            else if (table is { workerTarget: null, workerCleanEnter: true })
                FaultOnce($"{table.Object.Name} waits for a worker who has gone");
        }
    }

    string NameOf(Worker worker) => staff.Find(watch => watch.Worker == worker)?.ToString() ?? worker.Object.Name;

    IEnumerable<(string Name, Stock[] Stocks)> Stations() =>
    [
        .. Game.Counters.Select(counter => (counter.Object.Name, new[] { counter.CoffeeStock, counter.FoodStock })),
        .. Game.DriveCarCounters.Select(window => (window.Object.Name, new[] { window.Stock })),
        .. Game.PackageTables.Select(table => ($"{table.Object.Name}'s input", new[] { table.Input })),
        .. Game.PackageTables.Select(table => ($"{table.Object.Name}'s packages", new[] { table.Output })),
        .. Game.CoffeeMachines.Select(machine => (machine.Object.Name, new[] { machine.Output })),
    ];

    /// <summary>
    /// A pool whose loans climb on average from the first half to the second is leaking; single stretches come and
    /// go with the waves of guests. The first stretch fills the cafe from empty and says nothing of a trend. Items
    /// are counted one by one instead, since the stocks that they fill take a long while to reach their limits.
    /// </summary>
    void CheckLoans()
    {
        var settled = Stretches.Skip(1).ToList();
        if (settled.Count < TrendStretches)
            return;
        var half = settled.Count / 2;
        foreach (var family in settled[0].Lent.Keys.Where(family => family != Items))
        {
            var early = settled.Take(half).Average(stretch => stretch.Lent.GetValueOrDefault(family));
            var late = settled.Skip(half).Average(stretch => stretch.Lent.GetValueOrDefault(family));
            if (late > early + LoanSlack)
                Fault($"the {family} on loan grew from {early:0.#} on average in the first half to {late:0.#} in the second");
        }
    }

    int SalesAt<T>(IEnumerable<T> sellers) where T : notnull => sellers.Sum(seller => SalesOf(seller).Count);

    SaleCount SalesOf(object seller)
    {
        if (!sales.TryGetValue(seller, out var count))
            sales[seller] = count = new SaleCount();
        return count;
    }

    int Bills() =>
        game.Cafe.moneyAreas
            .Concat(Game.Tables.Select(table => table.moneyArea))
            .Concat(Game.Counters.Select(counter => counter.moneyArea))
            .Concat(Game.DriveCarCounters.Select(window => window.moneyArea))
            .Distinct()
            .Sum(pile => pile.BillCount);

    Dictionary<string, int> Lent() => Tally(pool => pool.Lent.Count);

    Dictionary<string, int> Made() => Tally(pool => pool.Lent.Count + pool.Free.Count);

    Dictionary<string, int> Tally(Func<ObjectPool, int> count)
    {
        var pools = Singletons.objectPoolManager;
        ObjectPool[][] families =
        [
            pools.ItemObjectPool, pools.GoodsObjectPool, pools.ParticleObjectPool, pools.UiEffectObjectPool,
            pools.CarObjectPool, pools.CarVIPObjectPool, pools.CustomerObjectPool, pools.CustomerVIPObjectPool,
            pools.GarbageObjectPool,
        ];
        var bills = pools.ItemObjectPool[(int)ItemType.Money];
        string[] names =
            [Items, "goods", "particles", "effects", "cars", "VIP cars", "customers", "VIP customers", "garbage"];
        return names
            .Zip(families, (name, family) => (name, family.Where(pool => pool != bills).Sum(count)))
            .ToDictionary(tally => tally.name, tally => tally.Item2);
    }

    void FaultOnce(string fault)
    {
        if (reported.Add(fault))
            Fault($"at {Clock} {fault}");
    }

    void Fault(string fault) => Faults.Add(fault);
}
