namespace Crema.Actors;

/// <summary>Takes from the claimed stock up to the carry limit, making way if the player steps in.</summary>
public abstract class PickupState(State<Worker> delivery) : StockWorkState
{
    protected override Handed HandOverNext(Worker worker, Stock stock)
    {
        if (!stock.IsPlayerPresent && WantsAnother(worker, stock.Kind) && stock.TakeTop() is { } item)
        {
            worker.Catch(item);
            return Handed.One;
        }

        if (stock.IsPlayerPresent || worker.GetItems.Count == 0)
        {
            worker.GiveUp();
            return Handed.Abandoned;
        }

        return Handed.Last;
    }

    protected override State<Worker> NextState(Worker worker) => delivery;

    static bool WantsAnother(Worker worker, ItemType kind) =>
        worker.GetItems.Count < Game.CurStageData.WorkerMaxCount && Outlets.WantMore(kind);
}
