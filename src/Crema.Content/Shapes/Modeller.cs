namespace Crema.Shapes;

/// <summary>Gathers coloured shapes into one mesh. Every shape returns the modeller, so that recipes chain.</summary>
public sealed partial class Modeller
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>Draws a group moved to <paramref name="position"/>.</summary>
    public Modeller At(Vector3 position, Action<Modeller> group) => With(Matrix4x4.CreateTranslation(position), group);

    /// <summary>Draws a group turned by Euler angles and then moved.</summary>
    public Modeller At(Vector3 position, Vector3 angles, Action<Modeller> group) =>
        At(position, angles, Vector3.One, group);

    /// <summary>Draws a group scaled, turned and then moved.</summary>
    public Modeller At(Vector3 position, Vector3 angles, Vector3 scale, Action<Modeller> group) => With(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles))
        * Matrix4x4.CreateTranslation(position),
        group);

    /// <summary>Draws a group and its mirror image across x = 0.</summary>
    public Modeller Mirrored(Action<Modeller> group) =>
        With(Matrix4x4.Identity, group).With(Matrix4x4.CreateScale(-1, 1, 1), group);

    /// <summary>Draws a group <paramref name="count"/> times, turned evenly round the y axis.</summary>
    public Modeller Around(int count, Action<Modeller, int> group) =>
        Repeat(count, (_, i) => With(Matrix4x4.CreateRotationY(MathF.Tau * i / count), m => group(m, i)));

    public Modeller Repeat(int count, Action<Modeller, int> group)
    {
        for (var i = 0; i < count; i++)
            group(this, i);
        return this;
    }

    /// <summary>Draws a group and shades its colours towards <paramref name="foot"/> at its lowest point.</summary>
    public Modeller Shaded(Color foot, Action<Modeller> group)
    {
        var first = vertices.Count;
        group(this);
        var heights = vertices.Skip(first).Select(vertex => vertex.Position.Y).DefaultIfEmpty().ToList();
        var (low, span) = (heights.Min(), Math.Max(heights.Max() - heights.Min(), float.Epsilon));
        for (var i = first; i < vertices.Count; i++)
        {
            var shade = Color.Lerp(foot, Color.White, (vertices[i].Position.Y - low) / span);
            vertices[i] = vertices[i] with { Color = (Color.Unpack(vertices[i].Color) * shade).Packed };
        }
        return this;
    }

    /// <summary>Copies a finished mesh in.</summary>
    public Modeller Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, Color.Unpack(vertex.Color));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    internal (Vertex[] Vertices, int[] Indices) Finish() => ([.. vertices], [.. indices]);

    /// <summary>Forgets every shape, and keeps the room that they took for the next mesh.</summary>
    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        placement = normalPlacement = Matrix4x4.Identity;
    }

    Modeller With(Matrix4x4 local, Action<Modeller> group)
    {
        var outer = (placement, normalPlacement);
        placement = local * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        group(this);
        (placement, normalPlacement) = outer;
        return this;
    }

    int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        vertices.Add(new Vertex(
            Vector3.Transform(position, placement),
            Vector3.TransformNormal(normal, normalPlacement).Normalized(),
            color.Packed));
        return vertices.Count - 1;
    }

    // The normals decide the winding, so no shape and no mirror can get it wrong. Slivers are dropped.
    void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face.LengthSquared() < 1e-14f)
            return;

        var isFrontFirst = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(isFrontFirst ? b : c);
        indices.Add(isFrontFirst ? c : b);
    }

    /// <summary>Joins the rows of vertices that were just added, each <paramref name="columns"/> long, into a skin.</summary>
    void Stitch(int first, int columns)
    {
        for (var row = first; row + columns < vertices.Count; row += columns)
        {
            for (var i = 0; i < columns; i++)
            {
                var (here, next) = (row + i, row + (i + 1) % columns);
                AddTriangle(here, next, next + columns);
                AddTriangle(here, next + columns, here + columns);
            }
        }
    }
}
