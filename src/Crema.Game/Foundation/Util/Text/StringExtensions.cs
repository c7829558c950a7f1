using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Module.Util;

/// <summary>Digests, encodings and other small operations on texts.</summary>
public static partial class StringExtensions
{
    public static string Md5Sum(this string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>Turns snake_case_name into SnakeCaseName.</summary>
    public static string ConvertClassString(this string? inValue) =>
        string.Concat((inValue ?? "")
            .Split('_', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>The text cut to <paramref name="length"/> characters, with dots where something was cut.</summary>
    public static string? Short(this string? o, int length) => o?.Length > length ? o[..length] + "..." : o;

    /// <summary>The object's own text, then a line for each public field.</summary>
    public static string Obj2String(this object o)
    {
        var dump = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{o}\n");
        foreach (var field in o.GetType().GetFields())
            dump.Append(CultureInfo.InvariantCulture, $"{field.Name}:{field.GetValue(o)}\n");

        return dump.ToString();
    }

    public static string EncodeToBase64(this string txt) => Convert.ToBase64String(Encoding.Unicode.GetBytes(txt));

    public static string DecodeFromBase64(this string base64) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(base64));

    /// <summary>The text as it comes back from the system's default encoding.</summary>
    public static string Unicode(this string o) => Encoding.Default.GetString(Encoding.Default.GetBytes(o));

    /// <summary>The text with everything but printable ASCII written as a \u escape.</summary>
    public static string UTF8(this string str) =>
        string.Concat(str.Select(unit => unit is >= ' ' and <= '~' ? unit.ToString() : $"\\u{(int)unit:x4}"));

    public static string Join(this IReadOnlyList<string?>? list, string delemiter) =>
        string.Join(delemiter, list ?? []);
}
