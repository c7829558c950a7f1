namespace Crema.Stations;

/// <summary>The two pictures with which an upgrade zone shows what the next grade brings.</summary>
public readonly record struct UpgradeSprite(Sprite? upgrade0, Sprite? upgrade1);
