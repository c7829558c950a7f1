namespace Crema.Actors;

/// <summary>Unloads onto the claimed stock until it is full, making way if the player steps in.</summary>
public abstract class StorageState : StockWorkState
{
    protected override IEnumerator HandOver(Worker worker, Stock stock)
    {
        while (stock.HasRoom && worker.CarriedType == stock.Kind && worker.TakeTop() is { } item)
        {
            stock.Receive(item);
            if (stock.IsPlayerPresent)
            {
                worker.GiveUp();
                yield break;
            }

            yield return BetweenItems;
        }

        worker.CarryAnimation();
        yield return AfterLastItem;
        worker.ChangeState(worker.States.Idle);
    }
}
