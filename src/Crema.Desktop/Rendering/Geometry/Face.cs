/*
 * Works out the faces of a mesh when first asked and keeps them while the mesh lives, so later
 * changes to its vertices do not show.
 */
using System.Runtime.CompilerServices;

namespace Crema.Desktop;

/// <summary>A triangle of a mesh and the way that it faces.</summary>
internal readonly record struct Face(Triangle Corners, Vector3 Normal)
{
    static readonly ConditionalWeakTable<Mesh, Face[]> Known = [];

    public static Face[] AllOf(Mesh mesh) => Known.GetValue(mesh, Measure);

    static Face[] Measure(Mesh mesh)
    {
        var faces = new Face[mesh.TriangleCount];
        for (var i = 0; i < faces.Length; i++)
        {
            var corners = new Triangle(mesh.Indices[i * 3], mesh.Indices[i * 3 + 1], mesh.Indices[i * 3 + 2]);
            var origin = mesh.Vertices[corners.A].Position;
            // The cross product is not normalised: its length is twice the triangle's area, and
            // zero where the corners lie in line.
            faces[i] = new Face(
                corners,
                Vector3.Cross(mesh.Vertices[corners.B].Position - origin, mesh.Vertices[corners.C].Position - origin));
        }

        return faces;
    }
}
