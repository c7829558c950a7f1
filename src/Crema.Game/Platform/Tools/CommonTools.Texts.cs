/*
 * Makes random texts, writes prefixed log lines, and converts between texts and values. The number
 * parsers share ParseOrZero, which logs a failure and goes on with zero, while the enum parser
 * throws. Parsing and formatting of numbers use the invariant culture, so the results do not
 * depend on the player's locale.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Crema.Platform;

public static partial class CommonTools
{
    const string Digits = "0123456789";
    const string Lower = "abcdefghijklmnopqrstuvwxyz";
    const string Upper = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const string Punctuation = """!"#$%&'()*+,-./:;<=>?@[\]^_`{|}~""";
    const string ChineseDigits = "零一二三四五六七八九";

    /// <summary>
    /// Indexed by the number of digits still to be read: two digits give 十, three give 百, five give
    /// 万.
    /// </summary>
    static readonly string[] ChineseUnitByLength = ["", "", "十", "百", "千", "万", "十", "百"];
    static readonly string[] LogPrefixes = ["", "=====> ", "@@@@@@ ", "###### "];

    /// <summary>An unpredictable text, for identifiers. It does not follow the world's seed.</summary>
    public static string GetRandomString(int length, bool useNum, bool useLow, bool useUpp, bool useSpe, string custom)
    {
        // A character that appears twice, say in both the custom text and a chosen set, is drawn
        // twice as often.
        var alphabet = custom + (useNum ? Digits : "") + (useLow ? Lower : "") + (useUpp ? Upper : "")
            + (useSpe ? Punctuation : "");
        // The generator throws on a negative length or an empty alphabet, so those cases return an
        // empty text instead.
        return length > 0 && alphabet.Length > 0 ? RandomNumberGenerator.GetString(alphabet, length) : "";
    }

    public static string RandomNumbers(int length) => GetRandomString(length, true, false, false, false, "");

    public static string RandomString(int length) => GetRandomString(length, false, true, true, false, "");

    /// <summary>Logs with one of four prefixes; any other <paramref name="type"/> logs nothing.</summary>
    public static void Log(string log, int type = 0)
    {
        // An index outside the table, negative ones included, yields null and skips the logging.
        // The logger is written as Scenes.Log because plain Log means this method here.
        if (LogPrefixes.ElementAtOrDefault(type) is { } prefix)
            Scenes.Log.Info(prefix + log);
    }

    public static void ShowNullRefErrorLogs<M>(M? t, string msg)
    {
        if (t is null)
            Scenes.Log.Error($"{typeof(M).Name} {msg} is null");
    }

    public static int StringConverInt(string? text) => ParseOrZero<int>(text, NumberStyles.Integer, "int");

    public static float StringConverFloat(string? text) => ParseOrZero<float>(text, NumberStyles.Float, "float");

    /// <summary>
    /// Only the word itself counts, in any case: "TRUE" is true, while "1", " true" and null are
    /// false.
    /// </summary>
    public static bool StringConverBool(string? text) => "true".Equals(text, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Throws when the text names no member, so it suits only texts known to match.
    /// </summary>
    public static M StringConvertEnum<M>(string str) where M : struct, Enum => Enum.Parse<M>(str, ignoreCase: true);

    public static string NumberToChinese(int number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        var first = ChineseDigits[Math.Max(Digits.IndexOf(digits[0]), 0)];
        // Takes the leading digit with its unit, then starts again on the remaining digits. 345
        // gives 三百, then 45 gives 四十, then 5 gives 五, which makes 三百四十五.
        var rest = digits.Length > 1 ? NumberToChinese(digits[1..].IntValue()) : "";
        return first + ChineseUnitByLength.ElementAtOrDefault(digits.Length) + rest;
    }

    /// <summary>Seconds as minutes and seconds, such as 02:05.</summary>
    public static string DoubleSecondToTime(double count) =>
        FormattableString.Invariant($"{(long)count / 60:00}:{(long)count % 60:00}");

    static T ParseOrZero<T>(string? text, NumberStyles style, string kind) where T : INumber<T>
    {
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number))
            return number;

        // Null and empty texts end here as well, so a returned zero may mean either a real "0" or
        // a failure; only the log tells them apart.
        Scenes.Log.Error("string can't convert to " + kind);
        return T.Zero;
    }
}
