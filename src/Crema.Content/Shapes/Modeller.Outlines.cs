/*
 * Turns flat outlines into solids. Extrude first brings the corners into one winding, which both
 * the outward wall normals and the ear test in Cap rely on, then adds the top and, for a positive
 * height, the bottom and one wall for each edge. Cutout builds the same solid lying down, centred
 * on its thickness, and tips it upright.
 */
namespace Crema.Shapes;

public sealed partial class Modeller
{
    /// <summary>Raises an outline on the floor plan (x, z) by <paramref name="height"/>; 0 leaves it flat.</summary>
    public Modeller Extrude(Vector3 foot, float height, Color color, params ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> corners = [.. outline];
        if (SignedArea(corners) < 0)
            corners.Reverse();

        Cap(foot + Vector3.UnitY * height, Vector3.UnitY, color, corners);
        if (height <= 0)
            return this;

        Cap(foot, -Vector3.UnitY, color, corners);
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            // Points outward only for the winding set above: in a square from (0, 0) to (1, 1),
            // the edge from (0, 0) to (1, 0) gives (0, 0, -1). AddVertex normalizes it.
            var normal = new Vector3(b.Y - a.Y, 0, a.X - b.X);
            var middle = foot + ((a + b) / 2).AtHeight(height / 2);
            Face(middle, ((b - a) / 2).AtHeight(), Vector3.UnitY * (height / 2), normal, color);
        }
        return this;
    }

    /// <summary>Cuts an upright outline (x, y) out of a sheet that faces +z; a thickness of 0 leaves it flat.</summary>
    public Modeller Cutout(Vector3 center, float thickness, Color color, params Vector2[] outline) => At(
        center, new(90, 0, 0), new(1, 1, -1), _ => Extrude(new(0, -thickness / 2, 0), thickness, color, outline));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static float SignedArea(List<Vector2> corners) =>
        corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Count])).Sum();

    // Ear clipping, so that outlines may be concave.
    void Cap(Vector3 origin, Vector3 normal, Color color, List<Vector2> corners)
    {
        var left = corners.Select(p => (Point: p, Index: AddVertex(origin + p.AtHeight(), normal, color))).ToList();
        for (var (i, misses) = (0, 0); left.Count >= 3 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // A straight corner counts as an ear too, so it is removed here while AddTriangle
            // drops its flat triangle.
            var isEar = Cross(b.Point - a.Point, c.Point - b.Point) >= 0
                && !left.Any(other => IsInside(other.Point, a.Point, b.Point, c.Point));
            // A full round without an ear ends the loop, so an outline that crosses itself may
            // stay partly unfilled but can't hang.
            misses = isEar ? 0 : misses + 1;
            if (!isEar)
                continue;

            AddTriangle(a.Index, b.Index, c.Index);
            left.RemoveAt(i);
        }
    }

    static bool IsInside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
}
