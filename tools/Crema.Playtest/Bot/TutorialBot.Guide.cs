namespace Crema.Playtest.Bot;

// What the guide's current step asks for, read from its arrow's spot and its zone.
public sealed partial class TutorialBot
{
    /// <summary>A guide spot is looked at again this often, since what it needs may change.</summary>
    const float GlanceTime = 2;

    Errand Decide()
    {
        var step = Guide.CurrentStep;
        if (step is null)
            return Shop();
        if (step.checkArea is PayZone zone && !zone.HasDelivered)
            return zone.thisTransform.ActiveInHierarchy && CanAfford(zone) ? Pay(zone) : Earn(Owed(zone));
        return CaptionInForce() is { transform: { } spot, checkArea: null } ? VisitFor(spot) : Earn(owed: 0);
    }

    /// <summary>The step whose caption shows: a step without a spot leaves the one before it on screen.</summary>
    Guide? CaptionInForce()
    {
        var steps = Guide.Data.StageGuide[Game.StageIndex].guide;
        for (var index = Math.Min(Guide.GuideIndex, steps.Length - 1); index >= 0; index--)
        {
            if (steps[index].transform is not null)
                return steps[index];
        }

        return null;
    }

    long Owed(PayZone zone) => (long)zone.RemainingMoney * game.Cafe.MoneyUnit;

    bool CanAfford(PayZone zone) => game.Coins >= Owed(zone);

    Errand Pay(PayZone zone) => new($"pay for {zone.Object.Name}", zone.Object.Position,
        () => zone.HasDelivered || game.Coins == 0 || !zone.thisTransform.ActiveInHierarchy)
    {
        IsRestless = true,
    };

    Errand VisitFor(SceneObject spot)
    {
        if (spot.GetComponent<MoneyArea>() is not null)
            return Glance("collect the money", spot.Position);
        if (Spots.StationAt<CoffeeMachine>(spot) is not null)
            return HasRoomFor(ItemType.Coffee) ? Glance("take coffee", spot.Position) : Unload();
        if (Spots.StationAt<Counter>(spot) is { } counter)
            return SellOrStock(spot, counter.CoffeeStock, Spots.Of(counter, Spots.DropOff));
        if (Spots.StationAt<DriveCarCounter>(spot) is { } window)
            return SellOrStock(spot, window.Stock, Spots.Of(window, Spots.DropOff));
        if (Spots.StationAt<PackageTable>(spot) is { } packer)
        {
            if (spot.Name == Spots.DropOff)
                return Deliver(packer.Input, spot.Position);
            return packer.Output.IsEmpty && packer.Input.Count < PackageTableFeed
                ? Deliver(packer.Input, Spots.Of(packer, Spots.DropOff))
                : HasRoomFor(ItemType.CoffeePackage) ? Glance("take packages", spot.Position) : Unload();
        }

        if (spot.GetComponent<Table>() is not null)
            return HasRoomFor(ItemType.EmptyCup) ? Glance("clean the table", spot.Position) : Unload();
        return Glance($"go to {spot.Name}", spot.Position);
    }

    /// <summary>
    /// Whether the player can take more of a kind: with full hands, a step that asks to take some waits until the
    /// player has put them down, and standing there would wait for ever.
    /// </summary>
    bool HasRoomFor(ItemType kind) => Carried is null || (Carried == kind && Room > 0);

    /// <summary>At a till the player sells what lies there; at its drop-off, stocks it.</summary>
    Errand SellOrStock(SceneObject spot, Stock stock, Vector3 dropOff)
    {
        if (spot.Name == Spots.DropOff)
            return Deliver(stock, spot.Position);
        return stock.IsEmpty ? Deliver(stock, dropOff) : Glance("sell", spot.Position);
    }

    static Errand Glance(string name, Vector3 place) => new(name, place, () => false, GlanceTime);
}
