namespace Module.Statics;

/// <summary>One slot of a cost row.</summary>
public readonly record struct UpgradableCostInfo(ECurrencyType CurrencyType, int Amount);
