/*
 * Orders packages at the window: a drawn count, at most one while the tutorial lasts up to the
 * package table, goes into the guest's order with its price.
 */
namespace Crema.Actors;

/// <summary>An everyday car.</summary>
public sealed class CarNormal : Car
{
    public required CarType carType { get; init; }

    public override bool isVIP => false;

    public override void ReturnToPool() => Pools.PushToPool(carType, Object);

    protected override void ChooseOrder()
    {
        var line = Stage.driveCarCoffeeOrder;
        var count = DrawCount(line);
        if (IsTutorialAtMost(TutorialStep.BuildPackageTable))
            count = Math.Min(count, 1);
        // The unit price is rounded up before it is multiplied: at 10.2, three packages cost 3 *
        // 11 = 33.
        AddToOrder(line.itemType, count, PriceOf(count, UnitPrice(line, CupsPerPackage)));
    }
}
