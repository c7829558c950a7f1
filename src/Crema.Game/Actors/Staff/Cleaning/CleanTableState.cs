namespace Crema.Actors;

/// <summary>Collects all the cups of the claimed table, whatever the carry limit, and clears it.</summary>
public abstract class CleanTableState<T> : RoutineState<T> where T : Staff<T>
{
    public override void Exit(T staff)
    {
        staff.ReleaseClaim();
        base.Exit(staff);
    }

    protected override IEnumerator Work(T staff)
    {
        if (staff.targetTable is not { garbage: not null, playerCleanEnter: false } table)
        {
            staff.GiveUp();
            yield break;
        }

        table.workerCleanEnter = true;
        var pacer = StepPacer.For(table.cupCount);
        for (var cupsLeft = table.cupCount; cupsLeft > 0; cupsLeft--)
        {
            var cup = Singletons.objectPoolManager.PopFromPool(ItemType.EmptyCup);
            cup.Object.Position = staff.ItemParent.Position;
            staff.Catch(cup);
            if (cupsLeft > 1)
                yield return pacer.NextStep();
        }

        table.ClearGarbage();
        yield return pacer.NextStep();
        yield return AfterLastItem;
        staff.ChangeState(staff.States.DeliveryToTrashBox);
    }
}
