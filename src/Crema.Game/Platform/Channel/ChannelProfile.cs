using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crema.Platform;

/// <summary>One entry of data/channels.json: how the desktop channel behaves under that name.</summary>
public sealed record ChannelProfile
{
    public const string DefaultName = "desktop";

    const string ResourcePath = "channels";
    const string EveryPosition = "*";

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public required string Name { get; init; }

    /// <summary>The advertisement positions that have something to show; "*" stands for all.</summary>
    public IReadOnlyList<string> ReadyPositions { get; init; } = [];

    /// <summary>Configuration values and switches by key.</summary>
    public IReadOnlyDictionary<string, string> Config { get; init; } = new Dictionary<string, string>();

    /// <summary>Whether the channel asks before the game is left, in place of the game's exit panel.</summary>
    public bool OwnExitDialog { get; init; }

    /// <exception cref="DataFileException">The file is missing or malformed, or has no such channel.</exception>
    public static ChannelProfile Load(string name)
    {
        var channels = ReadAll().OfType<ChannelProfile>().ToList();
        return channels.Find(channel => channel.Name == name) ?? throw new DataFileException(
            ResourcePath, $"no channel \"{name}\"; choose from {string.Join(", ", channels.Select(c => c.Name))}");
    }

    public bool IsReady(string position) => ReadyPositions.Contains(position) || ReadyPositions.Contains(EveryPosition);

    static ChannelProfile?[] ReadAll()
    {
        var text = Resources.LoadText(ResourcePath) ?? throw new DataFileException(ResourcePath, "the file is missing");
        try
        {
            return JsonSerializer.Deserialize<ChannelProfile?[]>(text, Json) ?? [];
        }
        catch (JsonException fault)
        {
            throw new DataFileException(ResourcePath, $"cannot be read at {fault.Path} ({fault.Position()})");
        }
    }
}
