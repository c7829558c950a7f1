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

    protected override IEnumerator Work(Worker worker)
    {
        worker.ReleaseClaim();
        yield return Deciding;
        if (worker.CarriedType is not { } kind)
        {
            worker.GiveUp();
        }
        else if (!TrySend(worker, kind))
        {
            yield return Retry;
            worker.ChangeState(RetryState);
        }
    }
}
