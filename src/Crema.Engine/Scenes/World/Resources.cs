namespace Crema.Scenes;

/// <summary>Things found by path: texts in the data folder, and assets that the content has registered.</summary>
public static class Resources
{
    static Dictionary<string, object> Assets => World.Slot<Catalogue>().Assets;

    public static void Register(string path, object asset) => Assets[path] = asset;

    public static T? Load<T>(string path) where T : class => Assets.GetValueOrDefault(path) as T;

    /// <summary>The file that holds the text resource at a path such as "cafes/first".</summary>
    public static string FileOf(string path) =>
        Path.GetFullPath(Path.Combine(World.Current.Options.DataFolder, path + ".json"));

    /// <summary>A registered text, else the data file at that path, else nothing.</summary>
    public static string? LoadText(string path) =>
        Load<string>(path) ?? (File.Exists(FileOf(path)) ? File.ReadAllText(FileOf(path)) : null);

    sealed class Catalogue
    {
        public Dictionary<string, object> Assets { get; } = [];
    }
}
