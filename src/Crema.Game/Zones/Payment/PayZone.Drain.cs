namespace Crema.Zones;

public abstract partial class PayZone
{
    const float GaugeStepTime = 0.1f;

    /// <summary>The least time between two flying pieces; the steps in between show nothing.</summary>
    const float createMoneyTime = 0.05f;

    static readonly WaitForSeconds PieceFlight = new(Item.FlightTime);
    static readonly WaitForSeconds GaugeStep = new(GaugeStepTime);

    readonly Action<Item> landPiece;
    double createMoneyTimer;

    protected PaymentPhase Phase { get; set; }

    protected ItemType LastPaidKind { get; private set; }

    /// <summary>With this little left to pay, every step shows its piece.</summary>
    protected virtual int AlwaysShownPieces => 9;

    /// <summary>Whether large sums are paid many units at a step.</summary>
    protected virtual bool PaysInBatches => true;

    // A switch has saved this cafe already, so anything paid after it was asked for would be lost.
    bool IsTakingPayment => enterPlayer && Phase == PaymentPhase.Open && !Game.StageChangeWait;

    /// <summary>One payment run: drains the player's money and items into the remaining cost, piece by piece.</summary>
    IEnumerator Create()
    {
        var run = new PaymentRun(RemainingTotal, PayableTotal(), PaysInBatches);
        foreach (var entry in CostList)
        {
            var kind = entry.itemType;
            var budget = Holdings(kind);
            while (IsTakingPayment && Math.Min(budget, Payable(kind)) is > 0 and var payable)
            {
                var units = run.TakeStep(kind, payable);
                budget -= units;
                Pay(kind, units, run);
                yield return run.Pause();
            }
        }

        if (Phase == PaymentPhase.Open)
            EndUnfinishedRun(run);
        Release();
    }

    static int Holdings(ItemType kind) =>
        kind == ItemType.Money ? Game.MoneyCount : Game.ItemCount.GetValueOrDefault(kind);

    int Payable(ItemType kind) => Math.Min(Holdings(kind), curCost.GetValueOrDefault(kind));

    long PayableTotal() => curCost.Keys.Sum(kind => (long)Payable(kind));

    void Pay(ItemType kind, int units, PaymentRun run)
    {
        curCost[kind] -= units;
        LastPaidKind = kind;
        var isShown = Time.Now - createMoneyTimer > createMoneyTime || RemainingTotal <= AlwaysShownPieces;
        if (kind == ItemType.Money)
            TakeMoney(units, isShown);
        else
            TakeItem(isShown);

        if (isShown)
            Announce(kind, run.Pitch(RemainingTotal));
        if (RemainingTotal == 0)
            StartRoutine(Settle());
    }

    void TakeMoney(int units, bool isShown)
    {
        Game.Spend((long)Stage.MoneyUnit * units, CoinCause.Payment);
        Game.NotifyItemChange();
        if (!isShown)
            return;

        var bill = Pools.PopFromPool(ItemType.Money);
        bill.Object.Position = Player.Object.Position + Vector3.UnitY;
        Throw(bill);
    }

    void TakeItem(bool isShown)
    {
        if (Player.TakeTop() is not { } item)
            return;

        item.Object.Rotation = Quaternion.Identity;
        if (isShown)
            Throw(item);
        else
            item.ReturnToPool();
    }

    void Throw(Item piece) => piece.FlyTo(thisTransform.Position + Vector3.UnitY, landPiece);

    void Announce(ItemType kind, float pitch)
    {
        createMoneyTimer = Time.Now;
        Sound.PlayFX(kind == ItemType.Money ? SoundId.GaugeMoneyFill : SoundId.GaugeFill, pitch);
        Taptic.Light();
    }

    void LandPiece(Item piece)
    {
        piece.ReturnToPool();
        if (IsLive && Phase != PaymentPhase.Delivering)
            CatchUp();
    }

    void CatchUp()
    {
        WritePriceText();
        MoveGauge(slide, GaugeHeight, GaugeStepTime);
    }

    // Timed rather than tied to the last piece's landing, so no fate of that piece can keep a purchase back.
    IEnumerator Settle()
    {
        Phase = PaymentPhase.Landing;
        yield return PieceFlight;

        CatchUp();
        Phase = PaymentPhase.Delivering;
        OnPaid();
        Game.SaveInstanceData();
        yield return GaugeStep;

        Deliver();
    }

    void EndUnfinishedRun(PaymentRun run)
    {
        WritePriceText();
        Game.SaveInstanceData();
        Game.CheckCallMoneyADObject(run.HasPaid, 100f * RemainingMoney / Math.Max(FullMoneyCost, 1));
    }
}
