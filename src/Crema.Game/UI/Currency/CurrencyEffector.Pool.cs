/*
 * Keeps the icons that bursts reuse. Init fills the pool, TakeIcons claims free icons for Play and
 * grows the pool when they run short, and HideAllParticle resets them all. GrowTo adds just what
 * is missing, so calling Init again makes no extra icons.
 */
namespace Module.UI;

public sealed partial class CurrencyEffector
{
    readonly List<CurrencyParticle> particles = [];
    int lastUsedIndex;

    /// <summary>Makes one icon under the given parent.</summary>
    public required Func<RectTransform, CurrencyParticle> ParticleOrigin { get; init; }
    public bool AutoInitOnStart { get; init; }
    public int ParticleCount { get; init; } = 100;

    /// <summary>Whether the pool grows when a burst runs short: in steps, and up to a limit.</summary>
    public bool AutoGenerate { get; init; } = true;
    public int AutoGenerateCount { get; init; } = 50;
    public int AutoGenerateMaxCount { get; init; } = 300;

    public IReadOnlyList<CurrencyParticle> Particles => particles;

    public void Init() => GrowTo(ParticleCount);

    /// <summary>Ends every burst at once; no icon arrives.</summary>
    public void HideAllParticle()
    {
        // The routines stop first, so no flight can move a reset icon or raise OnAbsorbParticle
        // for it.
        StopAllRoutines();
        foreach (var particle in particles)
            particle.Init();
    }

    protected override void OnStart()
    {
        if (AutoInitOnStart)
            Init();
    }

    protected override void OnDisable() => HideAllParticle();

    List<CurrencyParticle> TakeIcons(int count)
    {
        var missing = count - particles.Count(particle => !particle.IsUsed);
        if (AutoGenerate && missing > 0)
        {
            // Rounds up to whole steps: by default, 10 missing from a pool of 100 grow it to 150,
            // while a pool of 280 stops at 300.
            var steps = (missing + AutoGenerateCount - 1) / AutoGenerateCount;
            GrowTo(Math.Min(particles.Count + steps * AutoGenerateCount, AutoGenerateMaxCount));
        }

        var taken = new List<CurrencyParticle>();
        // Searches one lap at most, starting after the last place looked at, so a burst gets fewer
        // icons than it asked for when the pool cannot grow enough.
        for (var seen = 0; seen < particles.Count && taken.Count < count; seen++)
        {
            lastUsedIndex = (lastUsedIndex + 1) % particles.Count;
            if (particles[lastUsedIndex] is not { IsUsed: false } icon)
                continue;
            icon.Use();
            taken.Add(icon);
        }

        return taken;
    }

    void GrowTo(int size)
    {
        while (particles.Count < size)
        {
            var particle = ParticleOrigin(RectTransform);
            particle.Init();
            particles.Add(particle);
        }
    }
}
