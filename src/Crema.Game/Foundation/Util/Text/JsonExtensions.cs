using System.Text.Encodings.Web;
using System.Text.Json;

namespace Module.Util;

/// <summary>Small helps for reading and writing JSON.</summary>
public static class JsonExtensions
{
    static readonly JsonSerializerOptions Legible = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A JSON object of the entries in their order, with keys and values escaped.</summary>
    public static string ToJson(this IReadOnlyDictionary<string, string> map) => JsonSerializer.Serialize(map, Legible);

    /// <summary>A member's scalar as text, quoted or not; empty when there is no such member.</summary>
    public static string MemberText(this JsonElement node, string name)
    {
        if (node.ValueKind != JsonValueKind.Object || !node.TryGetProperty(name, out var member))
            return "";

        return member.ValueKind == JsonValueKind.String ? member.ToString() : member.GetRawText();
    }

    /// <summary>Where the reader gave up, counted from 1 as an editor does.</summary>
    public static string Position(this JsonException fault) =>
        $"line {fault.LineNumber + 1}, position {fault.BytePositionInLine + 1}";
}
