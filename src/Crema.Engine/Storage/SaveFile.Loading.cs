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
        try
        {
            using var source = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
            source.ReadInto(this);
            return true;
        }
        catch (SqliteException failure) when (SaveDatabase.IsDamage(failure))
        {
            return false;
        }
        catch (SqliteException failure) when (!SaveDatabase.IsDamage(failure))
        {
            // SQLite may have to write beside the file before it can read its log, which a full disk or a folder
            // that cannot be written to forbids. A copy elsewhere can be read whole.
            return TryReadCopy(path);
        }
    }

    bool TryReadCopy(string path)
    {
        var copy = Directory.CreateTempSubdirectory("crema-save-");
        try
        {
            var copied = Path.Combine(copy.FullName, FileName);
            foreach (var suffix in Suffixes.Where(suffix => suffix != "-shm" && File.Exists(path + suffix)))
                File.Copy(path + suffix, copied + suffix);
            using var source = new SaveDatabase(copied, SqliteOpenMode.ReadWrite);
            source.ReadInto(this);
            return true;
        }
        catch (SqliteException failure) when (SaveDatabase.IsDamage(failure))
        {
            return false;
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            copy.Delete(recursive: true);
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
