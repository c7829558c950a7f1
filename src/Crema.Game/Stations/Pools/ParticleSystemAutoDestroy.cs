namespace Crema.Stations;

/// <summary>Puts a particle effect away once its last particle is gone.</summary>
public sealed class ParticleSystemAutoDestroy : GameComponent
{
    public required ParticleSystem ps { get; init; }

    public ParticleType particleType { get; init; } = ParticleType.Total;

    /// <summary>Whether the effect is a one-off that belongs to no pool.</summary>
    public bool isDestroy { get; init; }

    protected override void OnUpdate()
    {
        if (ps.IsAlive)
            return;
        if (isDestroy)
            Object.Destroy();
        else
            Pools.PushToPool(particleType, Object);
    }
}
