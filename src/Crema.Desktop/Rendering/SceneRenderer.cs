/*
 * Draws one frame and counts its cost in the shared stats. Draw renders the scene if there is a
 * main camera, else only clears the window, and puts the interface over either. DrawScene
 * refreshes the scenery first, because the change it returns tells UpdateLightMaps how much to
 * bake again before the surfaces are shaded.
 */
using Raylib_cs;

namespace Crema.Desktop;

/// <summary>Draws the current world into the window: light maps, solids, floor marks, glass, then the screen.</summary>
internal sealed class SceneRenderer(FrameStats stats, bool isSoftware) : IDisposable
{
    readonly StillScenery scenery = new(stats);
    readonly MovingMeshes moving = new(stats);
    readonly ContactShades shades = new(stats);
    readonly ShadowMap shadows = new();
    readonly OcclusionMap occlusion = new(stats);
    /// <summary>
    /// GameWindow asks for multisampling only on other renderers, so a software one has its edges
    /// smoothed here.
    /// </summary>
    readonly EdgeSmoother? edges = isSoftware ? new(stats) : null;
    readonly InterfaceRenderer overlay = new();
    SurfaceShader? surfaces;
    LitArea area;

    public void Draw(Vector2 pixels)
    {
        stats.Reset();
        Rlgl.DisableBackfaceCulling();
        if (Camera.Main is { } camera)
            DrawScene(new View(camera, Lighting.Current), pixels);
        else
            ClearWindow(pixels);

        overlay.DrawOnScreen(pixels);
        stats.Count(overlay.DrawCalls, overlay.Triangles);
    }

    public void Dispose()
    {
        scenery.Dispose();
        moving.Dispose();
        shades.Dispose();
        shadows.Dispose();
        occlusion.Dispose();
        edges?.Dispose();
        overlay.Dispose();
        surfaces?.Dispose();
    }

    static void ClearWindow(Vector2 pixels)
    {
        var color = Lighting.Current.Background.Packed;
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        // Red sits in the lowest byte: 0x00332211 clears to red 0x11, green 0x22 and blue 0x33.
        Rlgl.ClearColor((byte)color, (byte)(color >> 8), (byte)(color >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    void DrawScene(in View view, Vector2 pixels)
    {
        var shader = ChooseShader();
        Rlgl.EnableDepthTest();
        Rlgl.EnableColorBlend();
        var change = scenery.Refresh(view);
        moving.Gather(view, scenery, shades);
        UpdateLightMaps(view, shader.Quality, change);

        ClearWindow(pixels);
        Rlgl.DisableColorBlend();
        shader.Prepare(view, area, shadows, occlusion);
        moving.DrawSolid();
        scenery.Draw(view);
        edges?.Apply(pixels);

        Rlgl.EnableColorBlend();
        overlay.DrawInWorld(view.Camera.ViewProjection, pixels);

        // Glass is still tested against the solids' depth but writes none, so one pane cannot hide
        // another drawn after it.
        Rlgl.DisableDepthMask();
        shader.Use();
        moving.DrawTransparent();
        // Clearing the depth buffer obeys this mask too, so leaving it off would carry old depths
        // into the next frame.
        Rlgl.EnableDepthMask();
    }

    void UpdateLightMaps(in View view, Quality quality, SceneryChange change)
    {
        var before = area;
        area = area.Following(view, quality.ShadowTexels);
        // A different area makes the whole bake stale; otherwise a change is baked for its room
        // alone.
        if (change.IsEverywhere || area != before)
        {
            shadows.Bake(scenery, area, view);
            occlusion.Bake(scenery, area);
        }
        else if (!change.IsNone)
        {
            shadows.Bake(scenery, area, view, change.Room);
            occlusion.Bake(scenery, area, change.Room);
        }

        shadows.Update(moving);
        occlusion.Update(shades, area);
    }

    SurfaceShader ChooseShader()
    {
        var quality = isSoftware || Device.QualityLevel <= Device.LowQuality ? Quality.Low : Quality.High;
        // This is also false before the first shader exists, so the first call builds one.
        if (surfaces?.Quality == quality)
            return surfaces;

        surfaces?.Dispose();
        return surfaces = new SurfaceShader(quality);
    }
}
