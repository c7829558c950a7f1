namespace Crema.Scenes;

public abstract partial class Component
{
    /// <summary>Head of the chain of this component's running routines.</summary>
    internal Routine? FirstRoutine { get; set; }

    /// <summary>Runs a routine at once to its first wait. An inactive object starts none.</summary>
    public void StartRoutine(string? name, IEnumerator routine)
    {
        if (Object.ActiveInHierarchy)
            World.Routines.Start(this, name, routine);
    }

    /// <summary>Runs a kept routine from the top to its first wait. It runs once at a time.</summary>
    public void StartRoutine(string? name, Steps routine)
    {
        if (!Object.ActiveInHierarchy)
            return;
        routine.Reset();
        World.Routines.Start(this, name, routine);
    }

    /// <summary>Stops every run of that name and starts a kept routine from the top.</summary>
    public void RestartRoutine(string name, Steps routine)
    {
        StopRoutine(name);
        StartRoutine(name, routine);
    }

    /// <summary>Starts a routine that nobody needs to stop by name.</summary>
    public void StartRoutine(IEnumerator routine) => StartRoutine(null, routine);

    /// <summary>Stops every run of that name and starts a new one.</summary>
    public void RestartRoutine(string name, IEnumerator routine)
    {
        StopRoutine(name);
        StartRoutine(name, routine);
    }

    /// <summary>Stops every run of that name where it stands; its <c>finally</c> blocks do not run.</summary>
    public void StopRoutine(string name)
    {
        while (FindRoutine(name) is { } routine)
            routine.Stop();
    }

    public void StopAllRoutines()
    {
        while (FirstRoutine is { } routine)
            routine.Stop();
    }

    public bool IsRoutineRunning(string name) => FindRoutine(name) is not null;

    /// <summary>Calls after <paramref name="delay"/> seconds of game time, even if the object is hidden by then.</summary>
    public void Invoke(Action call, float delay) => World.TimedCalls.Add(this, call, delay, period: null);

    public void InvokeRepeating(Action call, float delay, float period) =>
        World.TimedCalls.Add(this, call, delay, period);

    /// <summary>Cancels this component's timed calls of one method, or all of them.</summary>
    public void CancelInvoke(Action? call = null) => World.TimedCalls.Cancel(this, call);

    Routine? FindRoutine(string name)
    {
        var routine = FirstRoutine;
        while (routine is not null && routine.Name != name)
            routine = routine.NextOfOwner;
        return routine;
    }
}
