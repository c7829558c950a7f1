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

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
