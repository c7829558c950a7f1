namespace Module.Statics;

/// <summary>One slot of an ability row.</summary>
public readonly record struct UpgradableAbilityInfo(EAbilityType AbilityType, float Value);
