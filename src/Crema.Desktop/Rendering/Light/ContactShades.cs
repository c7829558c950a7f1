namespace Crema.Desktop;

/// <summary>Soft patches that stand in for moving things in the occlusion map, and so seat them on the floor.</summary>
internal sealed class ContactShades(FrameStats stats) : IDisposable
{
    /// <summary>In metres, as are the others.</summary>
    const float Spread = 0.35f;

    const float SmallestSide = 0.22f;

    /// <summary>What starts this high above the floor has no shade left.</summary>
    const float FadeHeight = 1.2f;

    /// <summary>A few times the moving things of the busiest cafe, so that a busy frame never has to make room.</summary>
    const int MostShades = 1024;

    readonly ShaderProgram shader = new("ContactShade");
    readonly GpuGeometry geometry = new(stats, changesEveryFrame: true);
    readonly Scratch<WorldVertex> corners = new Scratch<WorldVertex>().WithRoom(4 * MostShades);
    readonly Scratch<Triangle> triangles = new Scratch<Triangle>().WithRoom(2 * MostShades);

    public void Clear()
    {
        corners.Clear();
        triangles.Clear();
    }

    public void Add(in Placement placed, in Bounds bounds)
    {
        var size = bounds.Size;
        if (bounds.Min.Y >= FadeHeight || Math.Min(size.Y, Math.Min(size.X, size.Z)) < SmallestSide)
            return;

        var half = placed.Mesh.Bounds.Size / 2;
        var across = Widened(placed.Matrix.X.AsVector3() * half.X);
        var along = Widened(placed.Matrix.Z.AsVector3() * half.Z);
        var strength = 1 - Math.Max(bounds.Min.Y, 0) / FadeHeight;
        var levels = Color.From((new Vector4(bounds.Max.Y) / OcclusionMap.Levels - Vector4.One) * 2).Packed;
        var first = corners.Count;
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (i % 2 * 2 - 1, i / 2 * 2 - 1);
            var corner = bounds.Center + across * x + along * y;
            corners.Add(new WorldVertex(corner, new Vector3(x, y, strength), levels, 0));
        }

        triangles.Add(new Triangle(first, first + 1, first + 2));
        triangles.Add(new Triangle(first + 1, first + 3, first + 2));
    }

    public void Draw(in LitArea area)
    {
        shader.Use();
        shader.Set("projection", area.FromAbove);
        geometry.Upload(corners.Items);
        geometry.UploadAndDraw(triangles.Items);
    }

    public void Dispose()
    {
        shader.Dispose();
        geometry.Dispose();
    }

    static Vector3 Widened(Vector3 halfSide) => halfSide * (1 + Spread / Math.Max(halfSide.Length(), SmallestSide / 2));
}
