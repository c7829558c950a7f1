/*
 * Turns a zone's cost into short text such as 950 or 1.5K. Of walks the dictionary, and
 * AppendAmount picks the unit by size. Every call clears and refills the same builder, so a caller
 * must use the result before calling Of again.
 */
using System.Globalization;
using System.Text;

namespace Crema.UI;

/// <summary>Composes what a zone still costs, one line for each kind, in a builder that it reuses.</summary>
public sealed class CostText
{
    readonly StringBuilder text = new();

    public StringBuilder Of(Dictionary<ItemType, int> cost, int moneyUnit)
    {
        text.Clear();
        foreach (var (kind, count) in cost)
        {
            if (kind == ItemType.EmptyCup)
                continue;
            if (text.Length > 0)
                text.Append('\n');
            // Widened to long before multiplying, since the product can pass the int range.
            AppendAmount(kind == ItemType.Money ? (long)count * moneyUnit : count);
        }

        return text;
    }

    StringBuilder AppendAmount(long amount) => amount switch
    {
        < 1_000 => text.Append(CultureInfo.InvariantCulture, $"{amount}"),
        < 1_000_000 => AppendScaled(amount * 1e-3f, 'K'),
        < 1_000_000_000 => AppendScaled(amount * 1e-6f, 'M'),
        _ => AppendScaled(amount * 1e-9f, 'B'),
    };

    /// <summary>
    /// Keeps one or two decimals: 2,000 gives 2.0K and 1,250 gives 1.25K.
    /// </summary>
    StringBuilder AppendScaled(float amount, char suffix) =>
        text.Append(CultureInfo.InvariantCulture, $"{amount:0.0#}").Append(suffix);
}
