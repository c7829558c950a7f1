using Microsoft.Data.Sqlite;

namespace Crema.Storage;

public sealed partial class SaveFile
{
    /// <summary>A database and the files that SQLite keeps beside it.</summary>
    static readonly string[] Suffixes = ["", "-wal", "-shm", "-journal"];

    void Load()
    {
        if (!File.Exists(DatabasePath))
            return;
        if (TryRead(DatabasePath))
        {
            BackUp();
            return;
        }

        MoveDamagedAside();
        var hasBackup = File.Exists(BackupPath) && TryRead(BackupPath);
        if (hasBackup)
            File.Copy(BackupPath, DatabasePath);
        Notices.Enqueue(hasBackup ? SaveNotice.RestoredFromBackup : SaveNotice.StartedAfresh);
    }

    /// <summary>Reads a database into the stores; false when it is damaged.</summary>
    bool TryRead(string path)
    {
        // Where SQLite cannot put its log beside the file, it reads only on a promise that nothing will change.
        var address = folderLock is null ? $"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1" : path;
        try
        {
            using var source = new SaveDatabase(address, SqliteOpenMode.ReadWrite);
            source.ReadInto(this);
            return true;
        }
        catch (SqliteException failure) when (SaveDatabase.IsDamage(failure))
        {
            return false;
        }
    }

    void BackUp()
    {
        try
        {
            Writable().CopyTo(BackupPath);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The older copy stays. If saving fails as well, the player hears of it at the first commit.
            database?.Dispose();
            database = null;
        }
    }

    void MoveDamagedAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(Folder, $"save.damaged-{number}.db"))
            .First(path => !File.Exists(path));
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(DatabasePath + suffix)))
            File.Move(DatabasePath + suffix, aside + suffix);
    }
}
