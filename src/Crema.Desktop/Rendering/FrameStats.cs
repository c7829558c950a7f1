namespace Crema.Desktop;

/// <summary>What the latest frame asked of the graphics driver, shadows and interface included.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void Count(int drawCalls, int triangles)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }
}
