/*
 * Splits a text into lines, takes the column names from the first and turns each later line into a
 * dictionary through ToRow and ToValue. Values are boxed as int, float or string by what each
 * field looks like, so one column can hold different types from row to row.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Module.Util;

/// <summary>Reads comma-separated tables into rows of integers, floats and texts by column name.</summary>
public static partial class CSVReader
{
    /// <summary>
    /// The two-character breaks come first, or one of them would count as two.
    /// </summary>
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>A comma outside quotes.</summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineBreak { get; }

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex Separator { get; }

    /// <summary>Reads the text resource at a path; a missing one has no rows.</summary>
    public static List<Dictionary<string, object>> Read(string file) =>
        Read(new StringReader(Resources.LoadText(file) ?? ""));

    public static List<Dictionary<string, object>> Read(TextReader file)
    {
        var lines = LineBreak.Split(file.ReadToEnd());
        var columns = Separator.Split(lines[0]);
        // A line whose first field is empty gives no row, which also drops blank lines.
        return
        [
            .. lines.Skip(1)
                .Select(line => Separator.Split(line))
                .Where(fields => fields[0].Length > 0)
                .Select(fields => ToRow(columns, fields)),
        ];
    }

    static Dictionary<string, object> ToRow(string[] columns, string[] fields)
    {
        var row = new Dictionary<string, object>();
        // Zip stops at the shorter side: a short line lacks the later keys, and surplus fields are
        // ignored.
        foreach (var (column, field) in columns.Zip(fields))
            row[column] = ToValue(field);

        return row;
    }

    static object ToValue(string field)
    {
        // Whole numbers too large for int fall through to float.
        if (int.TryParse(field, CultureInfo.InvariantCulture, out var whole))
            return whole;

        return float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : field;
    }
}
