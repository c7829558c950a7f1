namespace Crema.Core;

/// <summary>One line of an order: a kind, its price in money units, and how many are asked for, inclusive.</summary>
public readonly record struct StageItem(ItemType itemType, int itemPrice, int minCount, int maxCount);
