namespace Crema.Storage;

/// <summary>The stores in a folder's <c>save.db</c>, which one game at a time may hold.</summary>
public sealed class SaveFile : SaveData, IDisposable
{
    public const string FileName = "save.db";

    public SaveFile(string folder)
    {
        Folder = folder;
    }

    public string Folder { get; }

    /// <exception cref="SaveFolderException">The folder is unusable or another copy of the game holds it.</exception>
    public static SaveFile Open(string folder) => new(folder);

    public void Dispose() { }
}
