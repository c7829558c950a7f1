namespace Crema.Desktop;

/// <summary>Where a line may end, in scripts with spaces and in those without.</summary>
internal static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】〉》・ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    const string NeverLast = "（「『【〈《(";

    // Thai words cannot be told apart without a dictionary, but these letters always open or close a syllable.
    const string ThaiOpeners = "เแโใไ";
    const string ThaiClosers = "ะำๆ";

    public static bool IsAllowed(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before is ' ' or '\u200B'
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before) || IsIdeographic(after)
            || ThaiOpeners.Contains(after) || ThaiClosers.Contains(before);
    }

    /// <summary>Chinese and Japanese; Korean has spaces and breaks at them.</summary>
    static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
