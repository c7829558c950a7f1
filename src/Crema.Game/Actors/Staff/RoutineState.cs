namespace Crema.Actors;

/// <summary>A state whose work is a routine that runs on the staff member until the state is left.</summary>
public abstract class RoutineState<T> : State<T> where T : Staff<T>
{
    /// <summary>The pause after each item that changes hands.</summary>
    protected static readonly WaitForSeconds BetweenItems = new(0.05f);

    /// <summary>The pause after the last item, in which it lands.</summary>
    protected static readonly WaitForSeconds AfterLastItem = new(0.3f);

    protected static GameManager Game => Singletons.gameManager;

    public override void Enter(T staff) => staff.RestartRoutine(nameof(Work), Work(staff));

    public override void Exit(T staff) => staff.StopRoutine(nameof(Work));

    /// <summary>Does the state's work, and ends by changing to the next state.</summary>
    protected abstract IEnumerator Work(T staff);
}
