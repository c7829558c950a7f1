using Crema.Playtest;

namespace Crema.Tests;

public sealed class BusyFrameTests
{
    /// <summary>Game seconds, after the cafe has filled up, for the pools to grow to what the busiest moments need.</summary>
    const float WarmingUp = 360;

    const int Frames = 900;

    [Fact]
    public void The_busiest_cafe_allocates_nothing_while_it_sells_to_customers_and_cars()
    {
        using var game = BusyCafe.Open(Play.NewGame()).Wait(WarmingUp);
        var (customersPaid, carsPaid, staffAt) = (CustomersPaid(game), CarsPaid(game), StaffPlaces(game));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            game.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(CustomersPaid(game) > customersPaid, "No customer paid.");
        Assert.True(CarsPaid(game) > carsPaid, "No car paid.");
        Assert.True(StaffPlaces(game).Zip(staffAt).Count(pair => pair.First != pair.Second) > 1, "The staff stood idle.");
        Assert.Equal(0, allocated);
    }

    // The player stands apart, so the bills of every payment stay on the piles.
    static int CustomersPaid(Play game) => game.Game.MoneyAreas.Sum(pile => pile.BillCount) - CarsPaid(game);

    static int CarsPaid(Play game) => game.Game.DriveCarCounters.Sum(counter => counter.moneyArea.BillCount);

    static Vector3[] StaffPlaces(Play game) => [.. game.Cafe.Workers.Select(worker => worker.Object.Position)];
}
