using Raylib_cs;

namespace Crema.Desktop;

/// <summary>
/// How much of the sky is hidden around each point of the lit area: it darkens corners and the floor under things.
/// Each channel holds the blurred outline of all that rises above one of four heights.
/// </summary>
internal sealed unsafe class OcclusionMap(FrameStats stats) : IDisposable
{
    /// <summary>In metres.</summary>
    const float BlurRadius = 0.75f;

    readonly ShaderProgram outline = new("Outline");
    readonly ShaderProgram blur = new("Blur");
    readonly RenderTarget ofScenery = new(holdsDepth: false);
    readonly CoveringTriangle cover = new(stats);

    /// <summary>The height that each channel stands for.</summary>
    public static Vector4 Levels => new(0.3f, 0.7f, 1.3f, 2.2f);

    public RenderTarget Texture { get; } = new(holdsDepth: false);

    public void Bake(StillScenery scenery, in LitArea area)
    {
        ofScenery.Resize(area.Width / LitArea.TexelsPerOcclusionTexel, area.Height / LitArea.TexelsPerOcclusionTexel);
        Texture.Resize(ofScenery.Width, ofScenery.Height);
        ofScenery.BindCleared();
        outline.Use();
        outline.Set("projection", area.FromAbove);
        outline.Set("levels", Levels);
        Gl.BlendEquation(Gl.Max);
        scenery.DrawCasters(area.FromAbove);

        var radius = new Vector2(BlurRadius) / (2 * area.HalfSize);
        Blur(ofScenery, Texture, radius * Vector2.UnitX);
        Blur(Texture, ofScenery, radius * Vector2.UnitY);
        Gl.BlendEquation(Gl.Add);
    }

    /// <summary>Adds this frame's moving things to the baked scenery.</summary>
    public void Update(ContactShades shades, in LitArea area)
    {
        Texture.BindCopyOf(ofScenery);
        Gl.BlendEquation(Gl.Max);
        shades.Draw(area);
        Gl.BlendEquation(Gl.Add);
    }

    public void Dispose()
    {
        outline.Dispose();
        blur.Dispose();
        ofScenery.Dispose();
        Texture.Dispose();
        cover.Dispose();
    }

    void Blur(RenderTarget source, RenderTarget target, Vector2 radius)
    {
        target.BindCleared();
        blur.Use();
        blur.Set("source", source, slot: 0);
        blur.Set("radius", radius);
        cover.Draw();
        Rlgl.DisableTexture();
    }
}
