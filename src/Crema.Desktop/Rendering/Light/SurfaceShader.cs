/*
 * Holds the surface program and loads it with what a frame's view, sunlight and light maps supply.
 * Prepare sets all of that and leaves the program current; Use only selects it again, as a program
 * keeps its uniforms between uses.
 */
namespace Crema.Desktop;

/// <summary>The one shader that every visible mesh is drawn with.</summary>
internal sealed class SurfaceShader(Quality quality) : IDisposable
{
    /// <summary>
    /// The tap count is compiled in, so another quality needs a new instance.
    /// </summary>
    readonly ShaderProgram program = new("Surface", $"#define SHADOW_TAPS {quality.ShadowTapsAcross}");

    public Quality Quality => quality;

    /// <summary>
    /// The area must be the one the maps were baked for, since its projections and texel sizes are
    /// used to read them.
    /// </summary>
    public void Prepare(in View view, in LitArea area, ShadowMap shadows, OcclusionMap occlusion)
    {
        program.Use();
        program.Set("viewProjection", view.Camera.ViewProjection);
        program.Set("toEye", -view.Forward);
        program.Set("toSun", -view.Sunlight);
        // The direction halfway between those to the eye and to the sun.
        program.Set("toGlint", Vector3.Normalize(-view.Forward - view.Sunlight));
        program.Set("sun", view.Lighting.Sun.ToVector().AsVector3());
        program.Set("sky", view.Lighting.Sky.ToVector().AsVector3());
        program.Set("bounce", view.Lighting.Bounce.ToVector().AsVector3());
        program.Set("fromSun", area.FromSun(view));
        program.Set("fromAbove", area.FromAbove);
        program.Set("texelMetres", area.Texel);
        program.Set("texel", Vector2.One / new Vector2(area.Width, area.Height));
        program.Set("levels", OcclusionMap.Levels);
        program.Set("shadows", shadows.Texture, slot: 1);
        program.Set("occlusion", occlusion.Texture, slot: 2);
    }

    public void Use() => program.Use();

    public void Dispose() => program.Dispose();
}
