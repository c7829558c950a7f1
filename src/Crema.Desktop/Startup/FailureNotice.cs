using Crema.Screens;
using Raylib_cs;

namespace Crema.Desktop;

/// <summary>
/// Tells the player in the window that the game has broken, that the save is safe and where the log is, and waits
/// for them to close it. It runs in a world of its own, which saves nothing, so the save stays as it was.
/// </summary>
internal sealed class FailureNotice(GameWindow window, LogFile log, string language)
{
    static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(50);

    public void ShowUntilDismissed(QuitSignals signals)
    {
        using var world = new World(new WorldOptions { ScreenSize = window.Size, Language = language, LogSink = log.Write });
        FailureScreen.Build(log.Path);
        Log.Info("Told the player in the window.");
        Raylib.PollInputEvents();
        while (!signals.Received && !Raylib.WindowShouldClose() && !IsDismissed())
        {
            world.ScreenSize = window.Size;
            world.Step((float)FrameTime.TotalSeconds);
            window.Draw();
            Thread.Sleep(FrameTime);
            Raylib.PollInputEvents();
        }
    }

    static bool IsDismissed() =>
        Raylib.GetKeyPressed() != (int)KeyboardKey.Null || Raylib.IsMouseButtonPressed(MouseButton.Left);
}
