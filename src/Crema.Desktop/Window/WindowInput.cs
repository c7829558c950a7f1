/*
 * Report feeds the world once per frame, before it steps. Pointer and keys each replay what was
 * queued since the last frame and then state what holds now, so a short press is passed on and the
 * feed still ends in the current state.
 */
using Raylib_cs;

namespace Crema.Desktop;

/// <summary>Passes the mouse and keys on to a world, including presses that began and ended within one frame.</summary>
internal sealed class WindowInput
{
    static readonly (Key Meaning, KeyboardKey Key, KeyboardKey Alternative)[] Bindings =
    [
        (Key.Up, KeyboardKey.W, KeyboardKey.Up),
        (Key.Down, KeyboardKey.S, KeyboardKey.Down),
        (Key.Left, KeyboardKey.A, KeyboardKey.Left),
        (Key.Right, KeyboardKey.D, KeyboardKey.Right),
        (Key.Back, KeyboardKey.Escape, KeyboardKey.Escape),
    ];

    readonly IClickSource clicks = OperatingSystem.IsLinux() ? new X11Clicks() : new CountedClicks();

    public void Report(InputFeed feed, Vector2 pixels)
    {
        ReportPointer(feed, pixels);
        ReportKeys(feed);
    }

    static void ReportKeys(InputFeed feed)
    {
        // Each call takes one press off Raylib's queue, until Null says it is empty.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (meaning, key, alternative) in Bindings)
            {
                if (pressed == key || pressed == alternative)
                    feed.SetKey(meaning, true);
            }
        }

        // Either key keeps its meaning down, so letting go of W while Up is held changes nothing.
        foreach (var (meaning, key, alternative) in Bindings)
            feed.SetKey(meaning, Raylib.IsKeyDown(key) || Raylib.IsKeyDown(alternative));
    }

    void ReportPointer(InputFeed feed, Vector2 pixels)
    {
        // A window 1280 points wide with 2560 pixels has density 2. Y is flipped to count from the
        // bottom: in 1440 pixels, point 100 becomes 1240.
        var density = pixels.X / Math.Max(Raylib.GetScreenWidth(), 1);
        void MoveTo(Vector2 point) => feed.MovePointer(new Vector2(point.X * density, pixels.Y - point.Y * density));

        while (clicks.TryTake(out var change))
        {
            // The pointer moves first, so that the button changes where the click happened.
            MoveTo(change.Position);
            feed.SetPointerButton(change.IsDown);
        }

        MoveTo(Raylib.GetMousePosition());
        feed.SetPointerButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        feed.TurnWheel(Raylib.GetMouseWheelMove());
    }
}
