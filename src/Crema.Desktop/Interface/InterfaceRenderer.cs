namespace Crema.Desktop;

/// <summary>Draws every canvas and lone sprite of the current world. It needs an open window.</summary>
public sealed class InterfaceRenderer : IDisposable
{
    /// <summary>How far outside the view, in metres, a layer's origin may lie while part of it still shows.</summary>
    const float CullMargin = 6;

    readonly QuadBatch batch = new();
    readonly FontLibrary fonts = new();
    readonly Atlas atlas;
    readonly SpriteCache sprites;
    readonly ImagePainter images;
    readonly TreePainter trees;
    Matrix4x4 viewProjection = Matrix4x4.Identity;

    public InterfaceRenderer()
    {
        atlas = new Atlas(batch);
        sprites = new SpriteCache(atlas, batch);
        images = new ImagePainter(batch, sprites);
        trees = new TreePainter(batch, images, new LabelPainter(batch, images, atlas, fonts));
    }

    /// <summary>The draw calls made since the latest <see cref="DrawInWorld"/> began.</summary>
    public int DrawCalls => batch.DrawCalls;

    public int Triangles => batch.Triangles;

    /// <summary>Draws what lies in the world's planes, tested against the depth of the scene drawn before.</summary>
    public void DrawInWorld(Matrix4x4 viewProjection, Vector2 targetPixels)
    {
        this.viewProjection = viewProjection;
        batch.ResetCounts();
        batch.Begin(targetPixels, depthTested: true);
        Draw(CanvasSpace.Plane, targetPixels);
        batch.End();
    }

    /// <summary>Draws the world's balloons and then the screen canvases over everything.</summary>
    public void DrawOnScreen(Vector2 targetPixels)
    {
        batch.Begin(targetPixels, depthTested: false);
        Draw(CanvasSpace.Overlay, targetPixels);
        Draw(CanvasSpace.Screen, targetPixels);
        batch.End();
    }

    public void Dispose()
    {
        sprites.Dispose();
        atlas.Dispose();
        batch.Dispose();
        fonts.Dispose();
    }

    void Draw(CanvasSpace space, Vector2 targetPixels)
    {
        var layers = Layer.In(space);
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (space != CanvasSpace.Screen && !IsNearView(layer.Object.Position))
                continue;

            var pen = new Pen(ToClipSpace(layer), targetPixels);
            if (layer is SpriteRenderer { Sprite: { } sprite } lone)
                images.Draw(pen, sprite, sprite.FitInto(Rect.Around(Vector2.Zero, lone.Size)), lone.Color);
            else if (layer is Canvas)
                trees.Draw(pen, layer.Object);
        }
    }

    // The first two columns of a view-projection are the camera's axes, scaled by the view's zoom.
    Vector3 CameraRight => new(viewProjection.M11, viewProjection.M21, viewProjection.M31);
    Vector3 CameraUp => new(viewProjection.M12, viewProjection.M22, viewProjection.M32);

    bool IsNearView(Vector3 position)
    {
        var clip = Vector4.Transform(position, viewProjection);
        return MathF.Abs(clip.X) < clip.W + CullMargin * CameraRight.Length()
            && MathF.Abs(clip.Y) < clip.W + CullMargin * CameraUp.Length();
    }

    Matrix4x4 ToClipSpace(Layer layer)
    {
        var world = layer.Object.WorldMatrix;
        return layer.Space switch
        {
            CanvasSpace.Plane => world * viewProjection,
            CanvasSpace.Overlay => FacingCamera(world) * viewProjection,
            _ => world * Matrix4x4.CreateScale(2 / Device.ScreenSize.X, 2 / Device.ScreenSize.Y, 0)
                * Matrix4x4.CreateTranslation(-1, -1, 0),
        };
    }

    Matrix4x4 FacingCamera(Matrix4x4 world) => world with
    {
        X = new Vector4(Vector3.Normalize(CameraRight) * world.X.Length(), 0),
        Y = new Vector4(Vector3.Normalize(CameraUp) * world.Y.Length(), 0),
        Z = Vector4.Zero,
    };
}
