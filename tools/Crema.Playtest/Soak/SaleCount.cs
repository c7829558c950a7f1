/*
 * Marks a queue's head once its order is empty, and counts it when a later call finds it gone.
 */
namespace Crema.Playtest;

/// <summary>Counts the guests who leave a queue with their order complete.</summary>
sealed class SaleCount
{
    readonly HashSet<Guest> served = [];

    public int Count { get; private set; }

    public void Watch<TGuest>(IReadOnlyList<TGuest> queue, Func<TGuest, bool> hasOrdered) where TGuest : Guest
    {
        if (queue is [var head, ..] && hasOrdered(head) && head.foodOrder.Count == 0)
            served.Add(head);
        served.RemoveWhere(guest =>
        {
            // A guest from another queue would count as gone, so each queue needs its own
            // instance.
            var left = guest is not TGuest waiting || !queue.Contains(waiting);
            if (left)
                Count++;
            return left;
        });
    }
}
