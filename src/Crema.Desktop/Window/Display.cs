using System.Runtime.InteropServices;

namespace Crema.Desktop;

/// <summary>Raylib crashes when it cannot open its window, so on Linux the X server is asked first.</summary>
internal static partial class Display
{
    public const string X11 = "libX11.so.6", Glx = "libGL.so.1";

    public static void EnsureAvailable()
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (var library in (string[])[X11, Glx])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartupException($"cannot open a window: the system library {library} is missing");
        }

        var display = XOpenDisplay(name: 0);
        if (display == 0)
            throw new StartupException("cannot open a window: there is no display (check DISPLAY)");

        // The connection is left open: an X server resets when its only client leaves.
        if (glXQueryExtension(display, out _, out _) == 0)
            throw new StartupException("cannot open a window: the display has no OpenGL");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Glx)]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
