namespace Crema.Playtest;

/// <summary>
/// Notices a worker who makes no progress: one whose load has not changed for too long while it had a job.
/// Going from state to state does not count, since a worker who cannot put its load down goes round in a loop.
/// </summary>
sealed class StaffWatch(Worker worker, int number)
{
    int carried = -1;
    double since;
    bool reported;

    public Worker Worker => worker;

    /// <summary>Whether the worker dozes with empty hands, which is no job at all.</summary>
    public bool IsIdle => worker.thisStateMachine.GetCurrentState() is Worker_State.Idle && worker.GetItems.Count == 0;

    /// <summary>The game time at which the worker last dozed with empty hands, or had its load changed.</summary>
    public double Since => since;

    /// <summary>Takes note of the worker; true the first time that it has made no progress for so long.</summary>
    public bool IsNewlyStuck(double now, double patience)
    {
        if (IsIdle || worker.GetItems.Count != carried)
        {
            (carried, since, reported) = (worker.GetItems.Count, now, false);
            return false;
        }

        if (reported || now - since < patience)
            return false;
        reported = true;
        return true;
    }

    public override string ToString() => $"worker {number}";

    /// <summary>What the worker is doing, where.</summary>
    public string Doing =>
        $"{worker.thisStateMachine.GetCurrentState()?.GetType().Name} carrying {carried} " +
        $"at {worker.Object.Position.XZ()}";
}
