namespace Crema.Actors;

/// <summary>Works at the claimed stock once the player has left it, and frees it afterwards.</summary>
public abstract class StockWorkState : RoutineState<Worker>
{
    /// <summary>What became of one step of a hand-over.</summary>
    protected enum Handed
    {
        /// <summary>An item was moved, and another may follow.</summary>
        One,

        /// <summary>The last item was moved.</summary>
        Last,

        /// <summary>The work was given up, and the worker has been sent on.</summary>
        Abandoned,
    }

    public override void Exit(Worker worker)
    {
        worker.ReleaseClaim();
        base.Exit(worker);
    }

    /// <summary>Moves the next item, if there is one to move.</summary>
    protected abstract Handed HandOverNext(Worker worker, Stock stock);

    /// <summary>The state that follows once the last item has landed.</summary>
    protected abstract State<Worker> NextState(Worker worker);

    protected internal override Steps NewWork(Worker worker) => new HandingOver(this, worker);

    /// <summary>Waits for the player to leave the stock, then moves the items one by one.</summary>
    sealed class HandingOver(StockWorkState state, Worker worker) : Steps
    {
        Stock? stock;
        Handed? handed;

        protected override object? Next()
        {
            if (Taken == 0)
                (stock, handed) = (worker.TargetStock, null);
            if (stock is null)
            {
                worker.GiveUp();
                return Over;
            }

            switch (handed)
            {
                case null when stock.IsPlayerPresent:
                    return null;
                case null:
                    stock.IsStaffBusy = true;
                    break;
                case Handed.Last:
                    worker.ChangeState(state.NextState(worker));
                    return Over;
            }

            handed = state.HandOverNext(worker, stock);
            return handed switch
            {
                Handed.One => BetweenItems,
                Handed.Last => AfterLastItem,
                _ => Over,
            };
        }
    }
}
