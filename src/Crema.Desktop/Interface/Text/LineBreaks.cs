namespace Crema.Desktop;

/// <summary>
/// Where a line may end, in scripts with spaces and in those without. Chinese may break between any two characters
/// and Japanese too, but a Japanese line reads best when it breaks where a phrase ends: after the kana that close one
/// and before the kanji or katakana that open the next. Neither ever starts a line with closing punctuation, small
/// kana or a length mark, nor ends one with an opening bracket.
/// </summary>
internal static class LineBreaks
{
    const string NeverFirst =
        "、。，．・：；！？‼⁇⁈⁉）］｝〕〉》」』】〙〗〟’”｠»"
        + "ーぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "々〻ゝゞヽヾ゛゜〜～‐゠–…‥％‰℃°′″"
        + ",.!?:;)]}%";

    const string NeverLast = "（［｛〔〈《「『【〘〖〝‘“｟«([{";

    /// <summary>Characters that stay together when they are doubled, as in an ellipsis.</summary>
    const string Inseparable = "…‥—";

    // Thai words cannot be told apart without a dictionary, but these letters always open or close a syllable.
    const string ThaiOpeners = "เแโใไ";
    const string ThaiClosers = "ะำๆ";

    /// <summary>How good a place for a line's end lies between two characters.</summary>
    public static BreakStrength Strength(char before, char after, bool isJapanese)
    {
        if (after is ' ' or '\u3000' || NeverFirst.Contains(after) || NeverLast.Contains(before)
            || (before == after && Inseparable.Contains(after)))
            return BreakStrength.Never;
        if (before is ' ' or '\u200B' or '\u3000' || (before == '-' && char.IsLetter(after))
            || ThaiOpeners.Contains(after) || ThaiClosers.Contains(before))
            return BreakStrength.Good;
        if (!IsWide(before) && !IsWide(after))
            return BreakStrength.Never;
        if (!isJapanese || IsClosing(before) || NeverLast.Contains(after))
            return BreakStrength.Good;

        // A phrase ends with its particle or ending, in hiragana, and the next one opens with a word in another script.
        return IsHiragana(before) && !IsHiragana(after) ? BreakStrength.Good : BreakStrength.InsideAWord;
    }

    /// <summary>Whether a text is Japanese rather than Chinese, which only the kana tell.</summary>
    public static bool HasKana(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (c is >= '\u3041' and <= '\u30FF')
                return true;
        }

        return false;
    }

    /// <summary>Chinese and Japanese and their wide punctuation; Korean has spaces and breaks at them.</summary>
    static bool IsWide(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>Punctuation that ends a clause, after which any line may break.</summary>
    static bool IsClosing(char c) => c is '、' or '。' or '，' or '！' or '？' or '」' or '』' or '）' or '】' or '・';
}
