namespace Crema.Playtest;

/// <summary>Notices a worker who has been at the same job, holding the same load, for too long.</summary>
sealed class StaffWatch(Worker worker)
{
    object? state;
    int carried = -1;
    double since;
    bool reported;

    public Worker Worker => worker;

    /// <summary>Whether the worker dozes with empty hands, which is no job at all.</summary>
    public bool IsIdle => state is Worker_State.Idle && carried == 0;

    /// <summary>The game time at which the worker last changed job or load.</summary>
    public double Since => since;

    /// <summary>Takes note of the worker; true the first time that it has made no progress for so long.</summary>
    public bool IsNewlyStuck(double now, double patience)
    {
        var current = worker.thisStateMachine.GetCurrentState();
        if (current != state || worker.GetItems.Count != carried)
        {
            (state, carried, since, reported) = (current, worker.GetItems.Count, now, false);
            return false;
        }

        if (reported || IsIdle || now - since < patience)
            return false;
        reported = true;
        return true;
    }

    public override string ToString() =>
        $"{worker.Object.Name} in {state?.GetType().Name} carrying {carried} at {worker.Object.Position.XZ()}";
}
