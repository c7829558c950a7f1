using Crema.Desktop;
using Raylib_cs;

namespace Crema.Playtest;

/// <summary>Shows a game in the window while it plays, and keeps the frames asked for as numbered PNGs.</summary>
sealed class Photographer(DirectoryInfo folder, WindowSize size) : IDisposable
{
    /// <summary>
    /// Game seconds between the frames shown while no picture is taken. A software renderer takes longer to draw a
    /// frame than the game takes to play one, so showing every frame would make a tour last many times as long.
    /// </summary>
    const float ShowEvery = 0.1f;

    readonly GameWindow window = new(size);
    float sinceShown;

    public DirectoryInfo Folder => folder;

    public Vector2 ScreenSize => window.Size;

    public int Taken { get; private set; }

    /// <summary>Lets the window follow a game, frame by frame.</summary>
    public void Watch(Play game) => game.Stepped = () => Show(game.FrameTime);

    /// <summary>Writes the window's next frame to a file whose name sorts in the order of taking.</summary>
    public void Shoot(string name)
    {
        window.SaveScreenshot(Path.Combine(folder.FullName, $"{++Taken:00}-{name}.png"));
        sinceShown = 0;
    }

    public void Dispose() => window.Dispose();

    void Show(float frameTime)
    {
        // A window whose events go unread looks hung to the system, also between the frames that are shown.
        Raylib.PollInputEvents();
        sinceShown += frameTime;
        if (sinceShown < ShowEvery)
            return;
        window.Draw();
        sinceShown = 0;
    }
}
