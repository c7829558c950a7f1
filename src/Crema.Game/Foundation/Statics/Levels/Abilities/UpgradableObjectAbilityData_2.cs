namespace Module.Statics;

/// <summary>A row of the ability table of A/B style 2.</summary>
public sealed class UpgradableObjectAbilityData_2 : UpgradableObjectAbilityData;
