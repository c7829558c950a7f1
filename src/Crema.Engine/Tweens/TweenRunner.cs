/*
 * Steps the scheduled tweens on each call of Advance, then closes the gaps in the list and pools
 * what has ended. Killing a tween only marks its state, and the sweep after the stepping recycles
 * it. A part released to a sequence leaves the schedule and returns to the pool with that
 * sequence.
 */
namespace Crema.Tweens;

/// <summary>Advances the tweens of a world in the order of their creation, and keeps the ended ones for reuse.</summary>
internal sealed class TweenRunner
{
    readonly List<TweenState?> running = [];
    readonly Stack<TweenState> spare = [];

    public void Reserve(int count)
    {
        running.EnsureCapacity(count);
        while (running.Count + spare.Count < count)
            spare.Push(new TweenState());
    }

    public Tween Start(Entity target, in TweenSettings settings)
    {
        var state = spare.TryPop(out var reused) ? reused : new TweenState();
        state.Begin(target, settings);
        running.Add(state);
        return new Tween(state);
    }

    /// <summary>Takes a tween out of the schedule, for a sequence to drive.</summary>
    public void Release(TweenState state)
    {
        // The slot is emptied, not removed, so that indices hold during a pass of Advance. The
        // state must be scheduled, since an index of -1 throws.
        running[running.LastIndexOf(state)] = null;
        state.LeaveTarget();
    }

    public void Advance(float delta, float unscaledDelta)
    {
        // Tweens started by callbacks land beyond this count and first move on the next call.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (running[i] is { IsPlaying: true } state)
                state.Advance(state.Settings.IsUnscaled ? unscaledDelta : delta);
        }

        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsAlive: true })
                running[kept++] = running[i];
            else if (running[i] is { } ended)
                Recycle(ended);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    void Recycle(TweenState state)
    {
        foreach (var part in state.Parts)
            Recycle(part);
        state.Parts.Clear();
        state.Settings = default;
        spare.Push(state);
    }
}
