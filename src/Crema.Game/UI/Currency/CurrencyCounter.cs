using System.Globalization;

namespace Module.UI;

/// <summary>
/// A HUD counter that counts a gain up while its icons arrive. Of several counters of one kind, the one enabled last
/// plays the gain and the others jump.
/// </summary>
public abstract partial class CurrencyCounter<T> : Component where T : struct, IBinaryInteger<T>
{
    readonly List<ObtainInfo> obtainInfos = [];
    T settled;

    public required Label ValueText { get; init; }

    /// <summary>The counter of that kind that was enabled last.</summary>
    public static CurrencyCounter<T>? GetFocusedHUD(Type key) => InfosOf(key).List.LastOrDefault();

    /// <summary>Refreshes every counter of a kind; unless forced, at most once a frame.</summary>
    public static void RefreshAll(Type key, T value, bool force)
    {
        var infos = InfosOf(key);
        if (!force && infos.LastRefreshFrame == Time.Frame)
            return;
        infos.LastRefreshFrame = Time.Frame;
        for (var i = infos.List.Count - 1; i >= 0; i--)
            infos.List[i].Refresh(value, useSkipAnim: i < infos.List.Count - 1);
    }

    public void RefreshAll_CurrentType(T value) => RefreshAll(GetType(), value, force: false);

    public void Refresh(bool useSkipAnim) => Refresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(T value, bool useSkipAnim)
    {
        if (useSkipAnim)
            DropGains();
        var difference = obtainInfos.Aggregate(value - settled, (rest, gain) => rest - gain.Target);
        if (!useSkipAnim && difference > T.Zero && Object.ActiveInHierarchy)
        {
            StartRoutine(nameof(CountUp), CountUp(difference));
            return;
        }

        settled += difference;
        UpdateDisplay();
    }

    /// <summary>A share of an amount, as a whole number.</summary>
    protected abstract T Portion(T amount, float share);

    protected abstract void RegistEvent(Action<T> callback);

    protected abstract void UnregistEvent(Action<T> callback);

    protected abstract T GetCurrencyValue_FromUserData();

    protected abstract void _ApplyValue_ForUI(T value);

    protected virtual string ValueToString(T value) => value.ToString(null, CultureInfo.InvariantCulture);

    protected virtual void _Awake() { }

    protected virtual void _OnEnable() { }

    protected virtual void _OnDisable() { }

    protected abstract void _Start();

    protected abstract void _OnDestroy();

    protected sealed override void OnCreate()
    {
        Fx?.Init();
        Fx?.OnAbsorbParticle += OnIconArrived;
        _Awake();
    }

    protected sealed override void OnStart() => _Start();

    protected sealed override void OnEnable()
    {
        InfosOf(GetType()).List.Add(this);
        RegistEvent(RefreshAll_CurrentType);
        Refresh(useSkipAnim: true);
        _OnEnable();
    }

    protected sealed override void OnDisable()
    {
        _OnDisable();
        InfosOf(GetType()).List.Remove(this);
        UnregistEvent(RefreshAll_CurrentType);
    }

    protected sealed override void OnDestroy()
    {
        Fx?.OnAbsorbParticle -= OnIconArrived;
        obtainInfos.Clear();
        _OnDestroy();
    }

    static HUDInfos InfosOf(Type key)
    {
        var kinds = World.Slot<Dictionary<Type, HUDInfos>>();
        return kinds.TryGetValue(key, out var infos) ? infos : kinds[key] = new HUDInfos();
    }

    void UpdateDisplay()
    {
        var shown = T.Max(T.Zero, obtainInfos.Aggregate(settled, (sum, gain) => sum + gain.Current));
        ValueText.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    /// <summary>The enabled counters of one kind, in the order of their enabling.</summary>
    sealed class HUDInfos
    {
        public List<CurrencyCounter<T>> List { get; } = [];
        public long LastRefreshFrame { get; set; } = -1;
    }
}
