namespace Crema.Actors;

/// <summary>Throws the whole stack into the chosen trash box.</summary>
public abstract class DumpTrashState<T> : RoutineState<T> where T : Staff<T>
{
    public override void Exit(T staff)
    {
        staff.targetTrashBox = null;
        base.Exit(staff);
    }

    protected override IEnumerator Work(T staff)
    {
        while (staff.targetTrashBox is { } box && staff.TakeTop() is { } item)
        {
            item.FlyTo(box.ItemParent.Position, item.ReturnToPool);
            yield return BetweenItems;
        }

        staff.CarryAnimation();
        yield return AfterLastItem;
        staff.ChangeState(staff.States.Idle);
    }
}
