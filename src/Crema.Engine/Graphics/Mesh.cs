namespace Crema.Graphics;

/// <summary>Coloured triangles that never change, so any number of objects and worlds can share one mesh.</summary>
/// <remarks>For the corners a, b, c of a triangle, Cross(b - a, c - a) points out of its front.</remarks>
public sealed class Mesh
{
    readonly Lazy<(Vertex[] Vertices, int[] Indices, Bounds Bounds)> geometry;

    /// <summary>A mesh that is built when it is first looked at, which a run without a window never does.</summary>
    public Mesh(Func<(Vertex[] Vertices, int[] Indices)> build) => geometry = new(() =>
    {
        var (vertices, indices) = build();
        return (vertices, indices, Measure(vertices));
    });

    public Vertex[] Vertices => geometry.Value.Vertices;

    public int[] Indices => geometry.Value.Indices;

    public Bounds Bounds => geometry.Value.Bounds;

    public int TriangleCount => Indices.Length / 3;

    static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
