using System.Diagnostics;
using System.Runtime.CompilerServices;
using Crema.Content;

namespace Crema.Playtest;

/// <summary>The whole game without a window, played one frame at a time.</summary>
public sealed partial class Play : IDisposable
{
    const float DefaultPatience = 60;

    readonly string channel;

    Play(WorldOptions options, string channel)
    {
        this.channel = channel;
        World = Launch(options with { LogSink = options.LogSink + Note });
        Step();
    }

    public World World { get; private set; }

    /// <summary>The seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>The warnings and errors logged so far, through all restarts.</summary>
    public List<string> Complaints { get; } = [];

    public GameManager Game => Singletons.gameManager;

    public UIManager UI => Singletons.uiManager;

    public GuideManager Guide => Singletons.guideManager;

    public Stage Cafe => Game.CurStageData;

    public Player Player => Cafe.Player;

    public int Coins => Game.Money;

    public KeyValueStore Save => World.Options.Save.Persistent;

    /// <summary>Starts on an empty save and runs the first frame.</summary>
    public static Play NewGame(int coins = 0, int seed = 1, string channel = CremaGame.DefaultChannel)
    {
        var options = new WorldOptions { Seed = seed };
        options.Save.Persistent.SetInt("Money", coins);
        return new Play(options, channel);
    }

    /// <summary>Starts on whatever save the options hold and runs the first frame.</summary>
    public static Play Start(WorldOptions options, string channel = CremaGame.DefaultChannel) => new(options, channel);

    /// <summary>Called after every frame, for whatever watches the play, such as a window.</summary>
    public Action? Stepped { get; set; }

    /// <summary>How long the latest frame took to play, the window not counted.</summary>
    public TimeSpan LastStep { get; private set; }

    public Play Step()
    {
        var started = Stopwatch.GetTimestamp();
        World.Step(FrameTime);
        LastStep = Stopwatch.GetElapsedTime(started);
        Stepped?.Invoke();
        return this;
    }

    /// <summary>Lets real time pass, which is game time too unless the game is paused.</summary>
    public Play Wait(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--)
            Step();
        return this;
    }

    /// <exception cref="TimeoutException">The condition has not come true within so many seconds.</exception>
    public Play Until(
        Func<bool> condition,
        float patience = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var waited = 0d; !condition(); waited += FrameTime)
        {
            if (waited > patience)
                throw new TimeoutException($"Waited {patience} s in vain for {awaited}.");
            Step();
        }

        return this;
    }

    /// <summary>Quits, stays away for a while and starts again on the same save, which may be edited in between.</summary>
    public Play Restart(TimeSpan away = default, Action<KeyValueStore>? tamper = null)
    {
        World.Quit();
        return StartAgain(away, tamper);
    }

    /// <summary>Ends the world without its quit step, as a killed process does, and starts again on what was committed.</summary>
    public Play Crash() => StartAgain(default, tamper: null);

    Play StartAgain(TimeSpan away, Action<KeyValueStore>? tamper)
    {
        tamper?.Invoke(Save);
        var options = World.Options with
        {
            Seed = World.Options.Seed + 1,
            StartDate = Time.LocalNow + away,
            ScreenSize = World.ScreenSize,
        };
        World.Dispose();
        World = Launch(options);
        return Step();
    }

    public void Dispose() => World.Dispose();

    World Launch(WorldOptions options)
    {
        var world = new World(options);
        CremaGame.Start(world, channel);
        return world;
    }

    void Note(LogLevel level, string message)
    {
        // The facade traces the channel's answer at error level on every start.
        if (level != LogLevel.Info && !message.StartsWith("=====", StringComparison.Ordinal))
            Complaints.Add(message);
    }
}
