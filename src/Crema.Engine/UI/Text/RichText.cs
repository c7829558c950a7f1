using System.Globalization;

namespace Crema.UI;

/// <summary>
/// Reads the tags <c>&lt;size=24&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c>, their closing tags and
/// <c>&lt;sprite=1&gt;</c>. Anything else in angle brackets is ordinary text.
/// </summary>
public sealed class RichText
{
    /// <summary>The character that holds the place of an inline sprite.</summary>
    public const char SpriteMark = '\uFFFC';

    readonly Stack<float> sizes = [];
    readonly Stack<Color> colors = [];
    readonly List<RichCharacter> characters = [];

    /// <summary>The styled characters of a text; the list is reused by the next call.</summary>
    public List<RichCharacter> Parse(ReadOnlySpan<char> text, float fontSize)
    {
        characters.Clear();
        colors.Clear();
        sizes.Clear();
        sizes.Push(fontSize);
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : 0;
            if (tagLength > 0 && TryApply(text[(i + 1)..(i + tagLength)]))
                i += tagLength;
            else if (text[i] != '\r')
                Append(text[i]);
        }
        return characters;
    }

    void Append(char value, int? sprite = null) =>
        characters.Add(new RichCharacter(value, sizes.Peek(), colors.Count > 0 ? colors.Peek() : null, sprite));

    bool TryApply(ReadOnlySpan<char> tag)
    {
        var nameLength = tag.Contains('=') ? tag.IndexOf('=') + 1 : tag.Length;
        var value = tag[nameLength..];
        switch (tag[..nameLength])
        {
            case "size=" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0:
                sizes.Push(size);
                return true;
            case "/size":
                if (sizes.Count > 1)
                    sizes.Pop();
                return true;
            case "color=" when Color.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "sprite=" when int.TryParse(value, CultureInfo.InvariantCulture, out var index):
                Append(SpriteMark, index);
                return true;
            default:
                return false;
        }
    }
}
