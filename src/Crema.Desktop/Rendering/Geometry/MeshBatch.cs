namespace Crema.Desktop;

/// <summary>
/// Many meshes merged into one. Under software GL this is far cheaper than instancing, and because the rays of the
/// camera and of the sun are parallel, the half of the triangles that face away can be left out as well.
/// </summary>
internal sealed class MeshBatch
{
    /// <summary>Keeps out faces that are edge-on, which cover no pixel.</summary>
    const float Facing = -1e-9f;

    public Scratch<WorldVertex> Vertices { get; } = new();

    /// <summary>The triangles that face the camera.</summary>
    public Scratch<Triangle> Seen { get; } = new();

    /// <summary>The triangles that face the sun.</summary>
    public Scratch<Triangle> Casting { get; } = new();

    /// <summary>Makes room for so many vertices and triangles of each kind, so that merging as many allocates nothing.</summary>
    public MeshBatch WithRoom(int vertices, int triangles)
    {
        Vertices.WithRoom(vertices);
        Seen.WithRoom(triangles);
        Casting.WithRoom(triangles);
        return this;
    }

    public void Clear()
    {
        Vertices.Clear();
        Seen.Clear();
        Casting.Clear();
    }

    public void Add(in Placement placed, in View view, bool isSeen, bool casts)
    {
        if (!Matrix4x4.Invert(placed.Matrix, out var toLocal))
            return;

        var mesh = placed.Mesh;
        if (isSeen)
            AddFacing(mesh, Vector3.TransformNormal(view.Forward, toLocal), Seen);
        if (casts)
            AddFacing(mesh, Vector3.TransformNormal(view.Sunlight, toLocal), Casting);
        AddVertices(placed, Matrix4x4.Transpose(toLocal));
    }

    static uint Tinted(uint color, uint tint)
    {
        uint Channel(int shift) => ((color >> shift & 0xFF) * ((tint >> shift & 0xFF) + 1)) >> 8 << shift;
        return Channel(0) | Channel(8) | Channel(16) | Channel(24);
    }

    void AddFacing(Mesh mesh, Vector3 ray, Scratch<Triangle> triangles)
    {
        var facings = mesh.Facings.AsSpan();
        var corners = mesh.Indices.AsSpan();
        var room = triangles.Reserve(facings.Length);
        var (first, kept) = (Vertices.Count, 0);
        ray = Vector3.Normalize(ray);
        for (var i = 0; i < facings.Length; i++)
        {
            // Writing every face and counting only some spares a branch that cannot be predicted.
            room[kept] = new Triangle(first + corners[i * 3], first + corners[i * 3 + 1], first + corners[i * 3 + 2]);
            kept += Vector3.Dot(facings[i], ray) < Facing ? 1 : 0;
        }

        triangles.Count += kept;
    }

    void AddVertices(in Placement placed, Matrix4x4 normalMatrix)
    {
        var (source, matrix, tint) = (placed.Mesh.Vertices, placed.Matrix, placed.Tint.Packed);
        var surface = new Color(placed.Material.Gloss, placed.Material.IsUnlit ? 1 : 0, 0).Packed;
        var room = Vertices.Reserve(source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            room[i] = new WorldVertex(
                Vector3.Transform(vertex.Position, matrix),
                Vector3.TransformNormal(vertex.Normal, normalMatrix),
                tint == uint.MaxValue ? vertex.Color : Tinted(vertex.Color, tint),
                surface);
        }

        Vertices.Count += source.Length;
    }
}
