namespace Crema.Actors;

public sealed partial class CustomerMovement
{
    const float TurnToTableTime = 0.1f;
    const float EatBalloonPercent = 70;

    static readonly WaitForSeconds SeatSearchPeriod = new(0.1f);
    static readonly WaitForSeconds TableAppearing = new(0.6f);
    static readonly WaitForSeconds ClearOfCounter = new(0.5f);
    static readonly WaitForSeconds BetweenItems = new(0.1f);
    static readonly WaitForSeconds ItemsSettling = new(0.5f);

    Seat? seat;
    bool isReadyToEat;

    /// <summary>The order is paid: finds a seat, waiting at the counter for as long as there is none.</summary>
    public void ChairCheck()
    {
        GiveUpSeat();
        RestartRoutine(nameof(ChairCheckCoroutine), ChairCheckCoroutine());
    }

    IEnumerator ChairCheckCoroutine()
    {
        while ((seat = Seat.Reserve(Game)) is null)
        {
            Balloons.ActiveNoSeatBalloon(Object.Position, customer.orderBalloonAngle);
            yield return SeatSearchPeriod;
        }

        Balloons.InActiveNoSeatBalloon();
        customer.tableIndex = Game.Tables.IndexOf(seat.Value.Table);
        customer.chairIndex = seat.Value.ChairIndex;
        StartRoutine(nameof(MoveToTable), MoveToTable(seat.Value));
    }

    IEnumerator MoveToTable(Seat chosen)
    {
        var table = chosen.Table;
        if (table.Object.LocalScale != Vector3.One)
            yield return TableAppearing;
        SetOffFor(chosen.Chair.chairTargetTransform.Position);
        yield return ClearOfCounter;
        customer.LeaveQueue();
        yield return Arrival();
        if (!table.Object.ActiveInHierarchy)
            yield break;

        SitDown(chosen);
        yield return FoodToTable(table);
        Animator.SetFloat(AnimatorKeys.Carry, 0);
        RestartRoutine(nameof(EatBalloon), EatBalloon());
        customer.eatBoostParticle.SetActive(Game.FoodEatSpeedBoost < 1);

        // The last to sit may have less to put down than another, so the meal waits for everyone's food.
        isReadyToEat = true;
        if (table.customerList.Count(diner => diner.movement.isReadyToEat) == table.chairs.Length)
            table.EatFood();
    }

    void SitDown(Seat chosen)
    {
        Agent.Enabled = false;
        Object.Position = chosen.Chair.chairTargetTransform.Position;
        var towardsTable = (chosen.Table.Object.Position - Object.Position) with { Y = 0 };
        Object.RotateTo(Rotations.Look(towardsTable).ToEuler(), TurnToTableTime);
        Animator.SetBool(chosen.Pose, true);
        chosen.Chair.chairObject.Hide();
        if (!chosen.Table.customerList.Contains(customer))
            chosen.Table.customerList.Add(customer);
    }

    void StandUp()
    {
        Animator.SetBool(AnimatorKeys.Sit, false);
        Animator.SetBool(AnimatorKeys.SofaSit, false);
        Animator.SetBool(AnimatorKeys.BarSit, false);
    }

    static void PutDown(Item item, Table table)
    {
        item.AttachTo(table.ItemParent);
        item.SlideToCentre();
        table.GetItems.Add(item);
        table.ItemReposition();
    }

    IEnumerator FoodToTable(Table table)
    {
        if (customer.GetItems.Count == 0)
            yield break;
        table.SetFood();
        Action<Item> serve = item => PutDown(item, table);
        while (customer.GetItems.TakeTop() is { } item)
        {
            item.Object.Rotation = Quaternion.Identity;
            item.FlyOnto(table.ItemParent, table.GetItems.Height(), serve);
            yield return BetweenItems;
        }

        yield return ItemsSettling;
    }

    IEnumerator EatBalloon()
    {
        while (seat is not null)
        {
            customer.MaybeShowOneOf(customer.eatBalloon, EatBalloonPercent);
            yield return BalloonTime;
            customer.eatBalloon.HideAll();
            yield return new WaitForSeconds(Rng.Range(2f, 4f));
        }
    }

    /// <summary>Leaves a seat before the meal has freed it.</summary>
    void GiveUpSeat()
    {
        if (seat is { } held)
        {
            held.Chair.Vacate();
            held.Table.customerList.Remove(customer);
            if (Game.selectedTable == held.Table)
                Game.selectedTable = null;
        }

        ForgetSeat();
    }

    void ForgetSeat()
    {
        seat = null;
        isReadyToEat = false;
        customer.tableIndex = customer.chairIndex = Customer.None;
    }
}
