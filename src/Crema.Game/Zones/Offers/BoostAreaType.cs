namespace Crema.Zones;

/// <summary>What a floor offer gives.</summary>
public enum BoostAreaType
{
    MoneyBoost,
    PlayerMoveSpeed,
    PlayerCapacity,
    Total,
}
