namespace Crema.UI;

/// <summary>A colour, or a gradient across a shape: top to bottom, or from its centre outwards.</summary>
public readonly record struct Paint(Color From, Color To, bool Radial = false)
{
    public static implicit operator Paint(Color color) => new(color, color);
}
