namespace Crema.Stations;

/// <summary>
/// Serves the head of a queue from its stocks, item by item, and takes the price when the order is complete.
/// </summary>
public abstract class Seller<TGuest> : Station where TGuest : Guest
{
    /// <summary>The items on their way to a guest, which will stand on what it holds when they land.</summary>
    readonly List<(TGuest Guest, Item Item)> inAir = [];

    /// <summary>The order as its balloon shows it, which is written anew as each item lands.</summary>
    readonly Dictionary<ItemType, int> shownOrder = [];

    /// <summary>Kept for the payments that are under way, as two may overlap when serving is quick.</summary>
    readonly List<GetFoodPrice> payments = [];

    readonly Action<Item> landed;

    protected Seller() => landed = Land;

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

        item.Object.Rotation = Quaternion.Identity;
        var landing = Serving.LandingPoint(guest, HeightInAir(guest));
        inAir.Add((guest, item));
        item.FlyTo(landing, landed);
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
        var wanted = 0;
        foreach (var count in guest.foodOrder.Values)
            wanted += count;
        var pacer = StepPacer.For(wanted);
        while (HandOver(guest))
        {
            pacer.Tick();
            yield return pacer.NextStep();
        }
    }

    // The balloon counts down as items land: it shows what is still wanted and what is still on its way.
    void Land(Item item)
    {
        var sent = 0;
        while (sent < inAir.Count && inAir[sent].Item != item)
            sent++;
        if (sent == inAir.Count)
        {
            // Sent before the station was put away: there is nobody left to take it.
            item.ReturnToPool();
            return;
        }

        var guest = inAir[sent].Guest;
        inAir.RemoveAt(sent);
        Serving.Receive(guest, item);
        var shown = ShownOrder(guest);
        if (shown.Count == 0)
            TakePayment(guest);
        else
            Serving.ShowOrder(OrderText.Of(shown, Game.StageIndex));
    }

    /// <summary>What the guest still wants, with what is on its way to it.</summary>
    Dictionary<ItemType, int> ShownOrder(TGuest guest)
    {
        shownOrder.Clear();
        foreach (var (kind, count) in guest.foodOrder)
            shownOrder[kind] = count;
        foreach (var (to, item) in inAir)
        {
            if (ReferenceEquals(to, guest) && item.IsFlying)
                shownOrder[item.itemType] = shownOrder.GetValueOrDefault(item.itemType) + 1;
        }

        return shownOrder;
    }

    void TakePayment(TGuest guest)
    {
        var payment = payments.Find(static payment => !payment.IsRunning);
        if (payment is null)
            payments.Add(payment = new GetFoodPrice(this));
        payment.Guest = guest;
        StartRoutine(nameof(GetFoodPrice), payment);
    }

    /// <summary>Closes the order, pays the price onto the pile, and sends the guest on a moment later.</summary>
    sealed class GetFoodPrice(Seller<TGuest> seller) : Steps
    {
        public TGuest? Guest { get; set; }

        protected override object? Next()
        {
            if (Taken > 0)
            {
                seller.Serving.SendOff(Guest!);
                return Over;
            }

            seller.Serving.CloseOrder();
            if (seller.isPlayerSellEnter)
                seller.WelcomePlayer();
            seller.moneyArea.AddMoneyCount(seller.PriceFor(Guest!));
            return Moment;
        }
    }
}
