namespace Crema.Zones;

/// <summary>The skates of a speed offer, one display for each level.</summary>
public readonly record struct BoostMoveSpeedItems(MoveSpeedItem[] moveSpeedItem);
