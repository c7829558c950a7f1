namespace Crema.Stations;

public abstract partial class StaffedCounter<TGuest>
{
    /// <summary>The cashier's seconds per item.</summary>
    protected abstract float CashierInterval { get; }

    /// <summary>Whether the player or a worker is busy here, which keeps the cashier waiting.</summary>
    bool IsInUse =>
        isPlayerSellEnter || Array.Exists(Stocks, static stock => stock.IsPlayerPresent || stock.IsStaffBusy);

    protected virtual void OnCashierHired() { }

    IEnumerator WorkerSell()
    {
        while (!HasCashier)
            yield return null;
        OnCashierHired();
        while (true)
        {
            yield return null;
            if (!IsInUse && Ordering is { } guest && StockFor(guest) is not null)
                yield return Serve(guest);
        }
    }

    IEnumerator Serve(TGuest guest)
    {
        workerAnimator.SetBool(StationKeys.Work, true);
        yield return Yielders.WaitForSeconds(CashierInterval);
        Game.CompleteTutorialStep(SellStep);
        while (HandOver(guest) && guest.foodOrder.Count > 0)
        {
            yield return Yielders.WaitForSeconds(CashierInterval * (guest.isVIP ? Game.VipFoodSellTimeRate : 1));
            while (IsInUse)
                yield return null;
        }

        workerAnimator.SetBool(StationKeys.Work, false);
    }
}
