/*
 * Measures a mesh's triangles once and hands every later caller the same array, which callers must
 * therefore not alter.
 */
using System.Runtime.CompilerServices;

namespace Crema.Desktop;

/// <summary>A triangle of a mesh and the way that it faces.</summary>
internal readonly record struct Facet(Triangle Corners, Vector3 Normal)
{
    /// <summary>
    /// Keys are held weakly, so an entry here does not keep its mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, Facet[]> Known = [];

    public static Facet[] AllOf(Mesh mesh) => Known.GetValue(mesh, Measure);

    static Facet[] Measure(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var faces = new Facet[mesh.TriangleCount];
        for (var i = 0; i < faces.Length; i++)
        {
            var corners = new Triangle(indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]);
            var origin = vertices[corners.A].Position;
            // Corner order sets the direction, and legs of 2 and 3 at a right angle give a length
            // of 6.
            faces[i] = new Facet(
                corners,
                Vector3.Cross(vertices[corners.B].Position - origin, vertices[corners.C].Position - origin));
        }

        return faces;
    }
}
