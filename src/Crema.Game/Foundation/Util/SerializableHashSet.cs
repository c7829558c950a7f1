namespace Crema.Foundation;

/// <summary>A hash set that can mirror itself into a list for storage.</summary>
public sealed class SerializableHashSet<T> : HashSet<T>
{
    public List<T> values { get; } = [];

    public void OnBeforeSerialize() => values.AddRange([.. this.Except(values)]);

    public void OnAfterDeserialize()
    {
        Clear();
        UnionWith(values);
    }
}
