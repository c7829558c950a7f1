namespace Crema.Actors;

/// <summary>Chooses a station for the carried goods, keeping them for as long as none can take them.</summary>
public abstract class DeliveryState : RoutineState<Worker>
{
    static readonly WaitForSeconds Deciding = new(0.3f);
    static readonly WaitForSeconds Retry = new(0.5f);

    /// <summary>The state from which the search is taken up again.</summary>
    protected abstract State<Worker> RetryState { get; }

    /// <summary>Claims a station and sets off; false when none takes that kind just now.</summary>
    protected abstract bool TrySend(Worker worker, ItemType kind);

    protected internal override Steps NewWork(Worker worker) => new Choosing(this, worker);

    /// <summary>Thinks for a moment, then sends the worker off, or tries again after a while.</summary>
    sealed class Choosing(DeliveryState state, Worker worker) : Steps
    {
        protected override object? Next()
        {
            if (Taken == 0)
            {
                worker.ReleaseClaim();
                return Deciding;
            }

            if (Taken > 1)
            {
                worker.ChangeState(state.RetryState);
                return Over;
            }

            if (worker.CarriedType is not { } kind)
            {
                worker.GiveUp();
                return Over;
            }

            return state.TrySend(worker, kind) ? Over : Retry;
        }
    }
}
