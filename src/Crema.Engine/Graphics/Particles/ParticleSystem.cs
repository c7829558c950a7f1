namespace Crema.Graphics;

/// <summary>Emits small meshes that fly on in world space. Hiding the object clears them.</summary>
public sealed class ParticleSystem : Tracked<ParticleSystem>
{
    /// <summary>Turns the forward axis to the emitter's up axis, the middle of the cone of flight.</summary>
    static readonly Quaternion Upwards = Rotations.Look(Vector3.UnitY);

    readonly List<Particle> particles = [];
    double emitsUntil = double.NegativeInfinity;
    float owed;

    public required ParticleStyle Style { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether the system is emitting.</summary>
    public bool IsPlaying => IsLive && Time.Now <= emitsUntil;

    /// <summary>Whether the system is emitting or a particle of it is still in the air.</summary>
    public bool IsAlive => IsPlaying || particles.Count > 0 || owed >= 1;

    public ReadOnlySpan<Particle> Particles => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles);

    // Looks draw on a generator of their own, so that changing an effect never changes a run.
    static Pcg Chance => World.Slot<Dice>().Generator;

    public void Play()
    {
        emitsUntil = Time.Now + Style.Duration;
        owed = Style.Burst;
        Ticking = true;
    }

    /// <summary>Stops emitting; what is in the air flies on.</summary>
    public void Stop() => emitsUntil = double.NegativeInfinity;

    // Room for all at once, so that an effect makes nothing as it plays.
    protected override void OnCreate() => particles.EnsureCapacity(Style.MostAlive);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        owed = 0;
        Stop();
    }

    protected internal override void OnUpdate()
    {
        var now = Time.Now;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (now - particles[i].Birth >= particles[i].Lifetime)
                particles.RemoveAt(i);
        }

        if (now <= emitsUntil)
            owed += Style.Rate * Time.Delta;
        for (; owed >= 1; owed--)
            particles.Add(Emit(now, Chance));
        Ticking = IsAlive;
    }

    Particle Emit(double now, Pcg chance)
    {
        float Within((float Min, float Max) range) => chance.Range(range.Min, range.Max);
        Vector3 InCube() => new(Within((-1, 1)), Within((-1, 1)), Within((-1, 1)));

        var inCone = Rotations.Euler(0, 0, Within((0, 360))) * Rotations.Yaw(Within(Style.Spread));
        var heading = Vector3.Transform(Vector3.UnitZ, Object.Rotation * Upwards * inCone);
        return new Particle(
            now,
            Within(Style.Lifetime),
            Object.TransformPoint(InCube() * Style.Scatter),
            heading * Within(Style.Speed),
            Within(Style.Size),
            InCube() * Style.Spin,
            chance.Pick(Style.Colors));
    }

    sealed class Dice
    {
        public Pcg Generator { get; } = new(seed: 0);
    }
}
