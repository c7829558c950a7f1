namespace Crema.Tests;

public sealed class OrderTextTests
{
    [Fact]
    public void An_order_lists_each_kind_but_the_empty_cups_in_the_cafes_pictures_and_allocates_nothing()
    {
        var order = new Dictionary<ItemType, int> { [ItemType.Coffee2] = 3, [ItemType.EmptyCup] = 1, [ItemType.CoffeePackage2] = 12 };
        // Measured on a thread of its own, as whatever else the test runner does on its threads counts on theirs.
        var allocated = long.MaxValue;
        var thread = new Thread(() =>
        {
            _ = OrderText.Of(order, stageIndex: 1);
            for (var call = 0; call < 3; call++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                _ = OrderText.Of(order, stageIndex: 1);
                allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        });
        thread.Start();
        thread.Join();

        Assert.Equal("<sprite=1> 3\n<sprite=2> 12", OrderText.Of(order, stageIndex: 1).ToString());
        Assert.Equal(0, allocated);
    }
}
