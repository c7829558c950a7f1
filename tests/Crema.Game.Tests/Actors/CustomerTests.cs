/*
 * Checks that customers settle in the queue at low frame rates and that a chair goes to one
 * customer only. Both tests let a game run until enough customers queue at the first counter, then
 * change their speed or the chairs directly.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class CustomerTests
{
    [Theory]
    [InlineData(10, 3)]
    [InlineData(15, 9)]
    public void A_step_never_carries_a_customer_past_the_place_in_the_queue(int framesPerSecond, float speed)
    {
        using var game = Play.NewGame().SkipTo();
        // At 15 frames a second and speed 9, one step covers 0.6 units, enough to jump over a
        // nearby stopping point.
        game.FrameTime = 1f / framesPerSecond;
        var queue = game.Game.Counters[0].customerList;

        game.Until(() => queue.Count >= 3);
        foreach (var customer in queue)
            customer.Speed = speed;

        game.Until(() => queue is [{ movement.inPathEnd: true }, { movement.waitCounter: true }, ..]);
    }

    [Fact]
    public void Two_customers_never_get_one_chair_and_the_one_left_over_takes_the_next_that_frees()
    {
        using var game = Play.NewGame().SkipTo();
        var queue = game.Game.Counters[0].customerList;
        game.Until(() => queue.Count >= 2);
        var (first, second) = (queue[0], queue[1]);
        var tables = game.Game.Tables.Where(table => table.Object.ActiveInHierarchy).ToList();
        // Leaves one free chair, the first of the first active table, for two customers.
        foreach (var chair in tables.SelectMany(table => table.chairs).Skip(1))
            chair.isCustomer = true;

        // A table that has just been built is still growing, and customers wait a moment before they walk to it.
        tables[0].Object.LocalScale = new Vector3(0.5f);
        first.movement.ChairCheck();
        second.movement.ChairCheck();
        game.Wait(1);

        // The index counts all tables, not just the active ones filtered above, hence IndexOf.
        Assert.Equal((game.Game.Tables.IndexOf(tables[0]), 0), (first.tableIndex, first.chairIndex));
        Assert.Equal(Customer.None, second.chairIndex);

        tables[1].chairs[0].isCustomer = false;
        // ChairCheck is not called again here, so the waiting customer must find the freed chair
        // by itself.
        game.Wait(0.3f);
        Assert.Equal((game.Game.Tables.IndexOf(tables[1]), 0), (second.tableIndex, second.chairIndex));
    }
}
