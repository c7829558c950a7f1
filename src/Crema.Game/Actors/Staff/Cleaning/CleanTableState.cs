/*
 * Turns a claimed dirty table into a stack of cups on the staff member, in a routine resumed once
 * per pause. Cups are taken first, then the garbage is cleared, and after a landing pause the
 * state changes. Leaving for whatever reason releases the claim.
 */
namespace Crema.Actors;

/// <summary>Collects all the cups of the claimed table, whatever the carry limit, and clears it.</summary>
public abstract class CleanTableState<T> : RoutineState<T> where T : Staff<T>
{
    public override void Exit(T staff)
    {
        // Also resets the table's workerCleanEnter, so an interrupted clearing does not leave it
        // set.
        staff.ReleaseClaim();
        base.Exit(staff);
    }

    protected internal override Steps NewWork(T staff) => new Clearing(staff);

    /// <summary>Takes the cups one pace at a time, clears the table, and goes to throw them away.</summary>
    sealed class Clearing(T staff) : Steps
    {
        readonly StepPacer pacer = StepPacer.For(0);
        Table? table;
        int cupsLeft;
        Stage stage;

        enum Stage
        {
            TakingCups,
            Cleared,
            Landing,
        }

        protected override object? Next()
        {
            // The routine object is reused for each visit, so the first step must set every field
            // again.
            if (Taken == 0)
            {
                if (staff.targetTable is not { garbage: not null, playerCleanEnter: false } dirty)
                {
                    staff.GiveUp();
                    return Over;
                }

                (table, cupsLeft, stage) = (dirty, dirty.cupCount, Stage.TakingCups);
                table.workerCleanEnter = true;
                pacer.Restart(table.cupCount);
            }

            switch (stage)
            {
                case Stage.Cleared:
                    stage = Stage.Landing;
                    return AfterLastItem;
                case Stage.Landing:
                    staff.ChangeState(staff.States.DeliveryToTrashBox);
                    return Over;
            }

            if (cupsLeft > 0)
            {
                var cup = Singletons.objectPoolManager.PopFromPool(ItemType.EmptyCup);
                cup.Object.Position = staff.ItemParent.Position;
                staff.Catch(cup);
                // With 3 cups, the first two steps return here; the third takes its cup and clears
                // the table too.
                if (--cupsLeft > 0)
                    return pacer.NextStep();
            }

            table!.ClearGarbage();
            stage = Stage.Cleared;
            return pacer.NextStep();
        }
    }
}
