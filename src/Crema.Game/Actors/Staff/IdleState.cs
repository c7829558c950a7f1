namespace Crema.Actors;

/// <summary>Looks for a job, and dozes for a moment before looking again when there is none.</summary>
public abstract class IdleState<T>(float napTime) : RoutineState<T> where T : Staff<T>
{
    readonly WaitForSeconds thinking = new(0.1f);
    readonly WaitForSeconds nap = new(napTime);

    /// <summary>Claims the nearest dirty table that is free, and sets off; false when there is none.</summary>
    protected static bool TableCheck(T staff)
    {
        if (Nearest.To(staff, Game.Tables, NeedsClearing) is not { } table)
            return false;
        staff.Claim(table);
        staff.GoTo(table.Object, staff.States.MoveToTable, staff.States.CleanTable);
        return true;
    }

    /// <summary>Starts a job for empty hands; false when there is none.</summary>
    protected abstract bool FindJob(T staff);

    /// <summary>The state that gets rid of a load of that kind, if there is one.</summary>
    protected virtual State<T>? DeliveryOf(T staff, ItemType kind) =>
        kind == ItemType.EmptyCup ? staff.States.DeliveryToTrashBox : null;

    protected internal override Steps NewWork(T staff) => new Looking(this, staff);

    static bool NeedsClearing(Table table) =>
        table is { Object.ActiveInHierarchy: true, garbage: not null, playerCleanEnter: false, workerTarget: null };

    bool Deliver(T staff, ItemType kind)
    {
        if (DeliveryOf(staff, kind) is not { } delivery)
            return false;
        staff.sleepBalloon.Hide();
        staff.ChangeState(delivery);
        return true;
    }

    /// <summary>Thinks, looks for a job, and naps when there is none, over and over.</summary>
    sealed class Looking(IdleState<T> state, T staff) : Steps
    {
        Moment next;

        /// <summary>What the next resumption does.</summary>
        enum Moment
        {
            Think,
            Look,
        }

        protected override object? Next()
        {
            if (Taken == 0 || next == Moment.Think)
            {
                next = Moment.Look;
                return state.thinking;
            }

            next = Moment.Think;
            staff.CarryAnimation();
            if (staff.CarriedType is { } kind ? state.Deliver(staff, kind) : state.FindJob(staff))
                return Over;
            staff.ShowSleepBalloon();
            return state.nap;
        }
    }
}
