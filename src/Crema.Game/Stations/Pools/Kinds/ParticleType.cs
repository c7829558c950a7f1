/*
 * Each value is an index into the particle pools, in order.
 */
namespace Crema.Stations;

/// <summary>The pooled particle effects.</summary>
public enum ParticleType
{
    DollorExplosion,
    ConfettiRain,
    BuildEffect,
    SellEffect,
    DeathEffect,
    CoinEffect,
    UpgradeEffect,
    Total,
}
