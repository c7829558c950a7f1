using System.Globalization;
using System.Text;

namespace Crema.Stations;

/// <summary>The rich text of an order balloon: a picture and a count per line.</summary>
public static class OrderText
{
    public static string Of(Dictionary<ItemType, int> order, int stageIndex)
    {
        var text = new StringBuilder();
        foreach (var (kind, count) in order)
        {
            if (kind == ItemType.EmptyCup)
                continue;
            if (text.Length > 0)
                text.Append('\n');
            text.Append(CultureInfo.InvariantCulture, $"<sprite={SpriteIndex(kind, stageIndex)}> {count}");
        }

        return text.ToString();
    }

    /// <summary>The place of a kind in a cafe's picture set: its own drink is always 1 and its package 2.</summary>
    public static int SpriteIndex(ItemType kind, int stageIndex) =>
        stageIndex == 0 ? (int)kind : (int)kind - (2 * stageIndex + 1);
}
