namespace Crema.Core;

/// <summary>A factor that is 1 except while its boost runs.</summary>
internal sealed class TimedBoost
{
    const int NoLevel = -1;

    public float Factor { get; private set; } = 1;

    public int Level { get; private set; } = NoLevel;

    public bool IsRunning => Level != NoLevel;

    /// <summary>A level beyond the table takes its last factor.</summary>
    public void Begin(float[] factors, int level) => (Factor, Level) = (factors[Math.Min(level, factors.Length - 1)], level);

    public void End() => (Factor, Level) = (1, NoLevel);
}
