/*
 * Holds pending calls in one list that Run walks by index; a call made there may add or cancel
 * others, since Add only appends, Cancel only blanks, and removal waits until the walk is over.
 */
namespace Crema.Routines;

/// <summary>Calls that are due at a game time, once or again and again.</summary>
internal sealed class TimedCalls
{
    readonly List<Entry> entries = [];

    public void Add(Component owner, Action call, float delay, float? period) =>
        entries.Add(new Entry(owner, call, Time.Now + delay, period));

    public void Cancel(Component owner, Action? call)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Owner == owner && (call is null || entries[i].Call == call))
                entries[i] = entries[i] with { Call = null };
        }
    }

    public void Run(double now)
    {
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (now < entry.Due || entry.IsOver)
                continue;

            // Stored before the call, so a Cancel from inside it holds. The next time counts from
            // Due, not now: due 1.0, period 0.5, run at 1.2, next due 1.5.
            entries[i] = entry.Period is { } period ? entry with { Due = entry.Due + period } : entry with { Call = null };
            entry.Call?.Invoke();
        }
        entries.RemoveAll(static entry => entry.IsOver);
    }

    readonly record struct Entry(Component Owner, Action? Call, double Due, float? Period)
    {
        public bool IsOver => Call is null || Owner.IsDestroyed;
    }
}
