using System.Diagnostics;
using Raylib_cs;

namespace Crema.Desktop;

/// <summary>Runs a world in real time, and lets it rest while the player is in another window.</summary>
internal sealed class GameLoop(GameWindow window, World world, Mixer mixer)
{
    const int UsualRefreshRate = 60;

    static readonly TimeSpan RestingPoll = TimeSpan.FromMilliseconds(50);

    /// <summary>Without a compositor, a resting window still has to repaint what was uncovered.</summary>
    static readonly TimeSpan RestingRepaint = TimeSpan.FromSeconds(2);

    readonly WindowInput input = new();
    readonly Stopwatch sinceStep = Stopwatch.StartNew();
    readonly Stopwatch sinceDraw = Stopwatch.StartNew();
    readonly int refreshRate = Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), UsualRefreshRate);

    public void RunUntil(QuitSignals signals)
    {
        while (!signals.Received && !world.QuitRequested && !Raylib.WindowShouldClose())
        {
            Raylib.PollInputEvents();
            var isAttended = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
            world.SetFocus(isAttended);
            mixer.IsResting = !isAttended;

            // A window that opens behind another still needs a first frame to show.
            if (isAttended || Time.Frame == 0)
                PlayFrame();
            else
                Rest();
        }
    }

    void PlayFrame()
    {
        var frameTime = (float)sinceStep.Elapsed.TotalSeconds;
        sinceStep.Restart();
        world.ScreenSize = window.Size;
        input.Report(world.Input, window.Size);
        world.Step(frameTime);
        Draw();

        // Drivers may ignore the wish to wait for the display. A sleep is cut to whole milliseconds, so it ends early.
        var spare = TimeSpan.FromSeconds(1.0 / (Device.TargetFrameRate ?? refreshRate)) - sinceStep.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    void Rest()
    {
        if (!Raylib.IsWindowMinimized() && (world.ScreenSize != window.Size || sinceDraw.Elapsed > RestingRepaint))
        {
            world.ScreenSize = window.Size;
            window.ShowStill();
            sinceDraw.Restart();
        }

        Thread.Sleep(RestingPoll);
    }

    void Draw()
    {
        window.Draw();
        sinceDraw.Restart();
    }
}
