namespace Crema.Graphics;

/// <summary>Coloured triangles that never change, so any number of objects and worlds can share one mesh.</summary>
/// <remarks>For the corners a, b, c of a triangle, Cross(b - a, c - a) points out of its front.</remarks>
public sealed class Mesh
{
    readonly Lazy<Geometry> geometry;

    /// <summary>A mesh that is built when it is first looked at, which a run without a window never does.</summary>
    public Mesh(Func<(Vertex[] Vertices, int[] Indices)> build) => geometry = new(() =>
    {
        var (vertices, indices) = build();
        return new(vertices, indices, Measure(vertices), FacingsOf(vertices, indices));
    });

    public Vertex[] Vertices => geometry.Value.Vertices;

    public int[] Indices => geometry.Value.Indices;

    public Bounds Bounds => geometry.Value.Bounds;

    /// <summary>The way that each triangle faces, unnormalised: its length is twice the triangle's area.</summary>
    public Vector3[] Facings => geometry.Value.Facings;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Builds the mesh now, so that the first frame that shows it does not have to.</summary>
    public void Prepare() => _ = geometry.Value;

    static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    static Vector3[] FacingsOf(Vertex[] vertices, int[] indices)
    {
        var facings = new Vector3[indices.Length / 3];
        for (var i = 0; i < facings.Length; i++)
        {
            var origin = vertices[indices[i * 3]].Position;
            facings[i] = Vector3.Cross(
                vertices[indices[i * 3 + 1]].Position - origin, vertices[indices[i * 3 + 2]].Position - origin);
        }

        return facings;
    }

    sealed record Geometry(Vertex[] Vertices, int[] Indices, Bounds Bounds, Vector3[] Facings);
}
