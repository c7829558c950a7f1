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

    public List<(TimeSpan At, string Kind)> Purchases { get; } = [];

    /// <summary>The coins brought in since the game began, sampled as play went on.</summary>
    public List<(TimeSpan At, long Coins)> Takings { get; } = [];

    public void Bought(TimeSpan at, string kind, int count, bool isFull)
    {
        if (at - LastPurchase > LongestWait)
            (LongestWait, LongestWaitEnded) = (at - LastPurchase, at);
        LastPurchase = at;
        for (var i = 0; i < count; i++)
            Purchases.Add((at, kind));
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
    /// For the purchases of a kind, the takings in the minutes after each over those in the minutes before it,
    /// as the median factor; NaN if there were none.
    /// </summary>
    public double Payback(string kind, TimeSpan window)
    {
        var factors = Purchases.Where(purchase => purchase.Kind == kind)
            .Select(purchase => RateBetween(purchase.At, purchase.At + window) / RateBetween(purchase.At - window, purchase.At))
            .Where(double.IsFinite).Order().ToList();
        return factors.Count == 0 ? double.NaN : factors[factors.Count / 2];
    }
}
