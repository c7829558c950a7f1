namespace Crema.Playtest.Bot;

// Running the cafe between the guide's steps: brewing, carrying, selling, cleaning and collecting.
public sealed partial class TutorialBot
{
    /// <summary>A counter with less than this is stocked before anything else is done.</summary>
    const int CounterReserve = 8;

    /// <summary>The package table is fed while it has less coffee than this.</summary>
    const int PackageTableFeed = 8;

    /// <summary>Enough coffee for a package, or for a few orders: worth the walk, and soon brewed.</summary>
    const int BatchSize = 4;

    /// <summary>The drive-through is stocked while it has fewer packages than this.</summary>
    const int WindowReserve = 2;

    ItemType? Carried => Player.CarriedType;

    int Room => PlayerHands.Current.Room;

    Counter? Counter => Game.Counters.FirstOrDefault(counter => counter.IsLive);

    DriveCarCounter? Window => Game.DriveCarCounters.FirstOrDefault(window => window.IsLive);

    PackageTable? Packer => Game.PackageTables.FirstOrDefault(table => table.IsLive);

    Errand Earn(long owed)
    {
        if (Carried == ItemType.EmptyCup)
            return Unload();

        // Customers who have paid wait at the counter for a clean seat, and hold up the queue meanwhile.
        if (Game.Tables.Where(table => table.IsLive && table.garbage is not null).MinBy(Distance) is { } dirty)
        {
            // A table hands out its cups only as the player walks up with room for them.
            return Carried is null
                ? new("clean a table", dirty.Object.Position, () => dirty.garbage is null || Carried is not null)
                {
                    IsRestless = true,
                }
                : Unload();
        }

        if (owed > game.Coins && NearestPile() is { } pile)
            return Collect(pile);

        if (Counter is { } counter)
        {
            if (!counter.HasCashier && IsOrdering(counter.Queue) && CanServe(counter))
                return Sell(counter.CoffeeStock, Spots.Of(counter, Spots.Sell), () => !IsOrdering(counter.Queue) || !CanServe(counter));
            if (counter.CoffeeStock.Count < CounterReserve)
                return Deliver(counter.CoffeeStock, Spots.Of(counter, Spots.DropOff));
            if (FoodOf(counter) is { Count: < CounterReserve } food)
                return Deliver(food, Spots.Of(counter, Spots.DropOff));
        }

        if (Window is { } window)
        {
            if (!window.HasCashier && IsOrdering(window.Queue) && !window.Stock.IsEmpty)
                return Sell(window.Stock, Spots.Of(window, Spots.Sell), () => !IsOrdering(window.Queue));
            if (window.Stock.Count < WindowReserve && Packer is { Output.IsEmpty: false })
                return Deliver(window.Stock, Spots.Of(window, Spots.DropOff));
        }

        if (Packer is { } packer && packer.Input.Count < PackageTableFeed)
            return Deliver(packer.Input, Spots.Of(packer, Spots.DropOff));
        if (NearestPile() is { } anyPile)
            return Collect(anyPile);
        if (Counter is { } stocked)
            return Deliver(stocked.CoffeeStock, Spots.Of(stocked, Spots.DropOff));
        return Fetch(Game.CoffeeMachines.FirstOrDefault()?.IngredientType ?? ItemType.Coffee);
    }

    /// <summary>The counter's food, if the cafe has a machine that makes it.</summary>
    Stock? FoodOf(Counter counter) => MakerOf(counter.foodType) is not null ? counter.FoodStock : null;

    CoffeeMachine? MakerOf(ItemType kind) =>
        Game.CoffeeMachines.Where(machine => machine.IsLive && machine.IngredientType == kind).MaxBy(machine => machine.Output.Count);

    /// <summary>Whether the counter holds something of each kind that the guest at its head still wants.</summary>
    static bool CanServe(Counter counter) => counter.Queue is [var head, ..] && head.foodOrder.All(wanted =>
        wanted.Value <= 0 || (wanted.Key == counter.foodType ? counter.FoodStock : counter.CoffeeStock).Count > 0);

    MoneyArea? NearestPile() => Game.MoneyAreas.Where(pile => pile.IsLive && pile.LyingCount > 0).MinBy(Distance);

    /// <summary>A pile once touched flies to the player by itself, so a touch is enough.</summary>
    static Errand Collect(MoneyArea pile) => new("collect money", pile.Object.Position, () => pile.LyingCount == 0);

    /// <summary>Whether the head of a queue still wants something.</summary>
    static bool IsOrdering<TGuest>(List<TGuest> queue) where TGuest : Guest => queue is [{ foodOrder.Count: > 0 }, ..];

    Errand Sell(Stock stock, Vector3 till, Func<bool> isServed) =>
        new("sell", till, () => isServed() || stock.IsEmpty);

    /// <summary>Brings a stock what it takes, fetching it first.</summary>
    Errand Deliver(Stock stock, Vector3 dropOff)
    {
        if (Carried == stock.Kind)
        {
            return new($"stock up with {stock.Kind}", dropOff, () => Carried != stock.Kind || !stock.HasRoom)
            {
                IsRestless = true,
            };
        }

        if (Carried is null)
            return Fetch(stock.Kind, BatchSize);

        // Coffee carried for a package is taken to be packed.
        return Packer is { } packer && stock.Kind == packer.Output.Kind && Carried == packer.Input.Kind
            ? Deliver(packer.Input, Spots.Of(packer, Spots.DropOff))
            : Unload();
    }

    /// <summary>Goes for a stack of a kind, as big as the hands hold or at least <paramref name="enough"/>.</summary>
    Errand Fetch(ItemType kind, int enough = int.MaxValue)
    {
        if (Packer is { } packer && kind == packer.Output.Kind)
        {
            if (packer.Output.IsEmpty && packer.Input.Count < PackageTableFeed)
                return Deliver(packer.Input, Spots.Of(packer, Spots.DropOff));
            return new("take packages", Spots.Of(packer, Spots.PickUp),
                () => Room <= 0 || Carried == kind && (packer.Output.IsEmpty || Player.GetItems.Count >= enough));
        }

        if (MakerOf(kind) is { } brewer)
        {
            return new($"take {kind}", Spots.Of(brewer, Spots.PickUp), () => Room <= 0
                || Carried is { } carried && (carried != kind || Player.GetItems.Count >= enough));
        }

        return Glance("wait for a coffee machine", Player.Object.Position);
    }

    /// <summary>Puts the carried stack where it is wanted, or in the trash.</summary>
    Errand Unload()
    {
        var kind = Carried;
        var place = kind switch
        {
            { } drink when Counter is { CoffeeStock.HasRoom: true } counter && counter.CoffeeStock.Kind == drink
                => Spots.Of(counter, Spots.DropOff),
            { } food when Counter is { } counter && counter.foodType == food && counter.FoodStock.HasRoom
                => Spots.Of(counter, Spots.DropOff),
            { } drink when Packer is { Input.HasRoom: true } packer && packer.Input.Kind == drink
                => Spots.Of(packer, Spots.DropOff),
            { } package when Window is { Stock.HasRoom: true } window && window.Stock.Kind == package
                => Spots.Of(window, Spots.DropOff),
            _ => Game.TrashBox.Where(box => box.IsLive).MinBy(Distance)?.Object.Position,
        };
        return place is { } spot
            ? new($"get rid of {kind}", spot, () => Carried != kind) { IsRestless = true }
            : Glance("wait with full hands", Player.Object.Position);
    }

    float Distance(Component thing) => Vector3.Distance(thing.Object.Position, Player.Object.Position);
}
