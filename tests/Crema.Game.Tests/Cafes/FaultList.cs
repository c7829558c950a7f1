namespace Crema.Tests;

/// <summary>
/// Faults gathered over the build states, one line for each thing at fault: where it first showed, and what it
/// meets there and later, the first few by name.
/// </summary>
sealed class FaultList
{
    const int Named = 3;

    readonly Dictionary<string, (string Where, List<string> Meets)> faults = [];

    public int Count => faults.Count;

    public void Add(string where, string fault, string meets)
    {
        if (!faults.TryGetValue(fault, out var entry))
            faults[fault] = entry = (where, []);
        if (!entry.Meets.Contains(meets))
            entry.Meets.Add(meets);
    }

    public override string ToString() => string.Join('\n', faults.Select(entry =>
    {
        var (where, meets) = entry.Value;
        var more = meets.Count > Named ? $" and {meets.Count - Named} more" : "";
        return $"{where}: {entry.Key} {string.Join("; ", meets.Take(Named))}{more}";
    }));
}
