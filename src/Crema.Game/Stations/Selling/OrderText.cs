using System.Globalization;

namespace Crema.Stations;

/// <summary>The rich text of an order balloon: a picture and a count per line, written without allocating.</summary>
public static class OrderText
{
    /// <summary>Room for far more kinds than an order ever holds; a longer text is cut short.</summary>
    const int Longest = 512;

    // One per thread, as worlds run side by side; a balloon copies the text at once.
    [ThreadStatic]
    static char[]? scratch;

    /// <summary>The order's text, in a buffer that the next call overwrites.</summary>
    public static ReadOnlySpan<char> Of(Dictionary<ItemType, int> order, int stageIndex)
    {
        var text = scratch ??= new char[Longest];
        var length = 0;
        foreach (var (kind, count) in order)
        {
            if (kind == ItemType.EmptyCup)
                continue;
            if (!TryWriteLine(text.AsSpan(length), length > 0, SpriteIndex(kind, stageIndex), count, out var written))
                break;
            length += written;
        }

        return text.AsSpan(0, length);
    }

    /// <summary>The place of a kind in a cafe's picture set: its own drink is always 1 and its package 2.</summary>
    public static int SpriteIndex(ItemType kind, int stageIndex) =>
        stageIndex == 0 ? (int)kind : (int)kind - (2 * stageIndex + 1);

    static bool TryWriteLine(Span<char> into, bool isAfterAnother, int sprite, int count, out int written) =>
        isAfterAnother
            ? into.TryWrite(CultureInfo.InvariantCulture, $"\n<sprite={sprite}> {count}", out written)
            : into.TryWrite(CultureInfo.InvariantCulture, $"<sprite={sprite}> {count}", out written);
}
