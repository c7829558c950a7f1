using System.Globalization;

namespace Module.Statics;

/// <summary>Turns a text key into what the player reads.</summary>
public static class ExtensionMethod
{
    /// <summary>The key's text in the device's language; the key itself where there is none.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (DataBase.Get<Locale>(key) is not { } row)
        {
            Log.Info($"<color=#FF0000>Not Found : {key}</color>");
            return key;
        }

        var text = row.In(DeviceLanguage.Current);
        if (text.Length == 0)
            text = row.en.Length > 0 && DeviceLanguage.Current != SystemLanguage.Unknown ? row.en : key;
        return text.Replace(@"\n", "\n");
    }

    /// <summary>The key's text with its numbered placeholders filled in.</summary>
    public static string Locale(this string? key, params object?[] parameters)
    {
        var text = key.Locale();
        try
        {
            return parameters.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException)
        {
            Log.Warning($"[Locale] The placeholders of \"{key}\" do not fit its {parameters.Length} values.");
            return text;
        }
    }
}
