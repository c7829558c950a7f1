namespace Crema.Desktop;

/// <summary>A vertex as the shaders get it: in world space, and with its material, so any two can share a draw.</summary>
/// <param name="Surface">Packed like a colour: gloss in red, and green set when unlit.</param>
internal readonly record struct WorldVertex(Vector3 Position, Vector3 Normal, uint Color, uint Surface);
