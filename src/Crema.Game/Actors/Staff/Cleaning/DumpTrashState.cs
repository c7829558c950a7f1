/*
 * Throws one item per step from the top of the stack, then idles. Two items take two short pauses,
 * then one longer pause for landing.
 */
namespace Crema.Actors;

/// <summary>Throws the whole stack into the chosen trash box.</summary>
public abstract class DumpTrashState<T> : RoutineState<T> where T : Staff<T>
{
    public override void Exit(T staff)
    {
        // The walk needs this choice to outlast it, so it is dropped only here, once dumping ends.
        staff.targetTrashBox = null;
        base.Exit(staff);
    }

    protected internal override Steps NewWork(T staff) => new Dumping(staff);

    sealed class Dumping(T staff) : Steps
    {
        bool isEmpty;

        protected override object? Next()
        {
            // The routine object is kept between visits, and isEmpty is still true from the last
            // completed one.
            if (Taken == 0)
                isEmpty = false;
            if (isEmpty)
            {
                staff.ChangeState(staff.States.Idle);
                return Over;
            }

            if (staff.targetTrashBox is { } box && staff.TakeTop() is { } item)
            {
                item.FlyTo(box.ItemParent.Position, item.ReturnToPool);
                return BetweenItems;
            }

            staff.CarryAnimation();
            isEmpty = true;
            return AfterLastItem;
        }
    }
}
