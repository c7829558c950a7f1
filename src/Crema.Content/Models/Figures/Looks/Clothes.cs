namespace Crema.Models;

/// <summary>Everything that a figure wears from the neck down; <paramref name="Trim"/> colours the garment.</summary>
public sealed record Clothes(Garment Garment, Color Shirt, Color Trim)
{
    public Color Trousers { get; init; } = Color.Hex(0x3B4468);
}
