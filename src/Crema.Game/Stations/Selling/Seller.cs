namespace Crema.Stations;

/// <summary>
/// Serves the head of a queue from its stocks, item by item, and takes the price when the order is complete.
/// </summary>
public abstract class Seller<TGuest> : Station where TGuest : Guest
{
    /// <summary>The items on their way to a guest, which will stand on what it holds when they land.</summary>
    readonly List<(TGuest Guest, Item Item)> inAir = [];

    /// <summary>The pile that receives the payments.</summary>
    public required MoneyArea moneyArea { get; init; }

    /// <summary>Whether the player is selling here.</summary>
    public bool isPlayerSellEnter { get; private set; }

    /// <summary>The guests waiting, head first. They join and leave by themselves.</summary>
    public List<TGuest> Queue { get; } = [];

    /// <summary>The stacks that orders are served from, in the order in which they are tried.</summary>
    protected abstract Stock[] Stocks { get; }

    protected abstract IServing<TGuest> Serving { get; }

    /// <summary>The tutorial step that a sale here completes.</summary>
    protected abstract int SellStep { get; }

    protected bool HasStock => Array.Exists(Stocks, static stock => !stock.IsEmpty);

    protected bool IsSelling => IsRoutineRunning(nameof(FoodSell));

    /// <summary>The head of the queue, once its order is up and until all of it has been handed over.</summary>
    protected TGuest? Ordering =>
        Queue is [{ foodOrder.Count: > 0 } head, ..] && Serving.IsOrderShown ? head : null;

    public virtual void ItemReposition()
    {
        foreach (var stock in Stocks)
            stock.LayOut();
    }

    protected virtual int PriceFor(TGuest guest) => guest.foodPrice;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(nameof(Reposition), Reposition(ItemReposition));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPlayerSellEnter = false;
        Queue.Clear();
        inAir.Clear();
        foreach (var stock in Stocks)
            stock.Reset();
    }

    protected override void OnPlayerLeave()
    {
        isPlayerSellEnter = false;
        StopRoutine(nameof(FoodSell));
    }

    /// <summary>Lets the player serve, if there is anything to serve.</summary>
    protected void BeginSale()
    {
        if (!HasStock)
            return;
        isPlayerSellEnter = true;
        RestartRoutine(nameof(FoodSell), FoodSell());
    }

    /// <summary>The first stock that holds something that the guest still wants.</summary>
    protected Stock? StockFor(TGuest guest)
    {
        foreach (var stock in Stocks)
        {
            if (!stock.IsEmpty && guest.foodOrder.GetValueOrDefault(stock.Kind) > 0)
                return stock;
        }

        return null;
    }

    /// <summary>Sends the guest one item of its order; false if there is none to send.</summary>
    protected bool HandOver(TGuest guest)
    {
        if (StockFor(guest)?.TakeTop() is not { } item)
            return false;
        if (--guest.foodOrder[item.itemType] == 0)
            guest.foodOrder.Remove(item.itemType);

        // The balloon counts down as items land, so each carries the order as it stands without it.
        var rest = guest.foodOrder.Count > 0 ? OrderText.Of(guest.foodOrder, Game.StageIndex) : null;
        item.Object.Rotation = Quaternion.Identity;
        var landing = Serving.LandingPoint(guest, HeightInAir(guest));
        inAir.Add((guest, item));
        item.FlyTo(landing, () => Land(item, guest, rest));
        return true;
    }

    // An item given back to its pool on the way never lands, so only those still flying count.
    float HeightInAir(TGuest guest)
    {
        inAir.RemoveAll(static sent => !sent.Item.IsFlying);
        var height = 0f;
        foreach (var (to, item) in inAir)
        {
            if (ReferenceEquals(to, guest))
                height += item.itemSizeY;
        }

        return height;
    }

    IEnumerator FoodSell()
    {
        if (Player.isAreaEnter)
            yield break;
        TGuest? guest;
        while ((guest = Ordering) is null)
            yield return null;

        Game.CompleteTutorialStep(SellStep);
        var pacer = StepPacer.For(guest.foodOrder.Values.Sum());
        while (HandOver(guest))
        {
            pacer.Tick();
            yield return pacer.NextStep();
        }
    }

    void Land(Item item, TGuest guest, string? restOfOrder)
    {
        inAir.Remove((guest, item));
        Serving.Receive(guest, item);
        if (restOfOrder is null)
            StartRoutine(nameof(GetFoodPrice), GetFoodPrice(guest));
        else
            Serving.ShowOrder(restOfOrder);
    }

    IEnumerator GetFoodPrice(TGuest guest)
    {
        Serving.CloseOrder();
        if (isPlayerSellEnter)
            WelcomePlayer();
        moneyArea.AddMoneyCount(PriceFor(guest));
        yield return Moment;
        Serving.SendOff(guest);
    }
}
