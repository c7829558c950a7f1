namespace Crema.Foundation;

/// <summary>The cost of one level.</summary>
public readonly record struct CostData(CostItem[] cost);
