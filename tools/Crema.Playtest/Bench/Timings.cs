/*
 * Keeps samples in the order added and sorts a copy for each quantile; without samples the results
 * are 0.
 */
namespace Crema.Playtest;

/// <summary>Milliseconds of many frames, and what can be read off them.</summary>
sealed class Timings
{
    readonly List<double> samples = [];

    public int Count => samples.Count;

    public void Add(double milliseconds) => samples.Add(milliseconds);

    public void Reserve(int count) => samples.Capacity = Math.Max(samples.Capacity, count);

    public double Median => Quantile(0.5);

    public double Worst => samples.Count == 0 ? 0 : samples.Max();

    public double Quantile(double share)
    {
        if (samples.Count == 0)
            return 0;
        var sorted = samples.Order().ToList();
        // Picks the nearest rank without interpolating; halves round to even, so four samples give
        // index 2 as median.
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Round(share * (sorted.Count - 1)))];
    }
}
