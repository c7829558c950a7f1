using Crema.Playtest;

namespace Crema.Tests;

public sealed class BusyFrameTests
{
    /// <summary>Game seconds, after the cafe has filled up, for the pools to grow to what the busiest moments need.</summary>
    const float WarmingUp = 360;

    /// <summary>A minute of frames, long enough to hold the saves, offers and recounts that come round now and then.</summary>
    const int Frames = 3600;

    [Fact]
    public void The_busiest_cafe_hardly_ever_allocates_while_it_sells_to_customers_and_cars()
    {
        using var game = BusyCafe.Open(Play.NewGame()).Wait(WarmingUp);
        var (customersPaid, carsPaid, staffAt) = (CustomersPaid(game), CarsPaid(game), StaffPlaces(game));

        var (allocated, framesAllocating) = (0L, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            framesAllocating += bytes > 0 ? 1 : 0;
        }

        Assert.True(CustomersPaid(game) > customersPaid, "No customer paid.");
        Assert.True(CarsPaid(game) > carsPaid, "No car paid.");
        Assert.True(StaffPlaces(game).Zip(staffAt).Count(pair => pair.First != pair.Second) > 1, "The staff stood idle.");
        Assert.True(
            framesAllocating <= Frames / 20 && allocated <= 64L * Frames,
            $"{framesAllocating} of {Frames} frames allocated, {allocated} bytes in all.");
    }

    // The player stands apart, so the bills of every payment stay on the piles until they are full.
    static int CustomersPaid(Play game) => game.Game.MoneyAreas.Sum(pile => pile.BillCount) - CarsPaid(game);

    static int CarsPaid(Play game) => game.Game.DriveCarCounters.Sum(counter => counter.moneyArea.BillCount);

    static Vector3[] StaffPlaces(Play game) => [.. game.Cafe.Workers.Select(worker => worker.Object.Position)];
}
