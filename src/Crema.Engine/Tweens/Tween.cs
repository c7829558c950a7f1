namespace Crema.Tweens;

/// <summary>
/// A handle to a pooled tween, which plays as soon as it is made. The default handle, and that of a tween that has
/// ended, ignore every call.
/// </summary>
public readonly partial struct Tween
{
    public const int Forever = -1;

    static readonly TweenProperty Callback = new(_ => default, (apply, value) => ((Action<float>)apply)(value.X));

    readonly TweenState? pooled;
    readonly int generation;

    internal Tween(TweenState state) => (pooled, generation) = (state, state.Generation);

    /// <summary>Whether the tween still exists: playing, waiting out its delay, paused or kept.</summary>
    public bool IsAlive => State is not null;

    public bool IsPlaying => State is { IsPlaying: true };

    static TweenRunner Runner => World.Current.Tweens;

    TweenState? State => pooled?.Generation == generation ? pooled : null;

    /// <summary>Tweens a property of <paramref name="target"/> from what it is when the tween starts.</summary>
    public static Tween To(Entity target, TweenProperty property, Vector4 to, float duration) =>
        Runner.Start(target, new() { Subject = target, Property = property, To = to, Duration = duration });

    /// <summary>Swings a property about its start value, first by <paramref name="offset"/>, ever less.</summary>
    public static Tween Punch(
        Entity target, TweenProperty property, Vector4 offset, float duration, int vibrato) =>
        Runner.Start(target, new()
        {
            Subject = target,
            Property = property,
            To = offset,
            IsRelative = true,
            Duration = duration,
            Swings = Math.Max(2, (int)(vibrato * duration)),
        });

    /// <summary>Hands a changing number to <paramref name="apply"/> every frame.</summary>
    public static Tween Value(Entity target, float from, float to, float duration, Action<float> apply) =>
        Runner.Start(
            target,
            new() { Subject = apply, Property = Callback, From = new(from), To = new(to), Duration = duration });

    /// <summary>A tween that only calls back after a time.</summary>
    public static Tween After(Entity target, float seconds, Action callback) =>
        Runner.Start(target, new() { Duration = seconds, OnComplete = callback });

    /// <summary>Makes room for that many tweens, so that play does not grow the pool.</summary>
    public static void Reserve(int count) => Runner.Reserve(count);

    public Tween Delay(float seconds)
    {
        State?.Settings.Delay = seconds;
        return this;
    }

    public Tween Ease(Ease ease)
    {
        State?.Settings.Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>. Sequences cannot play backwards.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        State?.Settings.Loops = count;
        State?.Settings.LoopType = type;
        return this;
    }

    public Tween From(float value) => From(new Vector4(value));

    public Tween From(Vector3 value) => From(value.AsVector4());

    /// <summary>Starts from this value instead of the one found at the start.</summary>
    public Tween From(Vector4 value)
    {
        State?.Settings.From = value;
        return this;
    }

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween Relative()
    {
        State?.Settings.IsRelative = true;
        return this;
    }

    /// <summary>Plays on while game time is paused.</summary>
    public Tween Unscaled()
    {
        State?.Settings.IsUnscaled = true;
        return this;
    }

    /// <summary>Outlives its completion, so that it can be restarted. It keeps its first start value.</summary>
    public Tween Keep()
    {
        State?.Settings.IsKept = true;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        State?.Settings.OnUpdate = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        State?.Settings.OnComplete = callback;
        return this;
    }

    public Tween Pause()
    {
        State?.IsPaused = true;
        return this;
    }

    public Tween Resume()
    {
        State?.IsPaused = false;
        return this;
    }

    /// <summary>Plays again from the beginning, delay included.</summary>
    public Tween Restart()
    {
        State?.Rewind();
        return Resume();
    }

    /// <summary>Ends the tween where it stands, without its completion.</summary>
    public void Kill() => State?.Kill();
}
