namespace Crema.Desktop;

/// <summary>The height at which the sunlight is first stopped, for each point of the lit area.</summary>
internal sealed class ShadowMap : IDisposable
{
    readonly ShaderProgram shader = new("Shadow");
    readonly RenderTarget ofScenery = new(holdsDepth: true);

    public RenderTarget Texture { get; } = new(holdsDepth: true);

    public void Bake(StillScenery scenery, in LitArea area, in View view)
    {
        ofScenery.Resize(area.Width, area.Height);
        ofScenery.BindCleared();
        shader.Use();
        shader.Set("projection", area.FromSun(view));
        scenery.DrawCasters(area.FromSun(view));
    }

    /// <summary>Adds this frame's moving things to the baked scenery.</summary>
    public void Update(MovingMeshes moving)
    {
        Texture.BindCopyOf(ofScenery);
        shader.Use();
        moving.DrawCasters();
    }

    public void Dispose()
    {
        shader.Dispose();
        ofScenery.Dispose();
        Texture.Dispose();
    }
}
