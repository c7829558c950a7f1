using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crema.Desktop;

/// <summary>Windows and macOS can say that the button went down since they were last asked, though not where.</summary>
internal sealed partial class CountedClicks : IClickSource
{
    const string CoreGraphics = "/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics";
    const int LeftButton = 1, PressedSinceLastAsked = 1, CombinedSession = 0;

    uint pressesSoFar = OperatingSystem.IsMacOS() ? CGEventSourceCounterForEventType(CombinedSession, LeftButton) : 0;
    bool wasReportedDown;
    bool isOwed;

    public bool TryTake(out (bool IsDown, Vector2 Position) change)
    {
        // The system may know of a press before the window does; the tap is only lost once the button is up again.
        change = (true, Raylib.GetMousePosition());
        wasReportedDown |= Raylib.IsMouseButtonDown(MouseButton.Left);
        var (wasPressed, isHeld) = AskSystem();
        isOwed |= wasPressed;
        if (isHeld)
            return false;

        var isLost = isOwed && !wasReportedDown && Raylib.IsCursorOnScreen();
        (isOwed, wasReportedDown) = (false, false);
        return isLost;
    }

    (bool WasPressed, bool IsHeld) AskSystem()
    {
        if (OperatingSystem.IsWindows())
        {
            var state = GetAsyncKeyState(LeftButton);
            return ((state & PressedSinceLastAsked) != 0, state < 0);
        }

        var before = pressesSoFar;
        pressesSoFar = CGEventSourceCounterForEventType(CombinedSession, LeftButton);
        return (pressesSoFar != before, CGEventSourceButtonState(CombinedSession, button: 0) != 0);
    }

    [LibraryImport("user32.dll")]
    private static partial short GetAsyncKeyState(int key);

    [LibraryImport(CoreGraphics)]
    private static partial uint CGEventSourceCounterForEventType(int source, uint eventType);

    [LibraryImport(CoreGraphics)]
    private static partial byte CGEventSourceButtonState(int source, uint button);
}
