using Crema.Icons;
using Raylib_cs;
using SkiaSharp;

namespace Crema.Desktop;

/// <summary>The one window of the process. It shows whichever world it is handed, whenever it is asked to.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Crema";
    const int IconSide = 128;

    /// <summary>The share of the display that a window of no given size may take.</summary>
    const float LargestShare = 0.9f;

    readonly SceneRenderer renderer;

    /// <summary>A copy of the latest frame, for a window that has to show it again while nothing moves.</summary>
    RenderTarget? still;
    bool isStillCurrent;

    /// <param name="size">In pixels; nothing for a size that suits the display's density.</param>
    /// <param name="waitsForDisplay">Whether showing a frame waits for the display's refresh.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size, bool waitsForDisplay = false)
    {
        Display.EnsureAvailable();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
            | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0);
        Open(size ?? WindowSize.Default, flags);

        // Only an open window can name its driver, and only a new one can be multisampled.
        var isSoftware = Quality.IsSoftware(Gl.RendererName);
        if (!isSoftware)
        {
            Raylib.CloseWindow();
            Open(size ?? WindowSize.Default, flags | ConfigFlags.Msaa4xHint);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.SmallestSide, WindowSize.SmallestSide);
        if (size is null && !OperatingSystem.IsMacOS())
            GrowWithDensity();
        SetIcon();
        renderer = new SceneRenderer(Stats, isSoftware);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public FrameStats Stats { get; } = new();

    /// <summary>The drawing area in pixels, which a dense display has more of than the window has points.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Draws this thread's current world and shows it.</summary>
    public void Draw()
    {
        renderer.Draw(Size);
        isStillCurrent = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// Shows the world as it stands, which has not moved since the last call: drawn once and then copied, so that a
    /// window at rest costs next to nothing to repaint.
    /// </summary>
    public void ShowStill()
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        still ??= new RenderTarget(holdsDepth: false);
        if (isStillCurrent && (still.Width, still.Height) == (width, height))
        {
            still.PasteIntoWindow();
        }
        else
        {
            renderer.Draw(Size);
            still.CopyWindow(width, height);
            isStillCurrent = true;
        }

        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows a frame with nothing in it: the least that a frame can cost, which the bench compares with.</summary>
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
        still?.Dispose();
        Raylib.CloseWindow();
    }

    static void Open(WindowSize size, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("cannot open a window with OpenGL 3.3");
    }

    static unsafe void SetIcon()
    {
        fixed (byte* pixels = SpriteRasterizer.Rasterize(Icon.Cup, IconSide, IconSide).Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = IconSide,
                Height = IconSide,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    // Only macOS measures windows in points; elsewhere they are in pixels, however small those are.
    void GrowWithDensity()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = display * LargestShare / Size;
        var scale = Math.Min(Raylib.GetWindowScaleDPI().X, Math.Min(room.X, room.Y));
        if (scale <= 1)
            return;

        var size = Size * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (display - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
