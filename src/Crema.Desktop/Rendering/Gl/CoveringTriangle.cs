namespace Crema.Desktop;

/// <summary>One triangle over the whole target, which runs a shader once for every pixel.</summary>
internal sealed class CoveringTriangle : IDisposable
{
    readonly GpuGeometry geometry;

    public CoveringTriangle(FrameStats stats)
    {
        static WorldVertex Corner(float x, float y) => new() { Position = new Vector3(x, y, 0) };

        geometry = new GpuGeometry(stats, changesEveryFrame: false);
        geometry.Upload([Corner(-1, -1), Corner(3, -1), Corner(-1, 3)]);
        geometry.Upload([new Triangle(0, 1, 2)]);
    }

    public void Draw() => geometry.Draw(0, 1);

    public void Dispose() => geometry.Dispose();
}
