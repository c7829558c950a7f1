namespace Crema.Models;

/// <summary>What a figure wears over its shirt.</summary>
public enum Garment
{
    Hoodie,
    Stripes,
    Dress,
    Suit,
    Dungarees,
    Apron,
    SailorCollar,
    Wrap,
    BowTie,
    Scarf,
    Pinafore,
    Waistcoat,
    Cape,
}
