/*
 * Adds boxes, flat rectangles and convex fans to the mesh that the modeller is gathering. Box
 * chooses between six flat faces and a rounded skin with two lids. Flat pieces all end in Fan,
 * which adds vertices first and then triangles that refer to them by index. Corners need no set
 * winding, because AddTriangle turns each triangle to match its vertices' normals.
 */
namespace Crema.Shapes;

public sealed partial class Modeller
{
    /// <summary>A box about its centre: 12 triangles when sharp, 44 with a soft bevel, 156 when <paramref name="smooth"/>.</summary>
    public Modeller Box(Vector3 center, Vector3 size, Color color, float radius = 0, bool smooth = false)
    {
        // At most half the shortest side, so that the core in RoundedBox can't go negative: a size
        // of (1, 0.2, 1) turns a radius of 0.3 into 0.1.
        radius = Math.Min(radius, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        return radius > 0 ? RoundedBox(center, size, color, radius, smooth ? 2 : 1) : SharpBox(center, size / 2, color);
    }

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public Modeller Block(Vector3 foot, Vector3 size, Color color, float radius = 0, bool smooth = false) =>
        Box(foot + Vector3.UnitY * (size.Y / 2), size, color, radius, smooth);

    /// <summary>A flat rectangle that faces up.</summary>
    public Modeller Tile(Vector3 center, Vector2 size, Color color) =>
        Face(center, Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2, Vector3.UnitY, color);

    /// <summary>A flat rectangle that faces +z.</summary>
    public Modeller Panel(Vector3 center, Vector2 size, Color color) =>
        Face(center, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Vector3.UnitZ, color);

    /// <summary>A flat convex shape with a colour for each corner.</summary>
    public Modeller Fan(Vector3 normal, params ReadOnlySpan<(Vector3 Position, Color Color)> corners)
    {
        var first = vertices.Count;
        foreach (var (position, color) in corners)
            AddVertex(position, normal, color);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    Modeller Face(Vector3 center, Vector3 u, Vector3 v, Vector3 normal, Color color) => Fan(
        normal, (center - u - v, color), (center + u - v, color), (center + u + v, color), (center - u + v, color));

    Modeller SharpBox(Vector3 center, Vector3 half, Color color)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var side = 0; side < 6; side++)
        {
            var normal = axes[side % 3] * (side < 3 ? 1 : -1);
            Face(center + normal * half, axes[(side + 1) % 3] * half, axes[(side + 2) % 3] * half, normal, color);
        }
        return this;
    }

    // A ball cut into its eight octants, which are pushed out to the corners.
    Modeller RoundedBox(Vector3 center, Vector3 size, Color color, float radius, int steps)
    {
        var core = size / 2 - new Vector3(radius);
        var first = vertices.Count;
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            // Lower rows climb from the bottom pole to the equator, upper rows from the equator to
            // the top. Taking 1 off the upper rows repeats the equator, and the band between its
            // two copies becomes the upright sides.
            var isUpper = row > steps;
            var (up, outward) = float.SinCosPi((row - (isUpper ? 1f : 0)) / steps / 2 - 0.5f);
            for (var column = 0; column < 4 * (steps + 1); column++)
            {
                // Taking the quarter off repeats an angle where two quarters meet: with steps = 1,
                // columns 1 and 2 both point to +z, but one sits at the +x corner and the other at
                // the -x corner.
                var quarter = column / (steps + 1);
                var (z, x) = float.SinCosPi((float)(column - quarter) / steps / 2);
                var normal = new Vector3(x * outward, up, z * outward);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, quarter < 2 ? 1 : -1);
                AddVertex(center + corner * core + normal * radius, normal, color);
            }
        }

        // Stitch takes in every row up to the end of the vertex list, so the lids, which close the
        // holes between the core's corners, must come after it.
        Stitch(first, 4 * (steps + 1));
        var (u, v, lid) = (Vector3.UnitX * core, Vector3.UnitZ * core, Vector3.UnitY * size / 2);
        return Face(center + lid, u, v, Vector3.UnitY, color).Face(center - lid, u, v, -Vector3.UnitY, color);
    }
}
