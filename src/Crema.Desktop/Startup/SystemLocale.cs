using System.Globalization;

namespace Crema.Desktop;

/// <summary>The language that the player's system speaks.</summary>
internal static class SystemLocale
{
    static readonly string[] VariablesByRank = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    static readonly string[] Translated =
        ["en", "zh", "ja", "ko", "de", "fr", "es", "pt", "ar", "it", "tr", "th", "id"];

    public static string Language()
    {
        var locale = OperatingSystem.IsLinux()
            ? VariablesByRank.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value is [_, ..])
            : CultureInfo.CurrentUICulture.Name;
        return ToTag(locale ?? "");
    }

    /// <summary>Turns a locale such as "pt_BR.UTF-8" into a tag such as "pt-BR"; English if it has no texts.</summary>
    public static string ToTag(string locale)
    {
        var tag = locale.Split(':', '.', '@')[0].Replace('_', '-');
        return Translated.Contains(tag.Split('-')[0], StringComparer.OrdinalIgnoreCase) ? tag : "en";
    }
}
