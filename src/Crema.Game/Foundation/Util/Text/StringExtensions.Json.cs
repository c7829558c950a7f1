/*
 * Copies values between JSON objects and the public fields of an object, matching members to
 * fields by name through reflection. DecodeTo takes each member as text and has Decode parse it
 * for the field's type; EncodeToJsonClass asks Encode for a JSON value per field. In both helpers
 * null means there is nothing to store, and the caller skips that field.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Module.Util;

public static partial class StringExtensions
{
    /// <summary>Fills a row's public fields from the members of their names; what does not parse is empty.</summary>
    public static bool DecodeTo<T>(JsonElement? node, T row) where T : class
    {
        if (node is not { ValueKind: JsonValueKind.Object } members)
        {
            Log.Error("Not JsonClass!!!");
            return false;
        }

        foreach (var column in row.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A missing member arrives as empty text, so a number field is overwritten with 0.
            // Only a field whose type Decode does not handle keeps its earlier value.
            if (Decode(members.MemberText(column.Name), column.FieldType) is { } value)
                column.SetValue(row, value);
        }

        return true;
    }

    /// <summary>One member per public field that holds a truth value, a number or a text that is not empty.</summary>
    public static JsonObject EncodeToJsonClass(this object o)
    {
        var json = new JsonObject();
        foreach (var field in o.GetType().GetFields())
        {
            if (Encode(field.GetValue(o)) is { } value)
                json[field.Name] = value;
        }

        return json;
    }

    static object? Decode(string text, Type kind)
    {
        // Enums must be caught first, since their type code is that of the underlying integer. A
        // defined name is matched exactly, otherwise the text is read as a number, and an unknown
        // name ends as 0.
        if (kind.IsEnum)
            return Enum.IsDefined(kind, text) ? Enum.Parse(kind, text) : Enum.ToObject(kind, text.IntValue(0));

        return Type.GetTypeCode(kind) switch
        {
            TypeCode.Int32 => text.IntValue(0),
            TypeCode.Int64 => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0L,
            TypeCode.Single => text.FloatValue(0),
            TypeCode.String => text,
            TypeCode.Boolean => bool.TryParse(text, out var truth) ? truth : text.Length > 0,
            _ => null,
        };
    }

    /// <summary>
    /// The text "null" is left out like an empty one, because IsNullOrEmpty covers both.
    /// </summary>
    static JsonValue? Encode(object? value) => value switch
    {
        bool truth => JsonValue.Create(truth),
        int or Enum => JsonValue.Create(Convert.ToInt32(value, CultureInfo.InvariantCulture)),
        float number => JsonValue.Create(number),
        double number => JsonValue.Create(number),
        string text when !text.IsNullOrEmpty() => JsonValue.Create(text),
        _ => null,
    };
}
