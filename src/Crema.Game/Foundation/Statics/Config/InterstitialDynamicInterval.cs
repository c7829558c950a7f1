namespace Module.Statics;

/// <summary>On play day <see cref="day"/>, the next <see cref="count"/> interstitials come this far apart.</summary>
public sealed class InterstitialDynamicInterval : Data
{
    const string ListLog = "[InterstitialDaynamicInterval.GetIntervalListByDay]";

    public int count;
    public int day;
    public int interval;
    public int order;

    public static InterstitialDynamicInterval DefaultData => new() { day = 1, interval = 30 };

    static Dictionary<int, List<InterstitialDynamicInterval>> Days => World.Slot<Schedule>().Days;

    public override void ParseJson() => AddToContainer(this);

    /// <summary>Seconds to the day's next interstitial. After the day's last row, its interval stays.</summary>
    public static float GetInterval(int day, bool increaseCount)
    {
        var rows = GetIntervalListByDay(day);
        var served = GetLastCount(day);
        if (increaseCount)
            SetLastCount(day, served + 1);

        var remaining = served;
        var current = rows.Find(row => (remaining -= row.count) < 0) ?? rows[^1];
        Log.Info($"[IS_DynamicInterval] day: {day},  index: {served},  interval: {current.interval}".Yellow());
        return current.interval;
    }

    /// <summary>The rows of a play day, in order. The table's last day repeats for ever.</summary>
    public static List<InterstitialDynamicInterval> GetIntervalListByDay(int day)
    {
        if (day <= 0)
        {
            Log.Error($"{ListLog} day 는 0 이하일 수 없습니다. day: {day}");
            day = 1;
        }

        day = Math.Min(day, Days.Keys.DefaultIfEmpty(-1).Max());
        if (Days.TryGetValue(day, out var rows))
            return rows;

        Log.Error($"{ListLog} not found list. day: {day}");
        return [DefaultData];
    }

    public static int GetLastCount(int day) => Store.Preferences.GetInt(ServedKey(day));

    public static void SetLastCount(int day, int index) => Store.Preferences.SetInt(ServedKey(day), index);

    /// <summary>A debugging hook that has no effect in the shipped game.</summary>
    public static void SetLastCountWithCheat(int day, int index) { }

    static string ServedKey(int day) => FormattableString.Invariant($"idi_li_{day}");

    static void AddToContainer(InterstitialDynamicInterval data)
    {
        Days.TryAdd(data.day, []);
        var rows = Days[data.day];
        rows.Insert(rows.FindLastIndex(row => row.order <= data.order) + 1, data);
    }

    sealed class Schedule
    {
        public Dictionary<int, List<InterstitialDynamicInterval>> Days { get; } = [];
    }
}
