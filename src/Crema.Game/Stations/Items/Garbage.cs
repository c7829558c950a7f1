namespace Crema.Stations;

/// <summary>What customers leave on a table.</summary>
public sealed class Garbage : GameComponent
{
    public required GarbageType garbageType { get; init; }

    public SceneObject thisTransform => Object;

    public void ReturnToPool() => Pools.PushToPool(garbageType, Object);
}
