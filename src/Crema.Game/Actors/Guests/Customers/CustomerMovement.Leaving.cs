/*
 * Takes a customer from the end of the meal out of the cafe. Exit drops the seat and the balloons,
 * then starts MoveToGoodsTable or, if no goods are wanted or no goods table is active, MoveToExit.
 * The shopping routine hands over to MoveToExit, which returns the customer to its pool.
 */
namespace Crema.Actors;

public sealed partial class CustomerMovement
{
    const int ShopperPercent = 20;

    static readonly WaitForSeconds Shopping = new(1);

    /// <summary>Walks out after the meal, perhaps by way of a goods table.</summary>
    public void Exit()
    {
        // Only the customer's own record is cleared; unlike GiveUpSeat, this leaves the chair and
        // the table's list alone.
        ForgetSeat();
        StopRoutine(nameof(EatBalloon));
        customer.eatBalloon.HideAll();
        // A VIP passes without a draw; for others, the draws 0 to 19 of 0 to 99 pass, one in five.
        var wantsGoods = Game.GoodsTables.Count > 0 && (customer.isVIP || Rng.Range(0, 100) < ShopperPercent);
        if (wantsGoods && NearestGoodsTable() is { } shop)
        {
            routines.MoveToGoodsTable.Shop = shop;
            RestartRoutine(nameof(MoveToGoodsTable), routines.MoveToGoodsTable);
        }
        else
        {
            GoOut();
        }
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
            // The strict comparison keeps the earlier of two equally near tables, and null remains
            // if none is active.
            if (shop.Object.ActiveInHierarchy && distance < shortest)
                (nearest, shortest) = (shop, distance);
        }

        return nearest;
    }

    void GoOut() => RestartRoutine(nameof(MoveToExit), routines.MoveToExit);

    /// <summary>Walks to a goods table, buys something there, and then walks out.</summary>
    sealed class MoveToGoodsTable(CustomerMovement movement) : Steps
    {
        bool hasShopped;

        public GoodsTable Shop { get; set; } = null!;

        protected override object? Next()
        {
            // The routine object serves visit after visit, so its first step must clear what the
            // last one left.
            if (Taken == 0)
            {
                hasShopped = false;
                movement.SetOffFor(Shop.CustomerTargtet.Position);
            }

            // Reached on the resumption after the shopping pause.
            if (hasShopped)
            {
                movement.GoOut();
                return Over;
            }

            if (!movement.HasArrived)
                return null;
            movement.Animator.SetBool(AnimatorKeys.Run, false);
            Shop.PickupGoods(movement.customer);
            hasShopped = true;
            return Shopping;
        }
    }

    /// <summary>Walks out of the cafe, and is put away outside.</summary>
    sealed class MoveToExit(CustomerMovement movement) : Steps
    {
        protected override object? Next()
        {
            if (Taken == 0)
                movement.SetOffFor(Stage.customerOutPoint.Position);
            if (!movement.HasArrived)
                return null;
            movement.Animator.SetBool(AnimatorKeys.Run, false);
            movement.customer.ReturnToPool();
            return Over;
        }
    }
}
