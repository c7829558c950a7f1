/*
 * Takes a save through a full disk and a read-only one, then reopens it to see that no change was
 * lost. SmallDisk mounts the tiny file system, and where it cannot, the test returns without
 * checking anything. The first save lives in its own block, so that it has let go of the folder
 * before the second one opens.
 */
namespace Crema.Tests;

public sealed class FullDiskTests
{
    [Fact]
    public void A_full_or_read_only_disk_is_reported_once_and_play_goes_on_until_it_can_be_written_again()
    {
        using var disk = SmallDisk.TryMount();
        if (disk is null)
            return;

        using (var save = SaveFile.Open(disk.Folder))
        {
            save.Persistent.SetString("early", new string('x', 100_000));
            save.Commit();
            disk.Fill();
            save.Persistent.SetInt("full", 1);
            save.Commit(evenIfFailing: true);
            disk.Free();
            save.Commit(evenIfFailing: true);
            disk.MakeReadOnly(true);
            save.Persistent.SetInt("read-only", 2);
            save.Commit(evenIfFailing: true);
            disk.MakeReadOnly(false);
            save.Commit(evenIfFailing: true);
            // Two spells of failure, with the disk freed in between, still give a single notice.
            Assert.Equal([SaveNotice.CannotWrite], save.Notices);

            // Quitting on a full disk leaves the log unmerged, and the next start must still read it.
            save.Persistent.SetInt("last", 3);
            save.Commit();
            disk.Fill();
        }

        disk.MakeReadOnly(true);
        using var again = SaveFile.Open(disk.Folder);
        var stored = again.Persistent;
        Assert.Equal((1, 2, 3), (stored.GetInt("full"), stored.GetInt("read-only"), stored.GetInt("last")));
        Assert.Empty(again.Notices);
        // Both again and disk are disposed after this line, in that order, on a writable disk.
        disk.MakeReadOnly(false);
    }
}
