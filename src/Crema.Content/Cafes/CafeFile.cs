using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crema.Cafes;

/// <summary>Reads the files of data/cafes, and refuses one that could not be played.</summary>
public static class CafeFile
{
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Shorthand<Vector2, float[]>("a place is [x, z]", v => v is [var x, var z] ? new(x, z) : null),
            new Shorthand<Vector3, float[]>("an offset is [x, y, z]", v => v is [var x, var y, var z] ? new(x, y, z) : null),
            new Shorthand<Rect, float[]>("a rectangle is [x0, z0, x1, z1], the smaller corner first", ReadRect),
            new Shorthand<Color, string>("a colour is \"#RRGGBB\"", text => Color.TryParse(text, out var c) ? c : null),
        },
    };

    /// <summary>
    /// Sets up the reader, which takes a good share of a start and needs nothing else: so it can go on elsewhere
    /// while the window opens.
    /// </summary>
    public static void Prepare() => Strict.GetTypeInfo(typeof(CafePlan));

    /// <summary>The resource path of a cafe. Files are numbered from 1, as the keys of the tables are.</summary>
    public static string PathOf(int stageIndex) => $"cafes/cafe{stageIndex + 1}";

    /// <summary>Every cafe up to the highest number that has a file. A gap is an error.</summary>
    public static List<CafePlan> LoadAll()
    {
        var last = Enumerable.Range(0, Enum.GetValues<CafeStyle>().Length)
            .LastOrDefault(index => Resources.LoadText(PathOf(index)) is not null);
        return [.. Enumerable.Range(0, last + 1).Select(Load)];
    }

    /// <exception cref="DataFileException">The file is missing or malformed, or its parts do not fit together.</exception>
    public static CafePlan Load(int stageIndex)
    {
        var path = PathOf(stageIndex);
        var plan = Parse(path, Resources.LoadText(path) ?? throw new DataFileException(path, "the file is missing."));
        if (CafeLint.Problems(plan).FirstOrDefault() is { } problem)
            throw new DataFileException(path, problem);
        return plan;
    }

    static CafePlan Parse(string path, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<CafePlan>(text, Strict) ?? throw new JsonException("the file is empty.");
        }
        catch (JsonException fault)
        {
            var field = fault.Path?.TrimStart('$', '.');
            throw new DataFileException(path, $"{field} (line {fault.LineNumber + 1}): {fault.Message.Split(" Path:")[0]}");
        }
    }

    static Rect? ReadRect(float[] corners) => corners is [var x0, var z0, var x1, var z1] && x0 < x1 && z0 < z1
        ? new Rect(new(x0, z0), new(x1, z1))
        : null;

    /// <summary>Reads a value that files write in a shorter form.</summary>
    sealed class Shorthand<T, TForm>(string rule, Func<TForm, T?> convert) : JsonConverter<T> where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var form = ((JsonConverter<TForm>)options.GetConverter(typeof(TForm))).Read(ref reader, typeof(TForm), options);
            return (form is null ? null : convert(form)) ?? throw new JsonException($"{rule}.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Cafe files are written by hand.");
    }
}
