namespace Crema.Actors;

/// <summary>Takes from the claimed stock up to the carry limit, making way if the player steps in.</summary>
public abstract class PickupState(State<Worker> delivery) : StockWorkState
{
    protected override IEnumerator HandOver(Worker worker, Stock stock)
    {
        while (!stock.IsPlayerPresent && WantsAnother(worker, stock.Kind) && stock.TakeTop() is { } item)
        {
            worker.Catch(item);
            yield return BetweenItems;
        }

        if (stock.IsPlayerPresent || worker.GetItems.Count == 0)
        {
            worker.GiveUp();
            yield break;
        }

        yield return AfterLastItem;
        worker.ChangeState(delivery);
    }

    static bool WantsAnother(Worker worker, ItemType kind) =>
        worker.GetItems.Count < Game.CurStageData.WorkerMaxCount && Outlets.WantMore(kind);
}
