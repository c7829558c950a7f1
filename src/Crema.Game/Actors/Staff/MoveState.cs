namespace Crema.Actors;

/// <summary>Follows a walk that has been started, and begins the work at its end or gives the station up.</summary>
public abstract class MoveState<T> : RoutineState<T> where T : Staff<T>
{
    public override void Excute(T staff)
    {
        if (!IsPointless(staff))
            return;
        staff.StopWalking();
        staff.GiveUp();
    }

    /// <summary>Whether there is no longer any reason to go on; asked on the way and on arrival.</summary>
    protected virtual bool IsPointless(T staff) => false;

    /// <summary>Whether the station turns out to be in use; asked only on arrival.</summary>
    protected virtual bool IsTaken(T staff) => false;

    protected abstract State<T> WorkState(T staff);

    protected internal override Steps NewWork(T staff) => new Walking(this, staff);

    sealed class Walking(MoveState<T> state, T staff) : Steps
    {
        protected override object? Next()
        {
            if (Taken == 0)
                staff.ThisAnimator.SetBool(AnimatorKeys.Run, true);
            if (!staff.HasArrived)
                return null;

            staff.StopWalking();
            if (state.IsPointless(staff) || state.IsTaken(staff))
                staff.GiveUp();
            else
                staff.ChangeState(state.WorkState(staff));
            return Over;
        }
    }
}
