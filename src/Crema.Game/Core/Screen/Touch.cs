namespace Crema.Core;

/// <summary>One finger in one frame; its position is in pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
