/*
 * Orders coffee and food by one rule, each with its own draw, and returns to the pool of its
 * customerType.
 */
namespace Crema.Actors;

/// <summary>An everyday customer.</summary>
public sealed class CustomerNormal : Customer
{
    public required CustomerType customerType { get; init; }

    public override bool isVIP => false;

    public override void ReturnToPool() => Pools.PushToPool(customerType, Object);

    protected override void OrderCoffee(StageItem line)
    {
        // A draw of 3 with six active tables and a step of 1 gives 3 + 1 * (6 / 2 - 1) = 5.
        var count = LimitInTutorial(DrawCount(line) + TableBonus);
        AddToOrder(line.itemType, count, PriceOf(count, UnitPrice(line)));
    }

    protected override void OrderFood(StageItem line) => OrderCoffee(line);
}
