namespace Crema.Scenes;

/// <summary>A small seedable generator (a permuted congruential one) that gives the same run on every system.</summary>
public sealed class Pcg
{
    const ulong Multiplier = 6364136223846793005;
    const ulong Increment = 1442695040888963407;
    const uint LargestFraction = (1 << 24) - 1;

    public Pcg(int seed) => Seed(seed);

    public ulong State { get; set; }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 8) / (float)LargestFraction;

    public void Seed(int seed) => State = ((ulong)(uint)seed + Increment) * Multiplier + Increment;

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)((double)Next() / (1L << 32) * ((long)max - min)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>
    /// Picks one of the choices that pass, as <see cref="Pick"/> would from a list of those alone, without making
    /// the list. At least one must pass.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> choices, Func<T, bool> passes)
    {
        var passing = 0;
        for (var i = 0; i < choices.Count; i++)
            passing += passes(choices[i]) ? 1 : 0;

        var left = Range(0, passing);
        for (var i = 0; i < choices.Count; i++)
        {
            if (passes(choices[i]) && left-- == 0)
                return choices[i];
        }

        throw new ArgumentException("No choice passes.", nameof(choices));
    }

    uint Next()
    {
        var old = State;
        State = old * Multiplier + Increment;
        return BitOperations.RotateRight((uint)(((old >> 18) ^ old) >> 27), (int)(old >> 59));
    }
}
