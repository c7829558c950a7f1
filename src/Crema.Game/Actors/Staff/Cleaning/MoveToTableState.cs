namespace Crema.Actors;

/// <summary>Walks to the claimed table, for as long as it is dirty.</summary>
public abstract class MoveToTableState<T> : MoveState<T> where T : Staff<T>
{
    protected override bool IsPointless(T staff) => staff.targetTable?.garbage is null;

    protected override State<T> WorkState(T staff) => staff.States.CleanTable;
}
