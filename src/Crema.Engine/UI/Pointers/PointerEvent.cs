namespace Crema.UI;

/// <summary>Where the pointer is and how far it moved since the last event, in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
