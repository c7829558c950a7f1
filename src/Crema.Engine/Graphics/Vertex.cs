namespace Crema.Graphics;

/// <summary>A corner of a mesh; <paramref name="Color"/> is a <see cref="Graphics.Color.Packed"/> value.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
