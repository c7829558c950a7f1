namespace Crema.Stations;

/// <summary>Paces a hand-over, so that many items take about as long as a few at any frame rate.</summary>
/// <remarks>It is its own iterator, which lets a step wait without allocating.</remarks>
public sealed class StepPacer : IEnumerator
{
    public const float RunTime = 0.5f;
    public const float LongestStep = 0.1f;

    int count;
    float gathered;
    int stepsTaken;

    StepPacer()
    {
    }

    /// <summary>The seconds between two steps.</summary>
    public float Interval { get; private set; }

    /// <summary>The pitch of the next step's sound, which rises from 1 towards 2 over the run.</summary>
    public float Pitch => count > 0 ? MathF.Min(1 + (float)stepsTaken / count, 2) : 1;

    object? IEnumerator.Current => null;

    /// <param name="n">The number of items that sets the pace.</param>
    /// <param name="moving">The number of items over which the pitch rises, if it is not <paramref name="n"/>.</param>
    public static StepPacer For(int n, int? moving = null)
    {
        var pacer = new StepPacer();
        pacer.Restart(n, moving);
        return pacer;
    }

    /// <summary>Paces another hand-over, as a new pacer would, for a hand-over that is made often.</summary>
    /// <inheritdoc cref="For" path="/param"/>
    public void Restart(int n, int? moving = null)
    {
        (count, gathered, stepsTaken) = (moving ?? n, 0, 0);
        Interval = n > 0 ? MathF.Min(RunTime / n, LongestStep) : LongestStep;
    }

    /// <summary>Lets the player hear and feel one step.</summary>
    public void Tick()
    {
        Singletons.soundManager.PlayFX(SoundId.GaugeFill, Pitch);
        Taptic.Light();
    }

    /// <summary>Yield it to wait for the next step. Time left over from a long frame counts towards it.</summary>
    public IEnumerator NextStep()
    {
        stepsTaken++;
        return this;
    }

    bool IEnumerator.MoveNext()
    {
        var mustWait = gathered <= Interval;
        gathered += mustWait ? Time.SmoothDelta : -Interval;
        return mustWait;
    }

    void IEnumerator.Reset() => gathered = 0;
}
