namespace Crema.Actors;

/// <summary>Walks to the chosen trash box.</summary>
public abstract class MoveToTrashBoxState<T> : MoveState<T> where T : Staff<T>
{
    protected override State<T> WorkState(T staff) => staff.States.DumpTrash;
}
