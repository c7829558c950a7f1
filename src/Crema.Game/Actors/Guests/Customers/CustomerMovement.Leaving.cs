namespace Crema.Actors;

public sealed partial class CustomerMovement
{
    const int ShopperPercent = 20;

    static readonly WaitForSeconds Shopping = new(1);

    /// <summary>Walks out after the meal, perhaps by way of a goods table.</summary>
    public void Exit()
    {
        ForgetSeat();
        StopRoutine(nameof(EatBalloon));
        customer.eatBalloon.HideAll();
        var wantsGoods = Game.GoodsTables.Count > 0 && (customer.isVIP || Rng.Range(0, 100) < ShopperPercent);
        StartRoutine(wantsGoods && NearestGoodsTable() is { } shop ? MoveToGoodsTable(shop) : MoveToExit());
    }

    /// <summary>Leaves at once, without walking.</summary>
    public void CustomerExit() => customer.ReturnToPool();

    GoodsTable? NearestGoodsTable() => Game.GoodsTables
        .Where(shop => shop.Object.ActiveInHierarchy)
        .MinBy(shop => Vector3.Distance(shop.CustomerTargtet.Position, Object.Position));

    IEnumerator MoveToGoodsTable(GoodsTable shop)
    {
        SetOffFor(shop.CustomerTargtet.Position);
        yield return Arrival();
        shop.PickupGoods(customer);
        yield return Shopping;
        yield return MoveToExit();
    }

    IEnumerator MoveToExit()
    {
        SetOffFor(Stage.customerOutPoint.Position);
        yield return Arrival();
        customer.ReturnToPool();
    }
}
