namespace Crema.Tests;

public sealed class OrderTextTests
{
    [Fact]
    public void An_order_lists_each_kind_but_the_empty_cups_in_the_cafes_pictures_and_allocates_nothing()
    {
        var order = new Dictionary<ItemType, int> { [ItemType.Coffee2] = 3, [ItemType.EmptyCup] = 1, [ItemType.CoffeePackage2] = 12 };
        _ = OrderText.Of(order, stageIndex: 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var text = OrderText.Of(order, stageIndex: 1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("<sprite=1> 3\n<sprite=2> 12", text.ToString());
        Assert.Equal(0, allocated);
    }
}
