namespace Crema.Tests;

/// <summary>
/// What stands between the camera and a point, among the meshes that are drawn. The view is orthographic, so every
/// sight line runs the same way: each mesh is laid flat on the view once, with a grid of its triangles.
/// </summary>
sealed class SightLines(Camera camera)
{
    /// <summary>How much nearer than the point a surface must be to hide it, so that what it lies on does not.</summary>
    const float Depth = 0.01f;

    const float CellSide = 0.25f;

    readonly Matrix4x4 view = camera.ViewMatrix;
    readonly Dictionary<(Mesh, Matrix4x4), FlatMesh> flattened = [];

    /// <summary>The way from the scene to the camera.</summary>
    public Vector3 TowardsCamera => -camera.Object.Forward;

    /// <summary>The first of the renderers that hides a point, and how far in front of it it does.</summary>
    public (MeshRenderer Renderer, float Distance)? HiderOf(Vector3 point, IEnumerable<MeshRenderer> drawn)
    {
        var seen = Vector3.Transform(point, view);
        foreach (var renderer in drawn)
        {
            var key = (renderer.Mesh, renderer.Object.WorldMatrix);
            if (!flattened.TryGetValue(key, out var flat))
                flattened[key] = flat = new FlatMesh(renderer.Mesh, key.WorldMatrix * view);
            if (flat.NearestDepthAt(seen) is { } depth && depth < seen.Z - Depth)
                return (renderer, seen.Z - depth);
        }

        return null;
    }

    /// <summary>A mesh in view space: x right, y up, z away from the camera.</summary>
    sealed class FlatMesh
    {
        readonly Vector3[] corners;
        readonly int[] indices;
        readonly Vector2 min;
        readonly Vector2 max;
        readonly float nearest;
        readonly int columns;
        readonly List<int>[] cells;

        public FlatMesh(Mesh mesh, Matrix4x4 toView)
        {
            corners = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, toView));
            indices = mesh.Indices;
            (min, max, nearest) = corners.Length == 0
                ? (Vector2.Zero, Vector2.Zero, float.PositiveInfinity)
                : (corners.Select(c => c.XY()).Aggregate(Vector2.Min), corners.Select(c => c.XY()).Aggregate(Vector2.Max),
                    corners.Min(c => c.Z));
            columns = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / CellSide));
            var rows = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / CellSide));
            cells = new List<int>[columns * rows];
            for (var triangle = 0; triangle < indices.Length / 3; triangle++)
            {
                var (a, b, c) = Corners(triangle);
                var from = Cell(Vector2.Min(a.XY(), Vector2.Min(b.XY(), c.XY())));
                var to = Cell(Vector2.Max(a.XY(), Vector2.Max(b.XY(), c.XY())));
                for (var x = from.X; x <= to.X; x++)
                {
                    for (var y = from.Y; y <= to.Y; y++)
                        (cells[y * columns + x] ??= []).Add(triangle);
                }
            }
        }

        /// <summary>The depth of the nearest surface that covers a point of the view, if any does.</summary>
        public float? NearestDepthAt(Vector3 seen)
        {
            var point = seen.XY();
            if (point.X < min.X || point.Y < min.Y || point.X > max.X || point.Y > max.Y || nearest >= seen.Z)
                return null;

            var cell = Cell(point);
            float? found = null;
            foreach (var triangle in cells[cell.Y * columns + cell.X] ?? [])
            {
                if (DepthIn(triangle, point) is { } depth && (found is null || depth < found))
                    found = depth;
            }

            return found;
        }

        (Vector3, Vector3, Vector3) Corners(int triangle) =>
            (corners[indices[3 * triangle]], corners[indices[3 * triangle + 1]], corners[indices[3 * triangle + 2]]);

        (int X, int Y) Cell(Vector2 point)
        {
            var rows = cells.Length / columns;
            return (Math.Clamp((int)((point.X - min.X) / CellSide), 0, columns - 1),
                Math.Clamp((int)((point.Y - min.Y) / CellSide), 0, rows - 1));
        }

        float? DepthIn(int triangle, Vector2 point)
        {
            var (a, b, c) = Corners(triangle);
            var area = Cross(b.XY() - a.XY(), c.XY() - a.XY());
            if (MathF.Abs(area) < 1e-9f)
                return null;
            var u = Cross(b.XY() - point, c.XY() - point) / area;
            var v = Cross(c.XY() - point, a.XY() - point) / area;
            var w = 1 - u - v;
            return u >= 0 && v >= 0 && w >= 0 ? u * a.Z + v * b.Z + w * c.Z : null;
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
