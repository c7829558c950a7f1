namespace Crema.Graphics;

/// <summary>What a <see cref="ParticleSystem"/> emits. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = Material.Glow;

    /// <summary>Each particle multiplies the mesh's colours by one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles emitted at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted each second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission; infinite for steam and trails.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    /// <summary>About the most particles in the air at once: a burst, and what the rate emits in a lifetime.</summary>
    public int MostAlive => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max + 0.1f)) + 1;

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>Degrees between the emitter's up axis and the line of flight: (90, 90) is a ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 30);

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast the launch speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a second that a particle tumbles; at 0 it stays upright.</summary>
    public float Spin { get; init; }

    /// <summary>Multiplies the size over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new(new(0, 0.3f), new(0.15f, 1), new(0.7f, 1), new(1, 0));
}
