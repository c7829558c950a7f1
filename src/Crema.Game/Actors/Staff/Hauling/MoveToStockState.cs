namespace Crema.Actors;

/// <summary>Walks to the claimed stock, and leaves it to the player if the player is there.</summary>
public abstract class MoveToStockState(State<Worker> work) : MoveState<Worker>
{
    /// <summary>Claims a stock and sends the worker there.</summary>
    public void Send(Worker worker, Stock stock)
    {
        worker.Claim(stock);
        worker.GoTo(stock.Parent, this, work);
    }

    protected override bool IsTaken(Worker worker) => worker.TargetStock is not { IsPlayerPresent: false };

    protected override State<Worker> WorkState(Worker worker) => work;
}
