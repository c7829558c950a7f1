/*
 * Counts a gain up in step with its flying icons. Refresh starts CountUp with the amount not yet
 * accounted for; CountUp registers the gain, lets AwaitFirstIcon wait for the effector, then
 * raises Current each frame while UpdateDisplay adds it to settled. DropGains cuts this short when
 * the counter has to jump.
 */
namespace Module.UI;

public abstract partial class CurrencyCounter<T>
{
    const float MinCountTime = 0.25f;

    (Sprite? Sprite, Vector2 Size) fxInfo;
    double lastAnimAt;
    double lastHapticAt;

    public CurrencyEffector? Fx { get; init; }
    public Image? Icon { get; init; }

    /// <summary>The icon's pulse: a kept tween that is restarted as icons arrive.</summary>
    public Tween IconAnim { get; init; }
    public bool UseAbsorbFx { get; set; } = true;
    public int MinFxCountPerObtain { get; init; } = 1;
    public int MaxFxCountPerObtain { get; init; } = 30;
    public float FxCountPerValue { get; init; } = 0.8f;

    protected virtual float Interval_Anim => 0.1f;
    protected virtual float Interval_Haptic => 0.1f;

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => Fx?.SetAbsorbPoint_FromUI(worldPosition);

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => Fx?.SetSpreadPoint_FromUI(worldPosition);

    /// <summary>Gives the bursts another picture than the counter's own icon.</summary>
    public void SetFxInfo(Sprite icon, Vector2 size) => fxInfo = (icon, size);

    public void ClearFxInfo() => fxInfo = default;

    protected virtual void PlayIconAnim() => IconAnim.Restart();

    protected abstract void PlayHaptic();

    protected abstract void _OnAbsorbParticle();

    IEnumerator CountUp(T amount)
    {
        var gain = new ObtainInfo(amount);
        // Registered before any wait, because Refresh subtracts pending targets: with 100 settled
        // and 20 pending, a value of 150 starts a gain of 30, not 50.
        obtainInfos.Add(gain);
        if (UseAbsorbFx && Fx is not null)
            yield return AwaitFirstIcon(Fx, gain);

        for (var elapsed = 0f; elapsed < gain.Duration; elapsed += Time.Delta)
        {
            gain.Current = Portion(amount, elapsed / gain.Duration);
            UpdateDisplay();
            // Without an effector no icon lands, so each frame counts as an arrival and
            // OnIconArrived spaces out the pulses.
            if (UseAbsorbFx && Fx is null)
                OnIconArrived();
            yield return null;
        }

        // Both changes come before the next display, so the amount is counted once and whatever
        // the last frame fell short is made up.
        settled += amount;
        obtainInfos.Remove(gain);
        UpdateDisplay();
    }

    IEnumerator AwaitFirstIcon(CurrencyEffector fx, ObtainInfo gain)
    {
        var (sprite, size) =
            fxInfo.Sprite is null && Icon is not null ? (Icon.Sprite, Icon.RectTransform.Size) : fxInfo;
        // At 0.8 a gain of 10 asks for 8 icons, and one of 100 for 80, which the default limit
        // cuts to 30.
        var icons = int.CreateSaturating(Portion(gain.Target, FxCountPerValue));
        float? firstArrival = null;
        // A single icon makes first and last equal, so the count then takes MinCountTime.
        fx.Play(sprite, size, Math.Clamp(icons, MinFxCountPerObtain, MaxFxCountPerObtain), (first, last) =>
            (firstArrival, gain.Duration) = (first, MathF.Max(MinCountTime, last - first)));
        // Play does not call back when the effector is not live, so the wait has to end in that
        // case too.
        while (firstArrival is null && fx.IsLive)
            yield return null;
        yield return new WaitForSeconds(firstArrival ?? 0);
    }

    void DropGains()
    {
        // The value in settled stays as it is, so Refresh then finds the whole gap and adds it at
        // once.
        StopRoutine(nameof(CountUp));
        Fx?.HideAllParticle();
        obtainInfos.Clear();
    }

    void OnIconArrived()
    {
        if (Time.Now - lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            lastAnimAt = Time.Now;
        }

        if (Time.Now - lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            lastHapticAt = Time.Now;
        }

        _OnAbsorbParticle();
    }

    /// <summary>A gain that is still being counted up.</summary>
    sealed class ObtainInfo(T target)
    {
        public T Target => target;
        public T Current { get; set; }
        public float Duration { get; set; } = MinCountTime;
    }
}
