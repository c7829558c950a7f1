using System.Globalization;
using System.Text;

namespace Crema.Core;

/// <summary>The text forms of a save. They are the same under every regional setting.</summary>
public static class SaveText
{
    const string DatePattern = "yyyy-MM-dd HH:mm:ss";

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static TextForm<string> Plain { get; } = new((text, value) => text.Append(value), text => text);

    /// <summary>A date that cannot be read counts as now, which pays no offline income.</summary>
    public static TextForm<DateTime> Date { get; } = new(
        (text, date) => text.Append(date.ToString(DatePattern, Invariant)),
        text => DateTime.TryParseExact(text, DatePattern, Invariant, DateTimeStyles.None, out var date)
            ? date
            : Time.LocalNow);

    // In the lists that line up with a cafe's objects, a bad entry keeps its place.
    public static TextForm<List<int>> Integers { get; } =
        ListOf<int>((text, number) => text.Append(Invariant, $"{number}"), piece => ReadInteger(piece) ?? 0);

    /// <summary>A grade that cannot be read counts as not built, so that damage never builds a station.</summary>
    public static TextForm<List<int>> Grades { get; } =
        ListOf<int>((text, number) => text.Append(Invariant, $"{number}"), piece => ReadInteger(piece) ?? -1);

    public static TextForm<List<GarbageType>> GarbageKinds { get; } = ListOf<GarbageType>(
        (text, kind) => text.Append($"{kind}"),
        piece => ReadName<GarbageType>(piece) ?? GarbageType.Total);

    public static TextForm<List<Dictionary<ItemType, int>>> Costs { get; } =
        ListOf<Dictionary<ItemType, int>>(WriteCost, ReadCost);

    public static TextForm<List<string>> Texts { get; } = ListOf(Plain.Write, Plain.Read);

    public static TextForm<List<ItemType>> ItemKinds { get; } = new(
        (text, kinds) => text.AppendJoin(';', kinds),
        text => [.. text.Split(';').Select(ReadName<ItemType>).OfType<ItemType>()]);

    public static TextForm<Dictionary<ItemType, int>> ItemCounts { get; } = new(
        (text, counts) => WriteCost(text, counts.Count > 0 ? counts : new() { [ItemType.Money] = 0 }),
        ReadCost);

    public static string WriteVector(Vector3 v) => string.Create(Invariant, $"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");

    /// <summary>Nothing unless the text has three parts; the fallback when one of them is no finite number.</summary>
    public static Vector3? ReadVector(string text, Vector3 fallback)
    {
        if ((text is ['(', .. var inner, ')'] ? inner : text).Split(',') is not [var x, var y, var z])
            return null;
        return (ReadNumber(x), ReadNumber(y), ReadNumber(z)) is ({ } a, { } b, { } c) ? new(a, b, c) : fallback;
    }

    static TextForm<List<T>> ListOf<T>(Action<StringBuilder, T> write, Func<string, T> read) => new(
        (text, list) =>
        {
            for (var i = 0; i < list.Count; i++)
                write(i > 0 ? text.Append(';') : text, list[i]);
        },
        text => text == "" ? [] : [.. text.Split(';').Select(read)]);

    static void WriteCost(StringBuilder text, Dictionary<ItemType, int> cost)
    {
        foreach (var (index, (kind, count)) in cost.Index())
            text.Append(Invariant, $"{(index > 0 ? "," : "")}{kind}_{count}");
    }

    static Dictionary<ItemType, int> ReadCost(string text)
    {
        var cost = new Dictionary<ItemType, int>();
        foreach (var entry in text.Split(','))
        {
            if (entry.Split('_') is [var name, var number, ..]
                && ReadName<ItemType>(name) is { } kind
                && ReadInteger(number) is int count and >= 0)
                cost.TryAdd(kind, count);
        }

        return cost;
    }

    static int? ReadInteger(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, Invariant, out var number) ? number : null;

    static float? ReadNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out var number) && float.IsFinite(number) ? number : null;

    // Enum.TryParse would also take digits and lists of names.
    static T? ReadName<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
