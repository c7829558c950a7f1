namespace Crema.Actors;

/// <summary>Works at the claimed stock once the player has left it, and frees it afterwards.</summary>
public abstract class StockWorkState : RoutineState<Worker>
{
    public override void Exit(Worker worker)
    {
        worker.ReleaseClaim();
        base.Exit(worker);
    }

    /// <summary>Moves the items, and ends by changing to the next state.</summary>
    protected abstract IEnumerator HandOver(Worker worker, Stock stock);

    protected override IEnumerator Work(Worker worker)
    {
        if (worker.TargetStock is not { } stock)
        {
            worker.GiveUp();
            yield break;
        }

        while (stock.IsPlayerPresent)
            yield return null;
        stock.IsStaffBusy = true;
        yield return HandOver(worker, stock);
    }
}
