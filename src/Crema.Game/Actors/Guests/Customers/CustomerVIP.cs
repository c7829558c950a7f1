namespace Crema.Actors;

/// <summary>A customer who orders more, pays more for it and always buys a souvenir.</summary>
public sealed class CustomerVIP : Customer
{
    /// <summary>Multiplies both the amount of food and its price.</summary>
    const int FoodFactor = 2;

    public required CustomerVIPType customerType { get; init; }

    public override bool isVIP => true;

    public override void ReturnToPool() => Pools.PushToPool(customerType, Object);

    // A VIP orders the largest ordinary order on top of an ordinary one.
    protected override void OrderCoffee(StageItem line)
    {
        var count = LimitInTutorial(line.maxCount + DrawCount(line) + 2 * TableBonus);
        AddToOrder(line.itemType, count, VipPriceOf(count, UnitPrice(line)));
    }

    protected override void OrderFood(StageItem line)
    {
        var count = LimitInTutorial(FoodFactor * (DrawCount(line) + TableBonus));
        AddToOrder(line.itemType, count, FoodFactor * PriceOf(count, UnitPrice(line)));
    }
}
