/*
 * Runs a built-out café for 90 seconds at a long and a short frame time and checks each car's
 * movement between frames. Every step compares a car's position with the position and target
 * recorded a step earlier, so a car is judged from its second sighting on.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class CarTests
{
    [Theory]
    [InlineData(1 / 15f)]
    [InlineData(1 / 144f)]
    public void No_frame_carries_a_car_past_the_point_it_drives_to(float frameTime)
    {
        using var game = Play.NewGame().BuildOut();
        game.FrameTime = frameTime;
        var last = new Dictionary<CarMovement, (Vector3 From, Vector3 To)>();
        var seen = new Dictionary<CarMovement, (Vector3 From, Vector3 To)>();
        var driven = 0f;

        for (var time = 0f; time < 90; time += frameTime)
        {
            game.Step();
            var pools = Singletons.objectPoolManager;
            foreach (var car in pools.CarObjectPool.Concat(pools.CarVIPObjectPool).SelectMany(pool => pool.Lent))
            {
                var movement = car.Require<CarMovement>();
                if (last.TryGetValue(movement, out var step))
                {
                    // The target may change before the car moves, when it drives off from the window.
                    var (from, now) = (step.From, car.Position);
                    Assert.True(
                        IsBetween(now, from, step.To) || IsBetween(now, from, movement.targetPos),
                        $"A car went from {from} to {now}, heading for {step.To}.");
                    driven += Vector3.Distance(from, now);
                }

                seen[movement] = (car.Position, movement.targetPos);
            }

            // A car back in its pool starts afresh at the head of the lane.
            (last, seen) = (seen, last);
            // After the swap this is the older record. Clearing it drops cars no longer lent, so
            // their return to the lane is not taken for a drive.
            seen.Clear();
        }

        // Guards against passing with no cars, or with cars that stand still.
        Assert.True(driven > 100, $"The cars drove only {driven} units.");
    }

    /// <summary>
    /// Measures the detour through the point: from 0 to 10, a point at 4 adds 4 + 6 - 10 = 0, while
    /// one at 11 adds 11 + 1 - 10 = 2 and fails.
    /// </summary>
    static bool IsBetween(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(from, point) + Vector3.Distance(point, to) - Vector3.Distance(from, to) < 0.001f;
}
