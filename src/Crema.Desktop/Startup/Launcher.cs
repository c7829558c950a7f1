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
            Play(options, log, start);
            return 0;
        }
        catch (Exception known) when (known is StartupException or SaveFolderException or DataFileException)
        {
            Console.Error.WriteLine($"crema: {known.Message}");
        }
        catch (Exception unexpected)
        {
            // The broken frame is never committed, so the save stays as the last whole frame left it.
            log.Write(LogLevel.Error, unexpected.ToString());
            Console.Error.WriteLine($"crema: something went wrong. Your save is safe; the details are in {log.Path}");
        }

        return Failure;
    }

    static void Play(LaunchOptions options, LogFile log, Action<World, string> start)
    {
        using var signals = new QuitSignals();
        using var save = SaveFile.Open(options.SaveFolder);
        using var speaker = new Speaker(log.Write);
        using var window = new GameWindow(options.Size, waitsForDisplay: true);
        using var world = new World(new WorldOptions
        {
            Seed = Random.Shared.Next(),
            Save = save,
            ScreenSize = window.Size,
            Language = options.Language,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            WallClock = () => DateTime.Now,
            LogSink = log.Write,
            FailFast = false,
            Audio = speaker.Mixer,
        });

        Log.Info($"Started on {Gl.RendererName}, language {options.Language}, channel {options.Channel}.");
        start(world, options.Channel);
        new GameLoop(window, world, speaker.Mixer).RunUntil(signals);
        world.Quit();
        Log.Info("Quit.");
    }
}
