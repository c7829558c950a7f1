namespace Crema.Input;

/// <summary>A button in this frame and the one before.</summary>
internal readonly record struct ButtonState(bool IsDown, bool WasDown)
{
    public bool WasPressed => IsDown && !WasDown;

    public bool WasReleased => WasDown && !IsDown;
}
