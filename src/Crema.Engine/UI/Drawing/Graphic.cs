namespace Crema.UI;

/// <summary>Something drawn in a rectangle. An object carries at most one.</summary>
public abstract class Graphic : RectComponent
{
    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the rectangle stops the pointer even though its object handles no pointer events.</summary>
    public bool RaycastTarget { get; set; }
}
