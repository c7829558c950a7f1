/*
 * Device actions and some text conversions go to the ToolBase back end, while Base64, the JSON
 * check and the map format below are computed here and need no channel.
 */
using System.Text;
using System.Text.Json;
using Oriel.Extend;

namespace Oriel;

/// <summary>The channel's odds and ends: leaving the game, vibration, toasts and text formats.</summary>
public sealed class ToolManager() : MonoSingleton<ToolManager, ToolBase>(new ToolAndroid())
{
    public void ApplicationExit() => mInterface.ApplicationExit();

    public void ShockPhone() => mInterface.ShockPhone();

    public void ShockPhoneTime(int milliseconds) => mInterface.ShockPhoneTime(milliseconds);

    public void SetKeyEnable(bool enable) => mInterface.SetKeyEnable(enable);

    public void ShowToast(string text) => mInterface.ShowToast(text);

    public string DictionaryToJson(IReadOnlyDictionary<string, string> map) => mInterface.DictionaryToJson(map);

    public string Md5(string text) => mInterface.Md5(text);

    public string HexUnicodeToStr(string text) => mInterface.HexUnicodeToStr(text);

    public string GenSign(IReadOnlyDictionary<string, string> map) => mInterface.GenSign(map);

    public void Request(string url, Action<string> callback) => mInterface.Request(url, callback);

    /// <summary>
    /// Encodes the UTF-8 bytes, so "abc" gives "YWJj".
    /// </summary>
    public string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Whether the text is a JSON object.</summary>
    public bool IsJson(string text)
    {
        try
        {
            // Valid JSON of another kind, such as [1] or 5, also gives false.
            return JsonElement.Parse(text).ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Entries a=1 and b=2 become a|1\b|2\ with a closing backslash. Nothing is escaped, so keys
    /// and values must contain neither separator to survive StringToDic.
    /// </summary>
    public string DicToString(IReadOnlyDictionary<string, string> map) =>
        string.Concat(map.Select(entry => $"{entry.Key}|{entry.Value}\\"));

    /// <summary>
    /// Reverses DicToString. The piece after the last backslash is empty and has one part, so the
    /// length test drops it, as it does any malformed piece. A repeated key makes ToDictionary
    /// throw.
    /// </summary>
    public Dictionary<string, string> StringToDic(string text) => text.Split('\\')
        .Select(piece => piece.Split('|'))
        .Where(parts => parts.Length == 2)
        .ToDictionary(parts => parts[0], parts => parts[1]);
}
