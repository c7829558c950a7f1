using Microsoft.Data.Sqlite;

namespace Crema.Storage;

/// <summary>The stores in a folder's <c>save.db</c>, which one game at a time may hold.</summary>
public sealed partial class SaveFile : SaveData, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>The copy made at the last good start.</summary>
    public const string BackupName = "save.backup.db";

    const string LockName = "save.lock";

    /// <summary>A disk that has just refused is left alone for this many frames.</summary>
    const int CommitsBetweenRetries = 300;

    readonly FileStream? folderLock;
    SaveDatabase? database;
    int commitsUntilRetry;
    bool hasReportedFailure;

    SaveFile(string folder)
    {
        Folder = folder;
        folderLock = Claim(folder);
    }

    public string Folder { get; }

    string DatabasePath => Path.Combine(Folder, FileName);

    string BackupPath => Path.Combine(Folder, BackupName);

    /// <exception cref="SaveFolderException">The folder is unusable or another copy of the game holds it.</exception>
    public static SaveFile Open(string folder)
    {
        SaveFile? save = null;
        try
        {
            Directory.CreateDirectory(folder);
            save = new SaveFile(folder);
            save.Load();
            return save;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            save?.Dispose();
            throw new SaveFolderException($"The save folder {folder} cannot be used: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        database?.Dispose();
        folderLock?.Dispose();
    }

    private protected override bool TryWriteChanges(bool evenIfFailing)
    {
        if (!evenIfFailing && commitsUntilRetry-- > 0)
            return false;
        try
        {
            Writable().WriteChanges(this);
            commitsUntilRetry = 0;
            return true;
        }
        catch (SqliteException)
        {
            database?.Dispose();
            database = null;
            commitsUntilRetry = CommitsBetweenRetries;
            if (!hasReportedFailure)
                Notices.Enqueue(SaveNotice.CannotWrite);
            hasReportedFailure = true;
            return false;
        }
    }

    SaveDatabase Writable()
    {
        if (database is null)
        {
            database = new SaveDatabase(DatabasePath);
            database.PrepareForWriting(this);
        }

        return database;
    }

    /// <summary>Takes the folder's lock. Where none can be written, no other copy can spoil anything either.</summary>
    static FileStream? Claim(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new SaveFolderException($"Another copy of the game is already using {folder}.", failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return null;
        }
    }

    // EWOULDBLOCK on Linux and on macOS, and Windows' sharing violation.
    static bool IsHeldByAnother(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException or SqliteException;
}
