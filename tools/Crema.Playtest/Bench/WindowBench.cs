using System.Diagnostics;
using Crema.Desktop;
using Raylib_cs;

namespace Crema.Playtest;

/// <summary>The busy cafe drawn in a window at 1280x720 by whatever OpenGL the machine has, one game minute long.</summary>
sealed class WindowBench : IDisposable
{
    public static readonly WindowSize Size = new(1280, 720);

    public static WorldOptions Options => new() { ScreenSize = new(Size.Width, Size.Height) };

    /// <summary>Game seconds of play that are drawn and measured.</summary>
    const float Minute = 60;

    /// <summary>One drawn frame in so many is followed by an empty one, so that both share the machine's moods.</summary>
    const int EmptyEvery = 10;

    const float FrameTime = 1 / 60f;

    const int AllocationsShown = 12;

    readonly GameWindow window = new(Size);

    public FrameStats Stats => window.Stats;

    public WindowFigures Run(Play game)
    {
        var figures = new WindowFigures();
        game.World.ScreenSize = window.Size;
        window.Draw();
        figures.ManyBills = Count(game, BusyCafe.ManyBills);
        figures.FewBills = Count(game, BusyCafe.FewBills);
        BusyCafe.LayBills(game, BusyCafe.ManyBills);

        // Some seconds of drawing first, so that caches are full and the code is compiled.
        for (var frame = 0; frame < 1 / FrameTime; frame++)
            Frame(game);

        using var sampler = new AllocationSampler();
        sampler.Start();
        var collections = GC.CollectionCount(2);
        var frames = (int)(Minute / FrameTime);
        figures.Reserve(frames, frames / EmptyEvery + 1);
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < frames; frame++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            Frame(game);
            figures.Frames.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            figures.Allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (frame % EmptyEvery != 0)
                continue;
            started = Stopwatch.GetTimestamp();
            window.DrawEmpty();
            figures.EmptyFrames.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        figures.AllocatedPerFrame = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / (double)frames;
        figures.FullCollections = GC.CollectionCount(2) - collections;
        sampler.Stop();
        figures.Allocated.AddRange(sampler.Top(AllocationsShown));
        figures.FullCollectionCauses.AddRange(sampler.FullCollections);
        figures.ResidentMegabytes = HeadlessBench.ResidentMegabytes();
        return figures;
    }

    /// <summary>
    /// The frames, played and drawn, while two stations are bought one after the other in a cafe that has two left to
    /// build, and for some seconds after each. The first build is the first that this window draws.
    /// </summary>
    public (Timings First, Timings Second) AroundBuilds(Play game)
    {
        game.World.ScreenSize = window.Size;
        for (var frame = 0; frame < 1 / FrameTime; frame++)
            Frame(game);

        var first = Timed(game, () => game.Buy(HeadlessBench.NextZone(game)));
        var second = Timed(game, () => game.Buy(HeadlessBench.NextZone(game)));
        return (first, second);
    }

    public void Dispose() => window.Dispose();

    /// <summary>The frames that an action plays in the window, and those of three seconds after.</summary>
    Timings Timed(Play game, Action action)
    {
        var frames = new Timings();
        game.Stepped = () =>
        {
            var started = Stopwatch.GetTimestamp();
            Raylib.PollInputEvents();
            window.Draw();
            frames.Add(game.LastStep.TotalMilliseconds + Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        };
        action();
        game.Wait(3);
        game.Stepped = null;
        return frames;
    }

    (int DrawCalls, int Triangles) Count(Play game, int bills)
    {
        BusyCafe.LayBills(game, bills);
        Frame(game);
        return (Stats.DrawCalls, Stats.Triangles);
    }

    void Frame(Play game)
    {
        Raylib.PollInputEvents();
        game.Step();
        window.Draw();
    }
}
