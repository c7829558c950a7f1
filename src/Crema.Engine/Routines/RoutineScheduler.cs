/*
 * Keeps routines listed in starting order, and a pool of ended ones for reuse. Start runs a
 * routine to its first wait straight away, and Resume continues those that are due at a given
 * moment. Ended routines stay listed until the end-of-frame pass has run, so indexes hold while
 * routines start and stop others.
 */
namespace Crema.Routines;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    readonly List<Routine> running = [];
    readonly Stack<Routine> spare = [];

    public void Start(Component owner, string? name, IEnumerator body)
    {
        var routine = spare.TryPop(out var reused) ? reused : new Routine();
        routine.Begin(owner, name, body);
        running.Add(routine);
        Run(routine, owner.World.Clock);
    }

    public void Resume(WaitKind moment, Clock clock)
    {
        // Routines started during this pass land beyond the count; they have already run to their
        // first wait.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (running[i].IsDue(moment, clock))
                Run(running[i], clock);
        }

        if (moment == WaitKind.EndOfFrame)
            RecycleEnded();
    }

    static void Run(Routine routine, Clock clock)
    {
        try
        {
            routine.Run(clock);
        }
        catch (Exception failure) when (!World.Current.Options.FailFast)
        {
            Log.Error($"[Routine {routine.Name}] {failure}");
            routine.Stop();
        }
    }

    void RecycleEnded()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            // Closes the gaps and keeps the order: A, an ended B and C become A, C.
            if (running[i].IsRunning)
                running[kept++] = running[i];
            else
                spare.Push(running[i]);
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
