namespace Crema.Input;

/// <summary>The keys that the game knows, by meaning.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    Back,
}
