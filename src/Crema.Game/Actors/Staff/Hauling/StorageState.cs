namespace Crema.Actors;

/// <summary>Unloads onto the claimed stock until it is full, making way if the player steps in.</summary>
public abstract class StorageState : StockWorkState
{
    protected override Handed HandOverNext(Worker worker, Stock stock)
    {
        if (stock.HasRoom && worker.CarriedType == stock.Kind && worker.TakeTop() is { } item)
        {
            stock.Receive(item);
            if (!stock.IsPlayerPresent)
                return Handed.One;
            worker.GiveUp();
            return Handed.Abandoned;
        }

        worker.CarryAnimation();
        return Handed.Last;
    }

    protected override State<Worker> NextState(Worker worker) => worker.States.Idle;
}
