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
        RestartRoutine(nameof(ChairCheckCoroutine), routines.ChairCheckCoroutine);
    }

    void GoToTable(Seat chosen)
    {
        routines.MoveToTable.Chosen = chosen;
        RestartRoutine(nameof(MoveToTable), routines.MoveToTable);
    }

    void BeginMeal(Table table)
    {
        Animator.SetFloat(AnimatorKeys.Carry, 0);
        RestartRoutine(nameof(EatBalloon), routines.EatBalloon);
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

    /// <summary>Looks for a free seat every so often, with a balloon that says there is none, then sets off for it.</summary>
    sealed class ChairCheckCoroutine(CustomerMovement movement) : Steps
    {
        protected override object? Next()
        {
            var customer = movement.customer;
            if ((movement.seat = Seat.Reserve(Game)) is not { } found)
            {
                Balloons.ActiveNoSeatBalloon(movement.Object.Position, customer.orderBalloonAngle);
                return SeatSearchPeriod;
            }

            Balloons.InActiveNoSeatBalloon();
            customer.tableIndex = Game.Tables.IndexOf(found.Table);
            customer.chairIndex = found.ChairIndex;
            movement.GoToTable(found);
            return Over;
        }
    }

    /// <summary>Walks to the chosen chair, sits down, puts the food on the table, and begins the meal.</summary>
    sealed class MoveToTable(CustomerMovement movement) : Steps
    {
        Approach approach;

        /// <summary>How far along the way to the table the customer is.</summary>
        enum Approach
        {
            TableAppearing,
            LeavingCounter,
            Walking,
            Seated,
        }

        public Seat Chosen { get; set; }

        protected override object? Next()
        {
            var table = Chosen.Table;
            if (Taken == 0)
            {
                approach = Approach.TableAppearing;
                if (table.Object.LocalScale != Vector3.One)
                    return TableAppearing;
            }

            var customer = movement.customer;
            switch (approach)
            {
                case Approach.TableAppearing:
                    movement.SetOffFor(Chosen.Chair.chairTargetTransform.Position);
                    approach = Approach.LeavingCounter;
                    return ClearOfCounter;
                case Approach.LeavingCounter:
                    customer.LeaveQueue();
                    approach = Approach.Walking;
                    goto case Approach.Walking;
                case Approach.Walking:
                    if (!movement.HasArrived)
                        return null;
                    movement.Animator.SetBool(AnimatorKeys.Run, false);
                    if (!table.Object.ActiveInHierarchy)
                        return Over;
                    movement.SitDown(Chosen);
                    approach = Approach.Seated;

                    // Runs to its end before the meal begins. A kept routine waited on is begun here, not by a start.
                    var food = movement.routines.FoodToTable;
                    food.Table = table;
                    food.Reset();
                    return food;
                case Approach.Seated:
                default:
                    movement.BeginMeal(table);
                    return Over;
            }
        }
    }

    /// <summary>Puts what the customer carries on the table, one item every so often, and lets it settle.</summary>
    sealed class FoodToTable(CustomerMovement movement) : Steps
    {
        bool isSettling;

        public Table Table { get; set; } = null!;

        protected override object? Next()
        {
            var items = movement.customer.GetItems;
            if (Taken == 0)
            {
                isSettling = false;
                if (items.Count == 0)
                    return Over;
                Table.SetFood();
            }

            if (isSettling)
                return Over;
            if (items.TakeTop() is not { } item)
            {
                isSettling = true;
                return ItemsSettling;
            }

            item.Object.Rotation = Quaternion.Identity;
            item.FlyOnto(Table.ItemParent, Table.GetItems.Height(), Table.PutDown);
            return BetweenItems;
        }
    }

    /// <summary>Now and then shows a balloon over the meal, for as long as the customer is seated.</summary>
    sealed class EatBalloon(CustomerMovement movement) : Steps
    {
        Moment next;

        /// <summary>What the next resumption does.</summary>
        enum Moment
        {
            ShowBalloon,
            HideBalloon,
        }

        protected override object? Next()
        {
            var customer = movement.customer;
            if (Taken == 0)
                next = Moment.ShowBalloon;
            if (next == Moment.HideBalloon)
            {
                next = Moment.ShowBalloon;
                customer.eatBalloon.HideAll();
                return movement.pause.For(Rng.Range(2f, 4f));
            }

            if (movement.seat is null)
                return Over;
            next = Moment.HideBalloon;
            customer.MaybeShowOneOf(customer.eatBalloon, EatBalloonPercent);
            return BalloonTime;
        }
    }
}
