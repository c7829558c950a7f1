namespace Crema.UI;

/// <summary>A copy of a card's shape behind it, <paramref name="Drop"/> units lower and blurred.</summary>
public readonly record struct Shadow(Color Color, float Drop, float Blur);
