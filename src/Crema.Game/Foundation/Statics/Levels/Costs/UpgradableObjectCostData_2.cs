namespace Module.Statics;

/// <summary>A row of the cost table of A/B style 2.</summary>
public sealed class UpgradableObjectCostData_2 : UpgradableObjectCostData;
