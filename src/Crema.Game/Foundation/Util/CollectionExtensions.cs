using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Module.Util;

/// <summary>Numbers from texts with a fallback, and a shuffle.</summary>
public static class CollectionExtensions
{
    const int ShufflePasses = 5;

    public static int IntValue(this string? o, int fallback = 0) =>
        int.TryParse(o, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float FloatValue(this string? o, float fallback = 0) =>
        float.TryParse(o, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    /// <summary>The word "null" counts as empty too, since that is how a table spells a missing value.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => str is null or "" or "null";

    /// <summary>Trades elements between the two halves, with a generator that disturbs no other draw.</summary>
    public static void Shuffle<T>(this IList<T>? list, int? seed = null)
    {
        if (list is null or ({ IsReadOnly: true } and not T[]))
            return;

        var random = new Pcg(seed ?? (int)Time.LocalNow.Ticks);
        var half = list.Count / 2;
        for (var pass = 0; pass < ShufflePasses; pass++)
        {
            for (var lower = 0; lower < half; lower++)
            {
                var upper = half + random.Range(0, half);
                (list[lower], list[upper]) = (list[upper], list[lower]);
            }
        }
    }
}
