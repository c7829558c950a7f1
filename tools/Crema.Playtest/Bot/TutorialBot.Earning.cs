namespace Crema.Playtest.Bot;

// Running the cafe between the guide's steps: brewing, carrying, selling, cleaning and collecting.
public sealed partial class TutorialBot
{
    /// <summary>A counter with less than this is stocked before anything else is done.</summary>
    const int CounterReserve = 8;

    /// <summary>The package table is fed while it has less coffee than this.</summary>
    const int PackageTableFeed = 8;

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
        if (Carried is null && Game.Tables.Where(table => table.IsLive && table.garbage is not null)
                .MinBy(Distance) is { } dirty)
            return new("clean a table", dirty.Object.Position, () => dirty.garbage is null || Carried is { } kind && kind != ItemType.EmptyCup);
        if (owed > game.Coins && Game.MoneyAreas.Where(pile => pile.IsLive && pile.LyingCount > 0).MinBy(Distance) is { } pile)
            return new("collect money", pile.Object.Position, () => pile.LyingCount == 0);

        if (Counter is { } counter)
        {
            if (!counter.HasCashier && counter.Queue.Count > 0 && !counter.CoffeeStock.IsEmpty)
                return Sell(counter.CoffeeStock, Spots.Of(counter, Spots.Sell), () => counter.Queue.Count == 0);
            if (counter.CoffeeStock.Count < CounterReserve)
                return Deliver(counter.CoffeeStock, Spots.Of(counter, Spots.DropOff));
        }

        if (Window is { } window)
        {
            if (!window.HasCashier && window.Queue.Count > 0 && !window.Stock.IsEmpty)
                return Sell(window.Stock, Spots.Of(window, Spots.Sell), () => window.Queue.Count == 0);
            if (window.Stock.Count < WindowReserve && Packer is { Output.IsEmpty: false })
                return Deliver(window.Stock, Spots.Of(window, Spots.DropOff));
        }

        if (Packer is { } packer && packer.Input.Count < PackageTableFeed)
            return Deliver(packer.Input, Spots.Of(packer, Spots.DropOff));
        if (Game.MoneyAreas.Where(pile => pile.IsLive && pile.LyingCount > 0).MinBy(Distance) is { } anyPile)
            return new("collect money", anyPile.Object.Position, () => anyPile.LyingCount == 0);
        if (Counter is { } stocked)
            return Deliver(stocked.CoffeeStock, Spots.Of(stocked, Spots.DropOff));
        return Fetch(ItemType.Coffee);
    }

    Errand Sell(Stock stock, Vector3 till, Func<bool> isServed) =>
        new("sell", till, () => isServed() || stock.IsEmpty);

    /// <summary>Brings a stock what it takes, fetching it first.</summary>
    Errand Deliver(Stock stock, Vector3 dropOff)
    {
        if (Carried == stock.Kind)
            return new($"stock up with {stock.Kind}", dropOff, () => Carried != stock.Kind || !stock.HasRoom);
        return Carried is null ? Fetch(stock.Kind) : Unload();
    }

    Errand Fetch(ItemType kind)
    {
        if (kind == ItemType.CoffeePackage && Packer is { } packer)
        {
            if (packer.Output.IsEmpty && packer.Input.Count < PackageTableFeed)
                return Deliver(packer.Input, Spots.Of(packer, Spots.DropOff));
            return new("take packages", Spots.Of(packer, Spots.PickUp),
                () => Room <= 0 || Carried == kind && packer.Output.IsEmpty);
        }

        if (Game.CoffeeMachines.Where(machine => machine.IsLive).MaxBy(machine => machine.Output.Count) is { } brewer)
        {
            return new("take coffee", Spots.Of(brewer, Spots.PickUp),
                () => Room <= 0 || Carried is { } carried && (carried != ItemType.Coffee || brewer.Output.IsEmpty));
        }

        return Glance("wait for a coffee machine", Player.Object.Position);
    }

    /// <summary>Puts the carried stack where it is wanted, or in the trash.</summary>
    Errand Unload()
    {
        var kind = Carried;
        var place = kind switch
        {
            ItemType.Coffee when Counter is { CoffeeStock.HasRoom: true } counter => Spots.Of(counter, Spots.DropOff),
            ItemType.Coffee when Packer is { Input.HasRoom: true } packer => Spots.Of(packer, Spots.DropOff),
            ItemType.CoffeePackage when Window is { Stock.HasRoom: true } window => Spots.Of(window, Spots.DropOff),
            _ => Game.TrashBox.Where(box => box.IsLive).MinBy(Distance)?.Object.Position,
        };
        return place is { } spot
            ? new($"get rid of {kind}", spot, () => Carried != kind)
            : Glance("wait with full hands", Player.Object.Position);
    }

    float Distance(Component thing) => Vector3.Distance(thing.Object.Position, Player.Object.Position);
}
