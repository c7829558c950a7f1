/*
 * Checks how routines start, wait, stop, fail and begin again on a host component. Starting one
 * runs it at once to its first wait, and each Frame then resumes those whose wait is over. The
 * routines write to a shared log through Host.Note, so the order of its entries shows what ran and
 * when. Many tests clear the log after starting, to leave out what ran before the first frame. The
 * fixture's world logs exceptions instead of throwing them, and its error messages gather in a
 * list of their own.
 */
using System.Globalization;

namespace Crema.Tests;

public sealed class RoutineTests : IDisposable
{
    static readonly WaitForSeconds ShortWait = new(0.05f);

    readonly List<string> log = [];
    readonly List<string> errors = [];
    readonly World world;
    readonly SceneObject holder;
    readonly Host host;

    public RoutineTests()
    {
        // With FailFast off, an exception in a routine reaches the log sink and the frame goes on.
        // The sink keeps only messages of level Error, so a test can demand exactly one.
        world = new World(new WorldOptions
        {
            FailFast = false,
            LogSink = (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []),
        });
        holder = new SceneObject("Holder");
        host = holder.Add(new Host(log));
        // Steps once so that the host is past its first frame, and Time.Frame past 0, before a
        // test begins.
        Frame();
        log.Clear();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Starting_runs_a_routine_at_once_to_its_first_wait_and_nested_ones_that_never_wait_cost_no_frame()
    {
        host.StartRoutine(nameof(Story), Story());

        Assert.Equal(["begin", "inner", "inner", "after inner"], log);
        log.Clear();
        Frame();
        // Both entries come in one frame: the outer routine goes on as soon as the nested one
        // ends, without waiting for another frame.
        Assert.Equal(["waited", "after waiting inner"], log);

        IEnumerator Story()
        {
            host.Note("begin");
            yield return Nested(waits: false);
            yield return Nested(waits: false);
            host.Note("after inner");
            yield return Nested(waits: true);
            host.Note("after waiting inner");
        }

        IEnumerator Nested(bool waits)
        {
            if (waits)
            {
                yield return null;
                host.Note("waited");
            }
            else
            {
                host.Note("inner");
            }
        }
    }

    /// <summary>
    /// Each wait with the number of frames until it ends. The 0.05 second waits take three, since
    /// two fixed steps fall short of them; the other waits end within the very next frame.
    /// </summary>
    public static TheoryData<string, long> Waits => new()
    {
        { "next frame", 1 },
        { "seconds", 3 },
        { "fixed step", 1 },
        { "end of frame", 1 },
        { "seconds chosen at the yield", 3 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_resumes_in_the_frame_that_its_wait_names(string wait, long frame)
    {
        var start = Time.Frame;
        var resumed = 0L;
        host.StartRoutine(Waiting());

        for (var i = 0; i < 5; i++)
            Frame();

        // Had the routine never resumed, resumed would still be 0 and the difference negative,
        // which matches no row.
        Assert.Equal(frame, resumed - start);

        IEnumerator Waiting()
        {
            yield return wait switch
            {
                "next frame" => null,
                "seconds" => ShortWait,
                "fixed step" => new WaitForFixedUpdate(),
                "end of frame" => new WaitForEndOfFrame(),
                _ => new VaryingWait().For(ShortWait.Seconds),
            };
            resumed = Time.Frame;
        }
    }

    [Fact]
    public void Stopping_by_name_stops_every_run_of_it_even_from_inside_one_and_none_resumes()
    {
        // StartRoutine lets several runs share a name, where RestartRoutine replaces the earlier
        // one.
        host.StartRoutine(nameof(Ticking), Ticking("first"));
        host.StartRoutine(nameof(Ticking), Stopping());
        host.StartRoutine(nameof(Ticking), Ticking("second"));
        host.StartRoutine("Other", Ticking("other"));
        log.Clear();

        Frame();
        Frame();

        // In the first frame "first" ticks, then the stop comes before "second" has its turn, so
        // that one logs nothing. Only "other" is left for the next frame.
        Assert.Equal(["first", "stopping", "stopped", "other", "other"], log);
        Assert.False(host.IsRoutineRunning(nameof(Ticking)));

        IEnumerator Stopping()
        {
            yield return Nested();
            host.Note("resumed");
        }

        IEnumerator Nested()
        {
            yield return null;
            host.Note("stopping");
            // The stop does not cut off the code that is running: "stopped" is still noted, and
            // the run ends at the next yield. The routine that waits for this one does not resume
            // either.
            host.StopRoutine(nameof(Ticking));
            host.Note("stopped");
            yield return null;
            host.Note("resumed");
        }
    }

    [Fact]
    public void A_stopped_routine_stays_stopped_when_another_run_takes_its_place()
    {
        host.StartRoutine(nameof(Ticking), Ticking("old"));
        Frame();

        host.RestartRoutine(nameof(Ticking), Ticking("new"));
        Frame();
        Frame();

        // Each run notes once when it starts and once a frame: "old" at its start and in one
        // frame, "new" at its start and in two.
        Assert.Equal(["old", "old", "new", "new", "new"], log);
    }

    public static TheoryData<string> WaysToDeactivate => ["hide", "hide parent", "destroy"];

    [Theory]
    [MemberData(nameof(WaysToDeactivate))]
    public void Deactivating_an_object_ends_its_routines_for_good_and_an_inactive_object_starts_none(string way)
    {
        var child = holder.AddChild("Child");
        var inner = child.Add(new Host(log));
        inner.StartRoutine(nameof(Ticking), Ticking("ticking"));
        // Drops the entry that starting made, so any "ticking" found later would come from a
        // routine that outlived the deactivation.
        log.Clear();

        if (way == "hide")
            child.Hide();
        else if (way == "hide parent")
            holder.Hide();
        else
            child.Destroy();
        inner.StartRoutine(nameof(Ticking), Ticking("started while inactive"));
        // Both are shown whichever way was taken, to prove that coming back revives neither the
        // old routine nor the one started in between.
        child.Show();
        holder.Show();
        Frame();

        Assert.DoesNotContain("ticking", log);
        Assert.DoesNotContain("started while inactive", log);
        Assert.False(inner.IsRoutineRunning(nameof(Ticking)));
    }

    [Fact]
    public void An_exception_ends_that_one_routine_and_is_logged()
    {
        host.StartRoutine(nameof(Failing), Failing());
        host.StartRoutine(nameof(Ticking), Ticking("ticking"));

        Frame();
        Frame();

        // One entry from the start and one from each of two frames: the failure, which comes in
        // the first frame, did not keep the routine after it from running.
        Assert.Equal(["ticking", "ticking", "ticking"], log);
        Assert.False(host.IsRoutineRunning(nameof(Failing)));
        Assert.Contains("The pot boiled over.", Assert.Single(errors));
    }

    [Fact]
    public void Under_test_an_exception_in_a_routine_fails_the_frame()
    {
        // A world with default options lets the exception out of Step. The object is made after
        // this world and so belongs to it, not to the fixture's.
        using var strict = new World();
        var recorder = new SceneObject("Holder").Add(new Host(log));
        recorder.StartRoutine(nameof(Failing), Failing());

        Assert.Throws<InvalidOperationException>(() => strict.Step(Time.FixedDelta));
    }

    [Fact]
    public void A_kept_routine_begins_again_from_the_top_at_each_start_even_one_from_inside_it()
    {
        var counting = new Counting(host);
        host.RestartRoutine(nameof(Counting), counting);
        Frame();
        host.RestartRoutine(nameof(Counting), counting);
        for (var i = 0; i < 4; i++)
            Frame();

        // The first start gives 0 and 1. The restart from outside gives 0, 1, 2, and at that 2 the
        // routine restarts itself, which notes the next 0 in the same frame. Then come 1 and 2,
        // and it is over after the fourth frame.
        Assert.Equal(["0", "1", "0", "1", "2", "0", "1", "2"], log);
        Assert.False(host.IsRoutineRunning(nameof(Counting)));
        Assert.False(counting.IsRunning);

        // The same instance can be started again after it has ended.
        host.StartRoutine(nameof(Counting), counting);
        Assert.True(counting.IsRunning);
        host.StopRoutine(nameof(Counting));
        Assert.False(counting.IsRunning);
    }

    /// <summary>
    /// Notes before it waits, so a run logs once at its start and once in each later frame; it
    /// never ends by itself.
    /// </summary>
    IEnumerator Ticking(string what)
    {
        while (true)
        {
            host.Note(what);
            yield return null;
        }
    }

    static IEnumerator Failing()
    {
        // Waits first, so that the exception comes in a frame and not out of StartRoutine.
        yield return null;
        throw new InvalidOperationException("The pot boiled over.");
    }

    void Frame() => world.Step(Time.FixedDelta);

    /// <summary>Notes each resumption since its start, and the third restarts it once; the next third ends it.</summary>
    sealed class Counting(Host host) : Steps
    {
        /// <summary>
        /// Belongs to the instance and survives a restart, unlike Taken, which counts from 0 again;
        /// without it the routine would restart itself for ever.
        /// </summary>
        bool hasRestarted;

        protected override object? Next()
        {
            host.Note(Taken.ToString(CultureInfo.InvariantCulture));
            if (Taken < 2)
                return null;
            if (hasRestarted)
                return Over;
            hasRestarted = true;
            host.RestartRoutine(nameof(Counting), this);
            // Ends the step of the run that was just replaced; the new run has already taken its
            // first step.
            return null;
        }
    }
}
