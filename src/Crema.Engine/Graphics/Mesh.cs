namespace Crema.Graphics;

/// <summary>Coloured triangles that never change, so any number of objects and worlds can share one mesh.</summary>
/// <remarks>For the corners a, b, c of a triangle, Cross(b - a, c - a) points out of its front.</remarks>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;
}
