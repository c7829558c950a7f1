namespace Crema.Actors;

/// <summary>What a worker wears during a boost: one look for each boost level.</summary>
public sealed record BoostObject(SceneObject[] boostObject);
