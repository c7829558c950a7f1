using System.Diagnostics;

namespace Crema.Playtest;

/// <summary>The busy cafe without a window: how fast it plays, its slowest moments, and its memory over hours.</summary>
static class HeadlessBench
{
    /// <summary>Game seconds that are timed frame by frame.</summary>
    const float Timed = 60;

    /// <summary>Game seconds that a cafe plays before its frames count, so that every path has run once.</summary>
    const float WarmingUp = 30;

    /// <summary>Game seconds between two readings of the process's memory in the long run.</summary>
    const double MemoryEvery = 600;

    /// <summary>The median frame of the busy cafe, in milliseconds.</summary>
    public static Timings Simulation(Play game)
    {
        var frames = new Timings();
        for (var left = (int)(Timed / game.FrameTime); left > 0; left--)
            frames.Add(game.Step().LastStep.TotalMilliseconds);
        return frames;
    }

    /// <summary>
    /// The slowest frames around a save, a build and a cafe switch, in a warm game: each has been done once before
    /// it is timed, as a player has done by the time that the last cafe is nearly built. The frames that the switch
    /// plays behind its closed shutters do not count.
    /// </summary>
    public static (double Save, double FirstBuild, double Build, double Switch) WorstTicks()
    {
        // On disk, as a player's game saves.
        var folder = Directory.CreateTempSubdirectory("crema-bench");
        using var save = SaveFile.Open(folder.FullName);
        using var game = TwoBuildsShort(new WorldOptions { Save = save });
        var last = BusyCafe.Last(game);

        // A save is written where a frame plays, so it counts as part of the next one.
        game.Game.SaveInstanceData();
        var saving = Worst(game, () => game.Game.SaveInstanceData(), TimeSpan.FromSeconds(1), withNextFrame: true);
        var firstBuild = Worst(game, () => game.Buy(NextZone(game)), TimeSpan.FromSeconds(3));
        game.Wait(WarmingUp);
        var build = Worst(game, () => game.Buy(NextZone(game)), TimeSpan.FromSeconds(3));

        // Somewhere else and back, so that both cafes have been seen once before.
        game.SwitchTo(last - 1).Wait(WarmingUp).SwitchTo(last).Wait(WarmingUp);
        var change = Worst(game, () => game.SwitchTo(last - 1), TimeSpan.FromSeconds(3));
        folder.Delete(recursive: true);
        return (saving, firstBuild, build, change);
    }

    /// <summary>The last cafe busy, warm and with bills lying, with all built but two stations.</summary>
    public static Play TwoBuildsShort(WorldOptions options)
    {
        var game = Play.Start(options);
        var last = BusyCafe.Last(game);
        var steps = game.Game.StageDatas[last].stageProgresses.Length;
        game.BuildOut(last, buildSteps: steps - 2).PlaceAt(game.Cafe.firstPosition).Wait(WarmingUp);
        BusyCafe.LayBills(game, BusyCafe.ManyBills);
        return game;
    }

    public static BuildZone NextZone(Play game) =>
        game.Cafe.BuildZones.First(zone => zone.Object.ActiveInHierarchy && !zone.IsBuilt);

    /// <summary>Plays for hours and reads the process's resident memory every ten game minutes, in megabytes.</summary>
    public static List<double> Memory(Play game, TimeSpan length)
    {
        var readings = new List<double> { ResidentMegabytes() };
        var framesEach = (int)(MemoryEvery / game.FrameTime);
        for (var played = 0d; played < length.TotalSeconds; played += MemoryEvery)
        {
            for (var frame = 0; frame < framesEach; frame++)
                game.Step();
            readings.Add(ResidentMegabytes());
        }

        return readings;
    }

    public static double ResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576d;
    }

    /// <summary>The slowest frame played by an action and for a while after, those behind the shutters not counted.</summary>
    static double Worst(Play game, Action action, TimeSpan after, bool withNextFrame = false)
    {
        var worst = 0d;
        var transition = Singletons.transitionManager;
        var covered = false;
        game.Stepped = () =>
        {
            if (!covered)
                worst = Math.Max(worst, game.LastStep.TotalMilliseconds);
            covered = transition.isTransitioning && !transition.IsSliding;

            // The rest of the frame is waited out, as in the window, so that work done beside the game has as
            // long to finish as it has for a player.
            var left = TimeSpan.FromSeconds(game.FrameTime) - game.LastStep;
            if (left > TimeSpan.Zero)
                Thread.Sleep(left);
        };
        game.Step();
        var started = Stopwatch.GetTimestamp();
        action();
        var acting = withNextFrame ? Stopwatch.GetElapsedTime(started).TotalMilliseconds : 0;
        game.Step();
        worst = Math.Max(worst, acting + game.LastStep.TotalMilliseconds);
        game.Wait((float)after.TotalSeconds);
        game.Stepped = null;
        return worst;
    }
}
