/*
 * Sends a worker to whichever of two outlets holds fewer items of the given kind, by passing the
 * chosen stock to the matching walking state. When neither outlet is found, nobody is sent and the
 * result is false.
 */
namespace Worker_State;

/// <summary>Takes drinks or food to the counter or package table that has the fewest.</summary>
public sealed class DeliveryCoffee : DeliveryState
{
    public static DeliveryCoffee instance { get; } = new();

    protected override State<Worker> RetryState => this;

    protected override bool TrySend(Worker worker, ItemType kind)
    {
        var counter = Outlets.EmptiestCounter(kind);
        var packing = Outlets.EmptiestPackageTable(kind);
        if (counter is not null && (packing is null || IsNeedier(counter, packing)))
            MoveToCounter.instance.Send(worker, counter);
        else if (packing is not null)
            MoveToPackageTable.instance.Send(worker, packing);
        return (counter ?? packing) is not null;
    }

    /// <summary>
    /// With 3 against 3 a random draw decides, so ties do not always favour one side.
    /// </summary>
    static bool IsNeedier(Stock stock, Stock other) =>
        stock.Count == other.Count ? Rng.Range(0, 2) == 0 : stock.Count < other.Count;
}
