namespace Crema.Desktop;

/// <summary>A vertex in world space that carries its material, so that any two can share a draw.</summary>
/// <param name="Surface">Packed like a colour: gloss in red, and green set when unlit.</param>
internal readonly record struct WorldVertex(Vector3 Position, Vector3 Normal, uint Color, uint Surface);
