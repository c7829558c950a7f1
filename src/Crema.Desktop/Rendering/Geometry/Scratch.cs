namespace Crema.Desktop;

/// <summary>A list that is refilled every frame through spans, and allocates only to grow.</summary>
internal sealed class Scratch<T> where T : struct
{
    T[] items = [];

    public int Count { get; set; }

    public Span<T> Items => items.AsSpan(0, Count);

    /// <summary>Room after the last item. Add to <see cref="Count"/> whatever is used of it.</summary>
    public Span<T> Reserve(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, (Count + count) * 2);
        return items.AsSpan(Count, count);
    }

    /// <summary>Makes room for so many items in all, for a scratch that must not grow in the thick of play.</summary>
    public Scratch<T> WithRoom(int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, count);
        return this;
    }

    public void Add(in T item)
    {
        Reserve(1)[0] = item;
        Count++;
    }

    public void Clear() => Count = 0;
}
