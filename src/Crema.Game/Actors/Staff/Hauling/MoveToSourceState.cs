namespace Crema.Actors;

/// <summary>Walks to the claimed stock to fetch from it, for as long as there is something to fetch.</summary>
public abstract class MoveToSourceState(State<Worker> work) : MoveToStockState(work)
{
    protected override bool IsPointless(Worker worker) => worker.TargetStock is not { IsEmpty: false };
}
