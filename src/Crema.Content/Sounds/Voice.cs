namespace Crema.Sounds;

/// <summary>
/// One note: its partials (frequency ratio and weight), its envelope, and a little frequency modulation
/// (<see cref="Bend"/> at <see cref="BendRatio"/>) that fades with the note and gives it a mallet's or a bell's edge.
/// </summary>
public readonly record struct Voice(float Frequency, float Level, (float Ratio, float Weight)[] Partials)
{
    public float Attack { get; init; } = 0.004f;

    public float Hold { get; init; }

    public float Release { get; init; } = 0.3f;

    /// <summary>Seconds in which the level falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Bend { get; init; }

    public float BendRatio { get; init; } = 1;

    /// <summary>How far the pitch has moved by the end, as a fraction of the frequency.</summary>
    public float Glide { get; init; }
}
