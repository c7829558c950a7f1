namespace Crema.Stations;

public abstract partial class StaffedCounter<TGuest>
{
    /// <summary>The cashier's seconds per item.</summary>
    protected abstract float CashierInterval { get; }

    /// <summary>Whether the player or a worker is busy here, which keeps the cashier waiting.</summary>
    bool IsInUse =>
        isPlayerSellEnter || Array.Exists(Stocks, static stock => stock.IsPlayerPresent || stock.IsStaffBusy);

    protected virtual void OnCashierHired() { }

    /// <remarks>Each sale is served within the loop, and not as a routine of its own, so that selling makes nothing.</remarks>
    IEnumerator WorkerSell()
    {
        while (!HasCashier)
            yield return null;
        OnCashierHired();
        while (true)
        {
            yield return null;
            if (IsInUse || Ordering is not { } guest || StockFor(guest) is null)
                continue;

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
}
