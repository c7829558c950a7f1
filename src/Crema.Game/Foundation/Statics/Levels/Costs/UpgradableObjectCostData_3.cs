namespace Module.Statics;

/// <summary>A row of the cost table of A/B style 3.</summary>
public sealed class UpgradableObjectCostData_3 : UpgradableObjectCostData;
