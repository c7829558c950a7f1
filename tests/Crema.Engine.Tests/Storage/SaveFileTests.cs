/*
 * Opens, commits, closes and reopens saves in a temporary folder to check what survives a normal
 * end, damage on disk, blocked writing and a second opener. Each start that finds a good save
 * keeps a copy of it, and a later damaged save falls back to that copy. Saves are scoped with
 * using, because an open one holds the folder and would make the next Open throw. Each test case
 * has its own folder, deleted in Dispose.
 */
namespace Crema.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("crema-save-").FullName;

    string Database => Path.Combine(folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_was_committed_is_there_at_the_next_start_and_the_rest_is_not()
    {
        using (var save = SaveFile.Open(folder))
        {
            save.Persistent.SetInt("coins", 7);
            save.Preferences.SetString("name", "Ada");
            save.Commit();
            // Set after the commit and dropped when the save is disposed, because closing does not
            // commit.
            save.Persistent.SetInt("coins", 8);
        }

        using var again = SaveFile.Open(folder);

        Assert.Equal((7, "Ada"), (again.Persistent.GetInt("coins"), again.Preferences.GetString("name")));
        Assert.Empty(again.Notices);
    }

    [Theory]
    [InlineData(1, 0, SaveNotice.StartedAfresh)]
    [InlineData(2, 1, SaveNotice.RestoredFromBackup)]
    public void A_damaged_save_is_moved_aside_for_the_copy_of_the_last_good_start(int starts, int kept, SaveNotice notice)
    {
        for (var start = 1; start <= starts; start++)
        {
            using var earlier = SaveFile.Open(folder);
            earlier.Persistent.SetInt("start", start);
            earlier.Commit();
        }

        File.WriteAllText(Database, "not a database");
        using var save = SaveFile.Open(folder);

        // With one start there was no earlier state to copy, so the value is 0. With two, the copy
        // was made on opening the second, before it wrote 2, so 1 comes back.
        Assert.Equal(kept, save.Persistent.GetInt("start"));
        Assert.Equal([notice], save.Notices);
        Assert.Equal("not a database", File.ReadAllText(Path.Combine(folder, "save.damaged-1.db")));
    }

    public enum Spoiling { Garbage, Empty, HeaderZeroed, CutInHalf, PageScribbled }

    [Theory]
    [InlineData(Spoiling.Garbage)]
    [InlineData(Spoiling.Empty)]
    [InlineData(Spoiling.HeaderZeroed)]
    [InlineData(Spoiling.CutInHalf)]
    [InlineData(Spoiling.PageScribbled)]
    public void A_save_spoilt_on_disk_is_kept_aside_and_the_copy_of_the_last_good_start_is_loaded(Spoiling spoiling)
    {
        // Some 500 characters under each of 200 keys make about 100 KB, so the middle of the file
        // lies well beyond its first pages.
        const int Keys = 200;
        for (var start = 1; start <= 2; start++)
        {
            using var earlier = SaveFile.Open(folder);
            for (var key = 0; key < Keys; key++)
                earlier.Persistent.SetString($"key {key}", $"start {start} {new string('x', 500)}");
            earlier.Commit();
        }

        var sound = File.ReadAllBytes(Database);
        var spoilt = Spoilt(sound, spoiling);
        File.WriteAllBytes(Database, spoilt);
        using var save = SaveFile.Open(folder);

        Assert.Equal([SaveNotice.RestoredFromBackup], save.Notices);
        var kept = Enumerable.Range(0, Keys).Select(key => save.Persistent.GetString($"key {key}"));
        // The spoilt file held the values of start 2, so the prefix proves that they come from the
        // copy.
        Assert.All(kept, value => Assert.StartsWith("start 1 ", value));
        Assert.Equal(spoilt, File.ReadAllBytes(Path.Combine(folder, "save.damaged-1.db")));
    }

    /// <summary>
    /// Works on a clone, so the sound bytes stay as they were. The default case needs at least one
    /// page of input, or taking the span throws.
    /// </summary>
    static byte[] Spoilt(byte[] sound, Spoiling spoiling)
    {
        const int PageSize = 4096;
        var spoilt = (byte[])sound.Clone();
        switch (spoiling)
        {
            case Spoiling.Garbage:
                new Random(1).NextBytes(spoilt);
                return spoilt;
            case Spoiling.Empty:
                return [];
            case Spoiling.HeaderZeroed:
                Array.Clear(spoilt, 0, 100);
                return spoilt;
            case Spoiling.CutInHalf:
                // Rounds down to a whole page: 31 pages are 126976 bytes, half is 63488, and 15
                // pages or 61440 bytes remain.
                return spoilt[..(spoilt.Length / 2 / PageSize * PageSize)];
            default:
                // Overwrites one page in the middle, leaving the length and the start of the file
                // intact.
                new Random(2).NextBytes(spoilt.AsSpan(spoilt.Length / 2 / PageSize * PageSize, PageSize));
                return spoilt;
        }
    }

    [Fact]
    public void Changes_that_cannot_be_written_are_reported_once_and_written_later()
    {
        using (var save = SaveFile.Open(folder))
        {
            // A directory at the database's path blocks writing. It can be created only because
            // opening a fresh folder has not yet put a file there.
            Directory.CreateDirectory(Database);
            save.Persistent.SetInt("coins", 7);
            save.Commit();
            save.Commit(evenIfFailing: true);
            Assert.Equal([SaveNotice.CannotWrite], save.Notices);

            Directory.Delete(Database);
            // Nothing is set again, so the 7 read later must have been held since the failed
            // commits.
            save.Commit(evenIfFailing: true);
        }

        using var again = SaveFile.Open(folder);
        Assert.Equal(7, again.Persistent.GetInt("coins"));
    }

    [Fact]
    public void A_second_game_is_kept_out_of_the_folder()
    {
        using var first = SaveFile.Open(folder);

        Assert.Contains("Another copy", Assert.Throws<SaveFolderException>(() => SaveFile.Open(folder)).Message);
    }
}
