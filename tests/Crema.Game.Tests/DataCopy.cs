namespace Crema.Tests;

/// <summary>
/// A copy of the game's data folder with some files changed, for a game that the shipped files cannot set up.
/// </summary>
sealed class DataCopy : IDisposable
{
    static readonly string Shipped = new WorldOptions().DataFolder;

    /// <summary>Copies the folder, and writes each changed file as a change of the first cafe's.</summary>
    public DataCopy(params (string Path, Func<string, string> Change)[] changes)
    {
        Folder = Directory.CreateTempSubdirectory("crema-data-").FullName;
        foreach (var file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(Shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        foreach (var (path, change) in changes)
            File.WriteAllText(Path.Combine(Folder, path), change(File.ReadAllText(Path.Combine(Shipped, FirstCafe))));
    }

    const string FirstCafe = "cafes/cafe1.json";

    public string Folder { get; }

    /// <summary>A second cafe just like the first.</summary>
    public static (string, Func<string, string>) SecondCafe => ("cafes/cafe2.json", first => first);

    /// <summary>A copy of the first cafe in each gap below the last cafe file, so that every shipped cafe is reached.</summary>
    public static (string, Func<string, string>)[] Gaps()
    {
        var numbers = Directory.GetFiles(Path.Combine(Shipped, "cafes"), "cafe*.json")
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)[4..]))
            .ToHashSet();
        return
        [
            .. Enumerable.Range(1, numbers.Max()).Where(number => !numbers.Contains(number))
                .Select(number => ($"cafes/cafe{number}.json", (Func<string, string>)(first => first))),
        ];
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
