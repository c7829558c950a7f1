/*
 * Decodes each static table into rows of its type and keeps them in a per-type Table slot, indexed
 * by id, by key or by both. Parse fills the slot and the Get methods only read it, so a lookup
 * made before its table is parsed finds nothing. Initialized is a separate flag that Parse neither
 * sets nor checks.
 */
using System.Text.Json;

namespace Module.Statics;

/// <summary>The static tables: filled once at start, then read by id or by key.</summary>
public static class DataBase
{
    public enum TYPE_BY
    {
        ID,
        KEY,
    }

    public static bool Initialized => World.Slot<Status>().Initialized;

    public static void SetInitialized() => World.Slot<Status>().Initialized = true;

    /// <summary>Reads a table: a JSON array whose first element names the indexes and whose others are rows.</summary>
    public static void Parse<T>(string? jsonString) where T : Data, new()
    {
        // Null text is skipped silently, while malformed text has already been logged by ReadJson.
        if (jsonString is null || ReadJson(jsonString, typeof(T).Name) is not { } table)
            return;

        if (table.ValueKind != JsonValueKind.Array || table.GetArrayLength() < 2)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        // An index is filled only if the header element has non-empty text for that column.
        var byId = table[0].MemberText(nameof(Data.id)).Length > 0;
        var byKey = table[0].MemberText(nameof(Data.key)).Length > 0;
        foreach (var element in table.EnumerateArray().Skip(1).Where(e => e.ValueKind == JsonValueKind.Object))
        {
            var row = new T();
            StringExtensions.DecodeTo(element, row);
            // Indexing comes before ParseJson, but a row that Add leaves out of both indexes still
            // gets its ParseJson call and can file itself elsewhere.
            World.Slot<Table<T>>().Add(row, byId, byKey);
            row.ParseJson();
        }
    }

    public static T? Get<T>(string key) where T : Data => World.Slot<Table<T>>().ByKey.GetValueOrDefault(key);

    public static T? Get<T>(int id) where T : Data => World.Slot<Table<T>>().ById.GetValueOrDefault(id);

    /// <summary>
    /// Counts the id index only, so a table indexed just by key gives 0.
    /// </summary>
    public static int GetCount<T>() where T : Data => World.Slot<Table<T>>().ById.Count;

    public static int[] GetIds<T>() where T : Data => [.. World.Slot<Table<T>>().ById.Keys];

    public static string[] GetKeys<T>() where T : Data => [.. World.Slot<Table<T>>().ByKey.Keys];

    public static T[] GetValues<T>(TYPE_BY by) where T : Data => [.. GetValuesToList<T>(by)];

    public static List<T> GetValuesToList<T>(TYPE_BY by) where T : Data =>
        by == TYPE_BY.ID ? [.. World.Slot<Table<T>>().ById.Values] : [.. World.Slot<Table<T>>().ByKey.Values];

    static JsonElement? ReadJson(string json, string tableName)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException fault)
        {
            Log.Error($"[DataBase.Parse] {tableName}.json is not well-formed JSON: {fault.Position()}");
            return null;
        }
    }

    sealed class Status
    {
        public bool Initialized { get; set; }
    }

    sealed class Table<T> where T : Data
    {
        public OrderedDictionary<int, T> ById { get; } = [];

        public OrderedDictionary<string, T> ByKey { get; } = [];

        public void Add(T row, bool byId, bool byKey)
        {
            // Ids of 0 or less and empty keys are not indexed. A repeated id or key replaces the
            // earlier row but keeps its place in the order.
            if (byId && row.id > 0)
                ById[row.id] = row;

            if (byKey && row.key.Length > 0)
                ByKey[row.key] = row;
        }
    }
}
