namespace Crema.Desktop;

/// <summary>Raylib looks at the mouse button once a frame, which loses a quick tap. This asks the system.</summary>
internal interface IClickSource
{
    /// <summary>The oldest press or release not yet taken, in window points from the top-left corner.</summary>
    bool TryTake(out (bool IsDown, Vector2 Position) change);
}
