namespace Crema.Desktop;

/// <summary>The height at which the sunlight is first stopped, for each point of the lit area.</summary>
internal sealed class ShadowMap : IDisposable
{
    readonly ShaderProgram shader = new("Shadow");
    readonly RenderTarget ofScenery = new(holdsDepth: true);

    public RenderTarget Texture { get; } = new(holdsDepth: true);

    /// <summary>Draws the still scenery's heights anew: everywhere, or where a room of it has changed.</summary>
    public void Bake(StillScenery scenery, in LitArea area, in View view, Bounds? changed = null)
    {
        var fromSun = area.FromSun(view);
        ofScenery.Resize(area.Width, area.Height);
        ofScenery.BindCleared(changed is { } room ? TexelRect.Covering(room, fromSun, ofScenery, margin: 1) : null);
        shader.Use();
        shader.Set("projection", fromSun);
        scenery.DrawCasters(fromSun);
        TexelRect.Unclip();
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
