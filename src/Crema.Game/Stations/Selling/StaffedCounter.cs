namespace Crema.Stations;

/// <summary>A seller that is stocked from outside and that gets a cashier with its first upgrade.</summary>
public abstract partial class StaffedCounter<TGuest> : Seller<TGuest> where TGuest : Guest
{
    /// <summary>The last item of a drop-off lands before the sale goes on.</summary>
    static readonly WaitForSeconds AfterDropOff = new(0.2f);

    public required Animator sellBoardAnimator { get; init; }

    /// <summary>The cashier, who works here while shown.</summary>
    public required SceneObject workerObject { get; init; }

    public required Animator workerAnimator { get; init; }

    public SceneObject? storageGuideObject { get; init; }

    /// <summary>The arrangement of each stack; none for a single column.</summary>
    public ItemGrid? StockGrid { get; init; }

    public int Level { get; set; }

    public int MaxItemValue => Stock.DefaultLimit;

    public bool HasCashier => workerObject.ActiveSelf;

    /// <summary>The upgrade's burst goes off where the cashier stands, who comes with the first upgrade.</summary>
    public Vector3 EffectPosition => workerObject.Position;

    /// <summary>The tutorial step that stocking the main stack completes.</summary>
    protected abstract int StockStep { get; }

    protected bool IsBoardOn
    {
        get => sellBoardAnimator.GetBool(StationKeys.On);
        set => sellBoardAnimator.SetBool(StationKeys.On, value);
    }

    public void ShowLevel()
    {
        workerObject.SetActive(Level > 0);
        IsBoardOn = HasCashier;
    }

    public override void ItemReposition()
    {
        base.ItemReposition();
        StorageGuideSetting();
    }

    public void StorageGuideSetting() => EmptyStockHint.Refresh(storageGuideObject, Stocks[0]);

    /// <summary>Starts moving the carried stack onto the stock of its kind, if there is one.</summary>
    /// <returns>Whether the player carries anything for this counter.</returns>
    internal bool BeginDropOff()
    {
        if (Array.Find(Stocks, static stock => PlayerHands.Carries(stock.Kind)) is not { } wanted)
            return false;
        RestartRoutine(nameof(Storage), Storage(wanted));
        return true;
    }

    internal void EndDropOff()
    {
        StopRoutine(nameof(Storage));
        foreach (var stock in Stocks)
            stock.IsPlayerPresent = false;
    }

    protected void Restore(Stock stock, int count)
    {
        stock.FillTo(Math.Min(count, stock.Limit));
        StorageGuideSetting();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var stock in Stocks)
            stock.Restocked += ResumeSale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        workerAnimator.SetBool(StationKeys.Work, false);
        StartRoutine(nameof(WorkerSell), WorkerSell());
    }

    protected override void OnStart()
    {
        EmptyStockHint.FaceCamera(storageGuideObject);
        StorageGuideSetting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsBoardOn = false;
    }

    protected override void OnPlayerArrive()
    {
        IsBoardOn = true;
        ResumeSale();
    }

    protected override void OnPlayerLeave()
    {
        base.OnPlayerLeave();
        IsBoardOn = HasCashier;
    }

    // Without a cashier the board is lit exactly while the player stands at the till.
    void ResumeSale()
    {
        if (IsBoardOn && !HasCashier && !IsSelling)
            BeginSale();
    }

    IEnumerator Storage(Stock stock)
    {
        yield return PlayerHands.TakeTurnAt(stock);
        if (stock == Stocks[0] && PlayerHands.Carries(stock.Kind))
            Game.CompleteTutorialStep(StockStep);
        yield return PlayerHands.DropOnto(stock, StepPacer.For(stock.Count, moving: Player.GetItems.Count));

        // A player still at the till sells what lies here, even when nothing could be put down.
        yield return AfterDropOff;
        while (!HasStock)
            yield return null;
        ResumeSale();
    }
}
