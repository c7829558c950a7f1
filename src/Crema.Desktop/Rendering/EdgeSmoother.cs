using Raylib_cs;

namespace Crema.Desktop;

/// <summary>Anti-aliasing for software GL, whose multisampling doubles the frame time and smooths nothing.</summary>
internal sealed class EdgeSmoother(FrameStats stats) : IDisposable
{
    readonly ShaderProgram shader = new("SmoothEdges");
    readonly RenderTarget picture = new(holdsDepth: false);
    readonly CoveringTriangle cover = new(stats);

    /// <summary>Smooths what the window holds so far, and leaves its depth as it is.</summary>
    public void Apply(Vector2 pixels)
    {
        picture.CopyWindow((int)pixels.X, (int)pixels.Y);
        shader.Use();
        shader.Set("picture", picture, slot: 0);
        shader.Set("texel", Vector2.One / pixels);
        Rlgl.DisableDepthTest();
        cover.Draw();
        Rlgl.EnableDepthTest();
    }

    public void Dispose()
    {
        shader.Dispose();
        picture.Dispose();
        cover.Dispose();
    }
}
