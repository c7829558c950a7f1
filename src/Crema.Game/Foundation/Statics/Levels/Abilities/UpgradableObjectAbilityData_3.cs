namespace Module.Statics;

/// <summary>A row of the ability table of A/B style 3.</summary>
public sealed class UpgradableObjectAbilityData_3 : UpgradableObjectAbilityData;
