namespace Crema.Desktop;

/// <summary>Still triangles, grouped by the cell of ground that they stand on, so cells can be skipped.</summary>
internal sealed class ChunkedTriangles
{
    const float CellSize = 6;

    /// <summary>In square metres. Floors and walls are few triangles but most of the pixels.</summary>
    const float BroadArea = 0.1f;

    readonly List<(int First, int Count, Bounds Bounds)> chunks = [];

    /// <summary>Appends the triangles to <paramref name="ordered"/> in the order in which they will be drawn.</summary>
    public void Arrange(MeshBatch batch, ReadOnlySpan<Triangle> triangles, Scratch<Triangle> ordered, Sorting room)
    {
        var (cells, broad, broadInOrder) = (room.Cells, room.Broad, room.BroadInOrder);
        var vertices = batch.Vertices.Items;
        foreach (var cell in cells.Values)
            cell.Clear();
        broad.Clear();
        foreach (var triangle in triangles)
        {
            var a = vertices[triangle.A].Position;
            var b = vertices[triangle.B].Position;
            var c = vertices[triangle.C].Position;
            var center = (a + b + c) / 3;
            if (Vector3.Cross(b - a, c - a).Length() / 2 >= BroadArea)
                broad.Add((triangle, center.Y, broad.Count));
            else if (cells.TryGetValue(CellOf(center), out var cell))
                cell.Add(triangle);
            else
                cells[CellOf(center)] = [triangle];
        }

        chunks.Clear();
        foreach (var cell in cells.Values)
            AddChunk(vertices, cell, ordered);

        // Seen from above, higher is nearer: in this order no pixel is shaded for the grass under a floor.
        // Highest first, and in the meshes' own order where heights are equal, as a stable sort would leave them.
        broad.Sort(static (one, other) =>
            other.Height != one.Height ? other.Height.CompareTo(one.Height) : one.Order.CompareTo(other.Order));
        broadInOrder.Clear();
        foreach (var face in broad)
            broadInOrder.Add(face.Triangle);
        AddChunk(vertices, broadInOrder, ordered);
    }

    /// <summary>Makes room for as many chunks as another has, so that arranging as many again allocates nothing.</summary>
    public void ReserveLike(ChunkedTriangles other) => chunks.EnsureCapacity(other.chunks.Count);

    /// <summary>Draws the chunks that a projection shows, neighbours in one call.</summary>
    public void Draw(GpuGeometry geometry, in Matrix4x4 toClipSpace)
    {
        var (first, count) = (0, 0);
        foreach (var chunk in chunks)
        {
            if (!View.Overlaps(chunk.Bounds, toClipSpace))
                continue;

            if (chunk.First != first + count)
            {
                geometry.Draw(first, count);
                (first, count) = (chunk.First, 0);
            }

            count += chunk.Count;
        }

        geometry.Draw(first, count);
    }

    static int CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.Z / CellSize) << 16) + (int)MathF.Floor(point.X / CellSize);

    void AddChunk(ReadOnlySpan<WorldVertex> vertices, List<Triangle> triangles, Scratch<Triangle> ordered)
    {
        if (triangles.Count == 0)
            return;

        var bounds = new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var triangle in triangles)
        {
            ordered.Add(triangle);
            bounds = bounds.Including(vertices[triangle.A].Position)
                .Including(vertices[triangle.B].Position)
                .Including(vertices[triangle.C].Position);
        }

        chunks.Add((ordered.Count - triangles.Count, triangles.Count, bounds));
    }

    /// <summary>The lists that arranging sorts into, kept from one arrangement to the next to be grown only.</summary>
    public sealed class Sorting
    {
        public SortedDictionary<int, List<Triangle>> Cells { get; } = [];

        public List<(Triangle Triangle, float Height, int Order)> Broad { get; } = [];

        public List<Triangle> BroadInOrder { get; } = [];
    }
}
