/*
 * Checks when delayed and repeating calls come, and what ends them, by stepping whole frames and
 * reading the log that the calls write to.
 */
namespace Crema.Tests;

public sealed class TimedCallTests : IDisposable
{
    readonly World world = new();
    readonly List<string> log = [];
    readonly SceneObject holder = new("Holder");
    readonly Host host;

    public TimedCallTests() => host = holder.Add(new Host(log));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_timed_call_comes_once_after_its_delay_and_a_repeating_one_at_every_period()
    {
        host.Invoke(() => host.Note($"once at {Time.Frame}"), 0.05f);
        host.InvokeRepeating(() => host.Note($"again at {Time.Frame}"), 0.02f, 0.04f);

        Frames(6);

        // The frames fit a step of 0.02 seconds: 0.05 is reached in frame 3, and the repeats, due
        // at 0.02, 0.06 and 0.10, in frames 1, 3 and 5.
        Assert.Equal(["again at 1", "once at 3", "again at 3", "again at 5"], log);
    }

    [Fact]
    public void Cancelling_from_inside_a_call_ends_it_and_leaves_the_others()
    {
        host.InvokeRepeating(Stopping, 0, 0.02f);
        host.InvokeRepeating(Ticking, 0, 0.04f);

        Frames(4);

        // The ticks are due at 0, 0.04 and 0.08 seconds, which makes three within four frames.
        Assert.Equal(["stop", "tick", "tick", "tick"], log);

        void Stopping()
        {
            host.Note("stop");
            // The call is named by its method alone, with no handle to keep.
            host.CancelInvoke(Stopping);
        }

        void Ticking() => host.Note("tick");
    }

    [Fact]
    public void A_timed_call_comes_to_a_hidden_object_but_not_to_a_destroyed_one()
    {
        var other = new SceneObject("Other").Add(new Host(log));
        host.Invoke(() => host.Note("hidden"), 0.02f);
        other.Invoke(() => host.Note("destroyed"), 0.02f);

        holder.Hide();
        other.Object.Destroy();
        Frames(2);

        Assert.Equal(["hidden"], log);
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            world.Step(Time.FixedDelta);
    }
}
