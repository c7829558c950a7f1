using System.Runtime.InteropServices;

namespace Crema.Desktop;

/// <summary>Listens in on the window's button events as Xlib decodes them.</summary>
internal sealed unsafe partial class X11Clicks : IClickSource
{
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    // Xlib calls a plain function, and a process has one window.
    static readonly Queue<(bool, Vector2)> Changes = [];
    static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    public X11Clicks()
    {
        var display = glXGetCurrentDisplay();
        if (display == 0 || decode != null)
            return;

        // One function of Xlib decodes both kinds.
        decode = XESetWireToEvent(display, ButtonPress, &DecodeAndNote);
        XESetWireToEvent(display, ButtonRelease, &DecodeAndNote);
    }

    public bool TryTake(out (bool IsDown, Vector2 Position) change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    static int DecodeAndNote(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = decode(display, decoded, wire);
        if (isKept != 0 && decoded->Button == LeftButton)
            Changes.Enqueue((decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return isKept;
    }

    [LibraryImport(Display.Glx)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Display.X11)]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>The fields that matter of a 64-bit XButtonEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
