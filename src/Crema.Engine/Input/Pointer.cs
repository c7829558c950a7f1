namespace Crema.Input;

/// <summary>The mouse, which is the game's one finger, in this frame.</summary>
public static class Pointer
{
    /// <summary>Pixels from the bottom-left corner.</summary>
    public static Vector2 Position => Feed.Position;

    /// <summary>Pixels moved since the last frame.</summary>
    public static Vector2 Movement => Feed.Movement;

    public static float Wheel => Feed.Wheel;

    public static bool IsDown => Feed.PointerButton.IsDown;

    public static bool WasPressed => Feed.PointerButton.WasPressed;

    public static bool WasReleased => Feed.PointerButton.WasReleased;

    static InputFeed Feed => World.Current.Input;
}
