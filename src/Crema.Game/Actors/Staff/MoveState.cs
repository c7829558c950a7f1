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

    protected override IEnumerator Work(T staff)
    {
        staff.ThisAnimator.SetBool(AnimatorKeys.Run, true);
        while (!staff.HasArrived)
            yield return null;
        staff.StopWalking();
        if (IsPointless(staff) || IsTaken(staff))
            staff.GiveUp();
        else
            staff.ChangeState(WorkState(staff));
    }
}
