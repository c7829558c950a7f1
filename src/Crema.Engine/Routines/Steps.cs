namespace Crema.Routines;

/// <summary>
/// A routine kept in an object of its own, for one that starts again and again: an iterator method makes a new object
/// at every start, and this makes none. Each resumption calls <see cref="Next"/>, which does what is due and returns
/// what to wait for, as a <c>yield return</c> would, or <see cref="Over"/>. Every start begins it again from the top.
/// </summary>
public abstract class Steps : IEnumerator
{
    /// <summary>Returned by <see cref="Next"/> when the routine has ended.</summary>
    protected static readonly object Over = new();

    int starts;

    /// <summary>Resumptions since the latest start, so that the first can tell itself apart.</summary>
    protected int Taken { get; private set; }

    public object? Current { get; private set; }

    /// <summary>Whether it has been started and has neither ended nor been stopped since.</summary>
    public bool IsRunning { get; private set; }

    public bool MoveNext()
    {
        var start = starts;
        var next = Next();

        // A start from inside has run the new beginning already, and what this resumption returns is for nobody.
        if (start == starts)
            (Taken, Current, IsRunning) = (Taken + 1, next, next != Over);
        return next != Over;
    }

    public void Reset()
    {
        starts++;
        (Taken, Current, IsRunning) = (0, null, true);
    }

    internal void Stopped() => IsRunning = false;

    protected abstract object? Next();
}
