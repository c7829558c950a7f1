namespace Crema.UI;

/// <summary>A lone sprite in the world, centred on its object; by default it faces the camera.</summary>
public sealed class SpriteRenderer() : Layer(CanvasSpace.Overlay)
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The box that the sprite is fitted into, in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
