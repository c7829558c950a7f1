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
    readonly RenderTarget outlines = new(holdsDepth: false);
    readonly RenderTarget ofScenery = new(holdsDepth: false);
    readonly CoveringTriangle cover = new(stats);

    /// <summary>The height that each channel stands for.</summary>
    public static Vector4 Levels => new(0.3f, 0.7f, 1.3f, 2.2f);

    public RenderTarget Texture { get; } = new(holdsDepth: false);

    /// <summary>
    /// Draws the still scenery's outlines anew and blurs them: everywhere, or where a room of it has changed and as
    /// far around as the blur carries the change. The outlines are kept unblurred for that.
    /// </summary>
    public void Bake(StillScenery scenery, in LitArea area, Bounds? changed = null)
    {
        outlines.Resize(area.Width / LitArea.TexelsPerOcclusionTexel, area.Height / LitArea.TexelsPerOcclusionTexel);
        ofScenery.Resize(outlines.Width, outlines.Height);
        Texture.Resize(outlines.Width, outlines.Height);
        var part = changed is { } room ? TexelRect.Covering(room, area.FromAbove, outlines, margin: 1) : (TexelRect?)null;
        outlines.BindCleared(part);
        outline.Use();
        outline.Set("projection", area.FromAbove);
        outline.Set("levels", Levels);
        Gl.BlendEquation(Gl.Max);
        scenery.DrawCasters(area.FromAbove);

        // The blur reads a texel further than its radius, as the texture is filtered.
        var reach = (int)MathF.Ceiling(BlurRadius / (area.Texel * LitArea.TexelsPerOcclusionTexel)) + 1;
        var radius = new Vector2(BlurRadius) / (2 * area.HalfSize);
        Blur(outlines, Texture, radius * Vector2.UnitX, part?.Grown(reach, 2 * reach, Texture));
        Blur(Texture, ofScenery, radius * Vector2.UnitY, part?.Grown(reach, reach, ofScenery));
        Gl.BlendEquation(Gl.Add);
        TexelRect.Unclip();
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
        outlines.Dispose();
        ofScenery.Dispose();
        Texture.Dispose();
        cover.Dispose();
    }

    void Blur(RenderTarget source, RenderTarget target, Vector2 radius, TexelRect? part)
    {
        target.BindCleared(part);
        blur.Use();
        blur.Set("source", source, slot: 0);
        blur.Set("radius", radius);
        cover.Draw();
        Rlgl.DisableTexture();
    }
}
