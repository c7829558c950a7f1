namespace Crema.Models;

/// <summary>What a figure wears on its head.</summary>
public enum Hat
{
    None,
    Cap,
    Sailor,
    Headband,
    PaperHat,
    Beanie,
    Toque,
    TopHat,
    Crown,
    Headphones,
}
