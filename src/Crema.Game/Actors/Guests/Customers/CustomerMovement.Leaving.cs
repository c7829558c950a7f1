namespace Crema.Actors;

public sealed partial class CustomerMovement
{
    const int ShopperPercent = 20;

    static readonly WaitForSeconds Shopping = new(1);

    /// <summary>Walks out after the meal, perhaps by way of a goods table.</summary>
    public void Exit()
    {
        ForgetSeat();
        StopRoutine(nameof(MealBalloons));
        customer.eatBalloon.HideAll();
        var wantsGoods = Game.GoodsTables.Count > 0 && (customer.isVIP || Rng.Range(0, 100) < ShopperPercent);
        routines.Leaving.Shop = wantsGoods ? NearestGoodsTable() : null;
        RestartRoutine(nameof(Leaving), routines.Leaving);
    }

    /// <summary>Leaves at once, without walking.</summary>
    public void CustomerExit() => customer.ReturnToPool();

    /// <summary>The goods table that stands nearest; the first of equals.</summary>
    GoodsTable? NearestGoodsTable()
    {
        GoodsTable? nearest = null;
        var shortest = float.PositiveInfinity;
        foreach (var shop in Game.GoodsTables)
        {
            var distance = Vector3.Distance(shop.CustomerTargtet.Position, Object.Position);
            if (shop.Object.ActiveInHierarchy && distance < shortest)
                (nearest, shortest) = (shop, distance);
        }

        return nearest;
    }

    /// <summary>Walks out, first to the goods table if there is one to shop at, and is put away outside.</summary>
    sealed class Leaving(CustomerMovement movement) : Steps
    {
        Part part;

        enum Part
        {
            ToShop,
            Shopped,
            Out,
        }

        public GoodsTable? Shop { get; set; }

        protected override object? Next()
        {
            if (Taken == 0)
            {
                part = Shop is null ? Part.Out : Part.ToShop;
                movement.SetOffFor(Shop?.CustomerTargtet.Position ?? Stage.customerOutPoint.Position);
            }

            switch (part)
            {
                case Part.ToShop:
                    if (!movement.HasArrived)
                        return null;
                    movement.Animator.SetBool(AnimatorKeys.Run, false);
                    Shop!.PickupGoods(movement.customer);
                    part = Part.Shopped;
                    return Shopping;
                case Part.Shopped:
                    movement.SetOffFor(Stage.customerOutPoint.Position);
                    part = Part.Out;
                    goto case Part.Out;
                case Part.Out:
                default:
                    if (!movement.HasArrived)
                        return null;
                    movement.Animator.SetBool(AnimatorKeys.Run, false);
                    movement.customer.ReturnToPool();
                    return Over;
            }
        }
    }
}
