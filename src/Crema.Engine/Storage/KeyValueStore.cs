/*
 * Holds one store's values in memory and notes the keys to write at the next commit. The setters
 * note a key only when its value or type changes, so a frame that repeats old values writes
 * nothing. SaveDatabase loads through Restore, which notes nothing, and SaveData clears the notes
 * once a commit succeeds.
 */
namespace Crema.Storage;

/// <summary>Typed values by key. A value of the wrong type reads as absent, since a save can hold anything.</summary>
public sealed class KeyValueStore
{
    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> changed = [];

    /// <summary>Everything stored, as <see cref="long"/>, <see cref="double"/> or <see cref="string"/>.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>The keys written or deleted since the last commit.</summary>
    internal HashSet<string> Changed => changed;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Numbers beyond the int range are clamped: a stored 3000000000 reads as 2147483647.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long number ? int.CreateSaturating(number) : fallback;

    /// <summary>
    /// A double too large for a float gives the fallback, not infinity.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        double real when float.IsFinite((float)real) => (float)real,
        long number => number,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public void SetInt(string key, int value)
    {
        if (values.GetValueOrDefault(key) is not long stored || stored != value)
            Set(key, (long)value);
    }

    public void SetFloat(string key, float value)
    {
        if (values.GetValueOrDefault(key) is not double stored || stored != value)
            Set(key, (double)value);
    }

    public void SetString(string key, string value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            Set(key, value);
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void Delete(string key)
    {
        // The key stays noted but has no value, which WriteChanges takes as the order to delete
        // its row.
        if (values.Remove(key))
            changed.Add(key);
    }

    internal void Restore(string key, object value) => values[key] = value;

    void Set(string key, object value)
    {
        values[key] = value;
        changed.Add(key);
    }
}
