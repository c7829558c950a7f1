/*
 * Does its work in Enter, without a routine: GoTo starts the walk, or the dumping at once if the
 * box is within reach. With no active box the staff member idles, still carrying the cups.
 */
namespace Crema.Actors;

/// <summary>Chooses the nearest trash box and moves on at once.</summary>
public abstract class DeliveryToTrashBoxState<T> : State<T> where T : Staff<T>
{
    public override void Enter(T staff)
    {
        staff.targetTrashBox = Nearest.To(staff, Singletons.gameManager.TrashBox, IsStanding);
        if (staff.targetTrashBox is { } box)
            staff.GoTo(box.ItemParent, staff.States.MoveToTrashBox, staff.States.DumpTrash);
        else
            staff.ChangeState(staff.States.Idle);
    }

    static bool IsStanding(TrashBox box) => box.Object.ActiveInHierarchy;
}
