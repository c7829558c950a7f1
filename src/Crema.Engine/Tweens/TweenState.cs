/*
 * Turns elapsed time into a lap and a progress, writes the property's blended value, then runs the
 * callbacks. Advance feeds Seek the frame's time, while a sequence passes its own lap time
 * straight to the Seek of its parts, so finished parts stay alive for the next lap. Live states
 * that are not parts form a linked list that starts at their target's FirstTween.
 */
namespace Crema.Tweens;

/// <summary>The pooled body behind a <see cref="Tween"/> handle.</summary>
internal sealed class TweenState
{
    public TweenSettings Settings;

    double elapsed;
    int loop;

    public Entity? Target { get; private set; }

    /// <summary>Rises when the tween ends, which voids the handles given out so far.</summary>
    public int Generation { get; private set; }

    public bool IsAlive { get; private set; }

    public bool IsPaused { get; set; }

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    public TweenState? NextOfTarget { get; private set; }

    /// <summary>The parts of a sequence; each one's delay is its place in the sequence.</summary>
    public List<TweenState> Parts { get; } = [];

    /// <summary>Where the latest appended part of a sequence starts.</summary>
    public float LastPartStart { get; set; }

    public void Begin(Entity owner, in TweenSettings settings)
    {
        Settings = settings;
        (IsAlive, IsPaused, LastPartStart) = (true, false, 0);
        Rewind();
        Target = owner;
        NextOfTarget = owner.FirstTween;
        owner.FirstTween = this;
    }

    public void Rewind()
    {
        (elapsed, loop, IsComplete) = (0, 0, false);
        RewindParts();
    }

    public void Advance(float delta)
    {
        Seek(elapsed + delta);
        if (IsComplete && !Settings.IsKept)
            Kill();
    }

    public void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Generation++;
        LeaveTarget();
        foreach (var part in Parts)
            part.Kill();
    }

    public void LeaveTarget()
    {
        if (Target?.FirstTween == this)
            Target.FirstTween = NextOfTarget;
        for (var other = Target?.FirstTween; other is not null; other = other.NextOfTarget)
        {
            if (other.NextOfTarget == this)
                other.NextOfTarget = NextOfTarget;
        }
        Target = null;
    }

    // Any callback may kill this tween, hence the checks between the steps.
    void Seek(double time)
    {
        elapsed = time;
        var played = time - Settings.Delay;
        if (played < 0 || IsComplete || !IsAlive)
            return;

        var laps = Settings.Duration > 0 ? played / Settings.Duration : double.PositiveInfinity;
        var isOver = double.IsInfinity(laps) || (Settings.Loops >= 0 && laps >= Settings.Loops);
        // With a duration of 2, a delay of 1 and 3 loops, time 6 gives 2.5 laps, which is lap 2 at
        // progress 0.5. Time 7 gives 3 laps, which is over and holds lap 2 at progress 1.
        var lap = isOver ? Math.Max(Settings.Loops - 1, 0) : (int)laps;
        Apply(lap, isOver ? 1 : (float)(laps - lap));
        if (IsAlive)
            Settings.OnUpdate?.Invoke();
        if (IsAlive && isOver)
        {
            // Set before the callback, so that a restart from within it clears the flag again and
            // Advance does not kill the tween.
            IsComplete = true;
            Settings.OnComplete?.Invoke();
        }
    }

    void Apply(int lap, float progress)
    {
        if (lap != loop)
        {
            // A frame may jump past the lap's end, so the parts first finish, callbacks included,
            // before they start over.
            SeekParts(double.MaxValue);
            RewindParts();
            loop = lap;
        }
        SeekParts(progress < 1 ? progress * Settings.Duration : double.MaxValue);

        if (Settings is not { Property: { } property, Subject: { } subject })
            return;

        // Read once, after the delay, and stored, so later laps and restarts begin from the same
        // value.
        var from = Settings.From ??= property.Read(subject);
        var isReturning = Settings.LoopType == LoopType.Yoyo && lap % 2 == 1;
        var to = Settings.IsRelative ? from + Settings.To : Settings.To;
        property.Write(subject, from, to, Shape(isReturning ? 1 - progress : progress));
    }

    float Shape(float t)
    {
        if (Settings.Swings == 0)
            return Settings.Ease.At(t);

        // With 4 swings, t = 0.125 gives 0.875 of the offset and t = 0.375 gives -0.625; at t = 1
        // the start value is back.
        return float.SinPi(t * Settings.Swings) * (1 - t);
    }

    void SeekParts(double time)
    {
        foreach (var part in Parts)
            part.Seek(time);
    }

    void RewindParts()
    {
        foreach (var part in Parts)
            part.Rewind();
    }
}
