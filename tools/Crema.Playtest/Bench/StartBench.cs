using System.Diagnostics;
using Crema.Content;
using Crema.Desktop;

namespace Crema.Playtest;

/// <summary>
/// How long a new process takes to show the busy cafe ready to play, and to show an empty window: each is a process
/// of this tool's own, started as the game is, and timed from outside until it says that it is there.
/// </summary>
static class StartBench
{
    public const string CommandName = "bench-start";
    public const string EmptyFlag = "--empty";

    const string Ready = "ready";

    /// <summary>Starts are timed so many times each, and the median kept, since a busy machine makes some slow.</summary>
    const int Tries = 3;

    /// <summary>Makes a save on disk in which the busy cafe is current.</summary>
    public static DirectoryInfo SaveBusyCafe()
    {
        var folder = Directory.CreateTempSubdirectory("crema-bench");
        using var save = SaveFile.Open(folder.FullName);
        using var game = Play.Start(new WorldOptions { Save = save });
        BusyCafe.Open(game);
        game.Game.SaveInstanceData();
        game.World.Quit();
        return folder;
    }

    /// <summary>Milliseconds from process start to the first playable frame of the save, and to an empty window.</summary>
    public static (double Playable, double Empty) Measure(DirectoryInfo save)
    {
        var (playable, empty) = (new Timings(), new Timings());
        for (var i = 0; i < Tries; i++)
        {
            empty.Add(TimeToReady([EmptyFlag]));
            playable.Add(TimeToReady(["--save-dir", save.FullName]));
        }

        return (playable.Median, empty.Median);
    }

    /// <summary>
    /// In the started process: opens the window and builds the game as the game's own start does, the one while the
    /// other, and says when the frame is shown.
    /// </summary>
    public static int Run(string? saveFolder)
    {
        if (saveFolder is null)
        {
            using var empty = new GameWindow(WindowBench.Size);
            empty.DrawEmpty();
            return Say();
        }

        CremaGame.Prepare();
        using var save = SaveFile.Open(saveFolder);
        var building = Task.Run(() =>
        {
            var world = new World(new WorldOptions { Save = save, ScreenSize = new(WindowBench.Size.Width, WindowBench.Size.Height) });
            CremaGame.Start(world, CremaGame.DefaultChannel);
            return world;
        });
        using var window = new GameWindow(WindowBench.Size);
        using var world = building.GetAwaiter().GetResult();
        var sinceStep = Stopwatch.StartNew();
        do
        {
            world.ScreenSize = window.Size;
            world.Step((float)sinceStep.Elapsed.TotalSeconds);
            sinceStep.Restart();
            window.Draw();
        }
        while (Singletons.gameManager.isLoading);

        return Say();
    }

    /// <summary>Keeps a profiler that watches this process from stopping the ones that it starts.</summary>
    public static void Unprofiled(ProcessStartInfo start)
    {
        foreach (var variable in new[] { "DOTNET_DiagnosticPorts", "DOTNET_DefaultDiagnosticPortSuspend" })
            start.Environment.Remove(variable);
    }

    static int Say()
    {
        Console.WriteLine(Ready);
        Console.Out.Flush();
        return 0;
    }

    static double TimeToReady(string[] options)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "playtest.dll");
        var start = new ProcessStartInfo("dotnet", [tool, CommandName, .. options]) { RedirectStandardOutput = true };
        var clock = Stopwatch.StartNew();
        Unprofiled(start);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start the tool.");
        while (process.StandardOutput.ReadLine() is { } line && line != Ready)
        {
        }

        var taken = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The start to time failed with {process.ExitCode}.");
        return taken;
    }
}
