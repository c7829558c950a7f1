namespace Crema.Foundation;

/// <summary>One entry of a cost or price. Money is counted in the cafe's money units.</summary>
public readonly record struct CostItem(ItemType itemType, int itemCount);
