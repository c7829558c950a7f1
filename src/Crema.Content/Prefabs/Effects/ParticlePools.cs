/*
 * Builds a pool per effect, each from a template that puts one particle system per style on a
 * single object. ParticleSystemAutoDestroy watches only the first of these systems, so the other
 * styles have to end no later than it does.
 */
using static Crema.Models.EffectStyles;

namespace Crema.Prefabs;

/// <summary>The pools of particle effects, in the order of <see cref="ParticleType"/>.</summary>
public static class ParticlePools
{
    public static ObjectPool[] Effects() =>
    [
        Pool(ParticleType.DollorExplosion, Bills),
        Pool(ParticleType.ConfettiRain, ConfettiRain),
        Pool(ParticleType.BuildEffect, Confetti, Dust),
        Pool(ParticleType.SellEffect, Sparkles),
        Pool(ParticleType.DeathEffect, Poof),
        Pool(ParticleType.CoinEffect, Coins),
        Pool(ParticleType.UpgradeEffect, RisingSparkles, Dust),
    ];

    /// <param name="longest">The style whose end puts the effect away.</param>
    static ObjectPool Pool(ParticleType kind, ParticleStyle longest, params ParticleStyle[] others) =>
        new(new Template(kind.ToString(), effect =>
        {
            // Kept in a variable, unlike the systems of the other styles, because its end decides
            // when the effect goes. For BuildEffect that is Confetti, not Dust.
            var system = effect.Add(new ParticleSystem { Style = longest });
            foreach (var style in others)
                effect.Add(new ParticleSystem { Style = style });
            effect.Add(new ParticleSystemAutoDestroy { ps = system, particleType = kind });
        }));
}
