/*
 * Drives an iterator through a stack, the innermost one on top, and keeps the moment, time and
 * frame that it waits for. Begin links the routine into its owner's list, Run advances it until a
 * yield sets a wait, IsDue tests that wait, and Stop unlinks it. Having an owner is what counts as
 * running, so a stopped routine can take another Begin.
 */
namespace Crema.Routines;

/// <summary>One run of an iterator, with the iterators that it is waiting on. Pooled by the scheduler.</summary>
internal sealed class Routine
{
    readonly Stack<IEnumerator> nesting = [];
    Component? owner;
    WaitKind waitKind;
    double wakeTime;
    long wakeFrame;

    public string? Name { get; private set; }

    public Routine? NextOfOwner { get; private set; }

    public bool IsRunning => owner is not null;

    public void Begin(Component component, string? name, IEnumerator body)
    {
        owner = component;
        Name = name;
        NextOfOwner = component.FirstRoutine;
        component.FirstRoutine = this;
        nesting.Push(body);
    }

    public bool IsDue(WaitKind moment, Clock clock) =>
        waitKind == moment && clock.Now >= wakeTime && clock.Frame >= wakeFrame && IsRunning;

    /// <summary>Runs to the next wait. Entering and leaving nested iterators takes no time.</summary>
    public void Run(Clock clock)
    {
        while (nesting.TryPeek(out var innermost))
        {
            var hasYielded = innermost.MoveNext();
            // The body may have stopped its own routine during MoveNext; the stack is then empty,
            // and a Pop would throw.
            if (!IsRunning)
                return;

            if (!hasYielded)
            {
                nesting.Pop();
            }
            else if (innermost.Current is IEnumerator nested)
            {
                nesting.Push(nested);
            }
            else
            {
                Wait(innermost.Current, clock);
                return;
            }
        }
        Stop();
    }

    public void Stop()
    {
        if (owner is null)
            return;

        if (owner.FirstRoutine == this)
            owner.FirstRoutine = NextOfOwner;
        for (var other = owner.FirstRoutine; other is not null; other = other.NextOfOwner)
        {
            if (other.NextOfOwner == this)
                other.NextOfOwner = NextOfOwner;
        }
        // Cleared before the bodies are told, so a Stop called from within Stopped returns at once
        // and leaves the stack alone while it is enumerated.
        owner = null;
        foreach (var body in nesting)
            (body as Steps)?.Stopped();
        nesting.Clear();
    }

    /// <summary>
    /// Timed waits last until the next frame at least, even for 0 seconds; the other two set no
    /// threshold and go by their moment alone.
    /// </summary>
    void Wait(object? yielded, Clock clock) => (waitKind, wakeTime, wakeFrame) = yielded switch
    {
        null => (WaitKind.Time, 0, clock.Frame + 1),
        WaitForSeconds wait => (WaitKind.Time, clock.Now + wait.Seconds, clock.Frame + 1),
        VaryingWait wait => (WaitKind.Time, clock.Now + wait.Seconds, clock.Frame + 1),
        WaitForFixedUpdate => (WaitKind.FixedStep, 0d, 0L),
        WaitForEndOfFrame => (WaitKind.EndOfFrame, 0d, 0L),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };
}
