namespace Crema.Zones;

/// <summary>The looks of a floor offer, one for each level.</summary>
public readonly record struct BoostLevelObject(SceneObject[] boostLevelObject);
