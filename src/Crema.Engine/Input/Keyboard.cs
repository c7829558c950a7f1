namespace Crema.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>The direction keys as two axes, each -1, 0 or 1; y is up.</summary>
    public static Vector2 Axes => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    public static bool IsDown(Key key) => World.Current.Input.StateOf(key).IsDown;

    public static bool WasPressed(Key key) => World.Current.Input.StateOf(key).WasPressed;

    /// <summary>Whether the key went down in this frame; if so, later readers no longer see the press.</summary>
    public static bool TakePress(Key key)
    {
        var wasPressed = WasPressed(key);
        if (wasPressed)
            World.Current.Input.ForgetPress(key);
        return wasPressed;
    }

    static float Axis(Key negative, Key positive) => (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);
}
