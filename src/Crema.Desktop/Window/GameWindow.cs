using Raylib_cs;
using SkiaSharp;

namespace Crema.Desktop;

/// <summary>The one window of the process. It shows whichever world it is handed, whenever it is asked to.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Crema";
    const int SmallestSide = 240;

    readonly SceneRenderer renderer;

    /// <param name="waitsForDisplay">Whether showing a frame waits for the display's refresh.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool waitsForDisplay = false)
    {
        Display.EnsureAvailable();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow
            | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("cannot open a window with OpenGL 3.3");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        renderer = new SceneRenderer(Stats);
    }

    public FrameStats Stats { get; } = new();

    /// <summary>The drawing area in pixels, which a dense display has more of than the window has points.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Draws this thread's current world and shows it.</summary>
    public void Draw()
    {
        renderer.Draw(Size);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows a frame with nothing in it: the least that a frame can cost.</summary>
    public void DrawEmpty()
    {
        Rlgl.ClearScreenBuffers();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws this thread's current world into a PNG file.</summary>
    public unsafe void SaveScreenshot(string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
        renderer.Draw(Size);
        var (width, height) = ((int)Size.X, (int)Size.Y);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var picture = new SKPixmap(format, (nint)pixels);
            using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
            File.WriteAllBytes(path, png is null ? throw new IOException($"Cannot encode {path}.") : png.AsSpan());
        }
        finally
        {
            Raylib.MemFree(pixels);
        }

        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
