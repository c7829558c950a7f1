namespace Crema.Actors;

/// <summary>A state whose work is a routine that runs on the staff member until the state is left.</summary>
/// <remarks>
/// Staff change state every few seconds, so each keeps one routine object for each such state and starts it again:
/// a busy cafe then makes none.
/// </remarks>
public abstract class RoutineState<T> : State<T> where T : Staff<T>
{
    /// <summary>The name under which the work runs.</summary>
    const string Work = "Work";

    /// <summary>The pause after each item that changes hands.</summary>
    protected static readonly WaitForSeconds BetweenItems = new(0.05f);

    /// <summary>The pause after the last item, in which it lands.</summary>
    protected static readonly WaitForSeconds AfterLastItem = new(0.3f);

    protected static GameManager Game => Singletons.gameManager;

    public override void Enter(T staff) => staff.RestartRoutine(Work, staff.WorkIn(this));

    public override void Exit(T staff) => staff.StopRoutine(Work);

    /// <summary>
    /// Makes the routine that does the state's work for one staff member, and ends by changing to the next state.
    /// </summary>
    protected internal abstract Steps NewWork(T staff);
}
