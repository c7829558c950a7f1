namespace Crema.Actors;

/// <summary>A car that orders more and pays more for it.</summary>
public sealed class CarVIP : Car
{
    public required CarVIPType carType { get; init; }

    public override bool isVIP => true;

    public override void ReturnToPool() => Pools.PushToPool(carType, Object);

    protected override void ChooseOrder()
    {
        var line = Stage.driveCarCoffeeOrder;
        var count = line.maxCount + DrawCount(line);
        AddToOrder(line.itemType, count, VipPriceOf(count, UnitPrice(line, CupsPerPackage)));
    }
}
