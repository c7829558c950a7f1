namespace Crema.Zones;

/// <summary>A speed offer that was taken: its level and its kind of skates.</summary>
public readonly record struct BoostAreaInfo(int level, int kind);
