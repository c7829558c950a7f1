namespace Crema.Desktop;

/// <summary>Opens the save, the window and the speaker, plays, and turns any failure into one line.</summary>
internal static class Launcher
{
    const int Failure = 1;

    /// <param name="start">Builds the scene in the new world, for the channel of that name.</param>
    public static int Run(LaunchOptions options, Action<World, string> start)
    {
        var log = new LogFile(options.SaveFolder);
        try
        {
            return Play(options, log, start);
        }
        catch (Exception known) when (IsKnown(known))
        {
            Console.Error.WriteLine($"crema: {known.Message}");
        }
        catch (Exception unexpected)
        {
            Report(log, unexpected);
        }

        return Failure;
    }

    static bool IsKnown(Exception failure) => failure is StartupException or SaveFolderException or DataFileException;

    /// <summary>Logs a failure, and says on the terminal where the log is.</summary>
    static void Report(LogFile log, Exception unexpected)
    {
        // The broken frame is never committed, so the save stays as the last whole frame left it.
        log.Write(LogLevel.Error, unexpected.ToString());
        Console.Error.WriteLine($"crema: something went wrong. Your save is safe; the details are in {log.Path}");
    }

    static int Play(LaunchOptions options, LogFile log, Action<World, string> start)
    {
        using var signals = new QuitSignals();
        using var save = SaveFile.Open(options.SaveFolder);
        using var speaker = new Speaker(log.Write);

        // The game is put together while the window opens, which takes about as long.
        var size = options.Size ?? WindowSize.Default;
        var building = Task.Run(() =>
        {
            var world = new World(new WorldOptions
            {
                Seed = Random.Shared.Next(),
                Save = save,
                ScreenSize = new Vector2(size.Width, size.Height),
                Language = options.Language,
                MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
                WallClock = () => DateTime.Now,
                LogSink = log.Write,
                FailFast = false,
                Audio = speaker.Mixer,
            });
            start(world, options.Channel);
            return world;
        });
        using var window = OpenWindow(options.Size, building);
        try
        {
            using var world = building.GetAwaiter().GetResult();
            log.Write(LogLevel.Info, $"Started on {Gl.RendererName}, language {options.Language}, channel {options.Channel}.");
            new GameLoop(window, world, speaker.Mixer).RunUntil(signals);
            world.Quit();
            Log.Info("Quit.");
            return 0;
        }
        catch (Exception unexpected) when (!IsKnown(unexpected))
        {
            Report(log, unexpected);
            new FailureNotice(window, log, options.Language).ShowUntilDismissed(signals);
            return Failure;
        }
    }

    static GameWindow OpenWindow(WindowSize? size, Task building)
    {
        try
        {
            return new GameWindow(size, waitsForDisplay: true);
        }
        catch (StartupException)
        {
            // The save is closed on the way out, so the game that reads it has to be done first, whatever its end.
            ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
            throw;
        }
    }
}
