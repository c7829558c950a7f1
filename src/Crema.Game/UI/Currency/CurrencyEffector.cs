/*
 * Runs a burst in two legs: the icons scatter around the spread point, and once the slowest has
 * had its time they fly to the absorb point. Play claims icons from the pool and hands them to
 * Burst, which draws up a Plan, starts a flight routine per icon and reports the arrival times.
 * FlyIn ends each flight by raising OnAbsorbParticle, on which a counter pulses. Both points are
 * measured once as a burst begins, so moving them later does not redirect it.
 */
namespace Module.UI;

/// <summary>
/// Bursts currency icons out of a point of the screen, lets them settle and flies them into a counter.
/// </summary>
public sealed partial class CurrencyEffector : RectComponent
{
    /// <summary>
    /// In degrees the steps run from 18 to 40.5, so a full turn takes between 9 and 20 icons.
    /// </summary>
    const float MinAngleStep = MathF.PI / 10;
    const float MaxAngleStep = 9 * MathF.PI / 40;

    /// <summary>Tells when, from now, the first and the last icon will arrive.</summary>
    public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

    /// <summary>Raised for each icon that arrives.</summary>
    public event Action? OnAbsorbParticle;

    public required RectTransform SpreadCenterPoint { get; init; }
    public required RectTransform AbsorbCenterPoint { get; init; }
    public float SpreadMinDistance { get; init; } = 30;
    public float SpreadMaxDistance { get; init; } = 130;
    public CurrencyFlight Spread { get; init; } = new(MinTime: 0.2f, MaxTime: 0.45f, StartScale: 0.7f, EndScale: 0.7f);
    /// <summary>
    /// StartScale equals the EndScale of Spread, so the icons do not jump in size between the two
    /// legs.
    /// </summary>
    public CurrencyFlight Absorb { get; init; } = new(MinTime: 0.3f, MaxTime: 0.7f, StartScale: 0.7f, EndScale: 1);

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb = null, SceneObject? spreadPoint = null) =>
        Play(null, default, count, onPlayAbsorb, spreadPoint);

    public void Play(
        Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, SceneObject? spreadPoint = null)
    {
        if (count <= 0 || !IsLive)
            return;
        if (spreadPoint is not null)
            SetSpreadPoint_FromUI(spreadPoint.Position);
        var icons = TakeIcons(count);
        // Without a sprite the icons keep the picture and size they already have.
        if (iconSprite is not null)
            icons.ForEach(icon => (icon.IconSprite, icon.SizeDelta) = (iconSprite, iconSize));
        // A pool with no free icon still answers, with zero times, so that a counter waiting for
        // the first arrival can go on.
        if (icons.Count > 0)
            StartRoutine(Burst(icons, onPlayAbsorb));
        else
            onPlayAbsorb?.Invoke(0, 0);
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) =>
        SpreadCenterPoint.Position = worldPosition with { Z = 0 };

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) =>
        AbsorbCenterPoint.Position = worldPosition with { Z = 0 };

    IEnumerator Burst(List<CurrencyParticle> icons, OnPlayAbsorb? onPlayAbsorb)
    {
        var (source, target) = (CenterOf(SpreadCenterPoint), CenterOf(AbsorbCenterPoint));
        // Plan draws its random numbers while it is enumerated, so the list fixes them. Without it
        // the loops, Max and Min would each see different end points and times.
        var plan = Plan(icons, source, target).ToList();
        foreach (var info in plan)
        {
            (info.Icon.AnchoredPosition, info.Icon.Alpha) = (source, 1);
            StartRoutine(Spread.Fly(info.Icon, info.SpreadEndPoint, info.SpreadTime));
        }

        yield return new WaitForSeconds(plan.Max(info => info.SpreadTime));

        var (nearest, farthest) = (plan.Min(info => info.AbsorbDist), plan.Max(info => info.AbsorbDist));
        foreach (var info in plan)
            StartRoutine(FlyIn(info.Icon, target, Absorb.TimeFor(info.AbsorbDist, nearest, farthest)));
        // The flights have only just been started, so these times count from now.
        onPlayAbsorb?.Invoke(Absorb.TimeFor(nearest, nearest, farthest), Absorb.TimeFor(farthest, nearest, farthest));
    }

    IEnumerable<SpreadInfo> Plan(List<CurrencyParticle> icons, Vector2 source, Vector2 target)
    {
        var angle = 0f;
        foreach (var icon in icons)
        {
            // The angle is a running sum, so neighbours fan out around the source instead of
            // landing in random clumps. At 90 degrees and a distance of 100, an icon ends 100
            // units from the source along the Y axis.
            angle += Rng.Range(MinAngleStep, MaxAngleStep);
            var distance = Rng.Range(SpreadMinDistance, SpreadMaxDistance);
            var end = source + distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var time = Spread.TimeFor(distance, SpreadMinDistance, SpreadMaxDistance);
            // The second leg is measured from where the icon settles, not from the source, so it
            // differs from icon to icon.
            yield return new SpreadInfo(icon, end, time, Vector2.Distance(end, target));
        }
    }

    IEnumerator FlyIn(CurrencyParticle icon, Vector2 target, float time)
    {
        yield return Absorb.Fly(icon, target, time);
        icon.Init();
        OnAbsorbParticle?.Invoke();
    }

    /// <summary>The centre of any rectangle on screen, measured from this one's centre as the icons are.</summary>
    Vector2 CenterOf(RectTransform rect) =>
        RectTransform.ScreenToLocal(rect.ScreenRect.Center) - RectTransform.Rect.Center;

    readonly record struct SpreadInfo(
        CurrencyParticle Icon, Vector2 SpreadEndPoint, float SpreadTime, float AbsorbDist);
}
