namespace Crema.Cafes;

/// <summary>The family of shapes that a cafe's building, surroundings, furniture and uniform are drawn from.</summary>
public enum CafeStyle
{
    Corner,
    Harbour,
    Garden,
    Diner,
    Lodge,
    Candy,
    Skyline,
}
