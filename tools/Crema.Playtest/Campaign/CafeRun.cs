namespace Crema.Playtest.Campaign;

/// <summary>What happened in one cafe of a campaign: when it was reached, filled and left, and what was bought.</summary>
public sealed class CafeRun(int index, TimeSpan arrived)
{
    public const string Build = "build";
    public const string Hire = "hire";
    public const string Upgrade = "upgrade";

    /// <summary>Counted from 0.</summary>
    public int Index => index;

    public TimeSpan Arrived => arrived;

    public TimeSpan? At80 { get; set; }

    public TimeSpan? At100 { get; private set; }

    public TimeSpan LastPurchase { get; set; }

    public TimeSpan LongestWait { get; private set; }

    /// <summary>When the longest wait ended.</summary>
    public TimeSpan LongestWaitEnded { get; private set; }

    /// <summary>Each purchase, with the coins paid since the one before, which is its price but for a part payment.</summary>
    public List<(TimeSpan At, string Kind, long Price)> Purchases { get; } = [];

    /// <summary>The coins brought in since the game began, sampled as play went on.</summary>
    public List<(TimeSpan At, long Coins)> Takings { get; } = [];

    /// <summary>What the bot saved up for in the longest wait.</summary>
    public string LongestWaitFor { get; private set; } = "";

    public void Bought(TimeSpan at, string kind, int count, long price, bool isFull, string savedFor)
    {
        if (at - LastPurchase > LongestWait)
            (LongestWait, LongestWaitEnded, LongestWaitFor) = (at - LastPurchase, at, savedFor);
        LastPurchase = at;
        for (var i = 0; i < count; i++)
            Purchases.Add((at, kind, price / count));
        if (isFull)
            At100 ??= at;
    }

    /// <summary>Minutes from arrival to a moment.</summary>
    public double MinutesTo(TimeSpan? moment) => moment is { } at ? (at - arrived).TotalMinutes : double.NaN;

    /// <summary>Coins a minute over a stretch of play.</summary>
    public double RateBetween(TimeSpan from, TimeSpan to)
    {
        var inside = Takings.Where(sample => sample.At >= from && sample.At <= to).ToList();
        if (inside.Count < 2)
            return double.NaN;
        return (inside[^1].Coins - inside[0].Coins) / (inside[^1].At - inside[0].At).TotalMinutes;
    }

    /// <summary>
    /// For the purchases of a kind, the median of the takings in the minutes after each over those in the minutes
    /// before it, and the median minutes in which the gain pays the price back (infinite where there was no gain).
    /// </summary>
    public (double Factor, double Minutes) Payback(string kind, TimeSpan window)
    {
        var paybacks = Paybacks(kind, window).ToList();
        return (Median([.. paybacks.Select(payback => payback.Factor)]), Median([.. paybacks.Select(payback => payback.Minutes)]));
    }

    /// <summary>For each purchase of a kind, the takings after over those before, and the minutes to pay it back.</summary>
    public IEnumerable<(double Factor, double Minutes)> Paybacks(string kind, TimeSpan window)
    {
        foreach (var (at, _, price) in Purchases.Where(purchase => purchase.Kind == kind))
        {
            var (before, after) = (RateBetween(at - window, at), RateBetween(at, at + window));
            if (double.IsFinite(before) && double.IsFinite(after) && before > 0)
                yield return (after / before, after > before ? price / (after - before) : double.PositiveInfinity);
        }
    }

    public static double Median(List<double> values) =>
        values.Count == 0 ? double.NaN : values.Order().ElementAt(values.Count / 2);
}
