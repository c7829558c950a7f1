using Crema.Playtest;

namespace Crema.Tests;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData(SaveNotice.RestoredFromBackup, "Your save was damaged. An earlier copy has been loaded.")]
    [InlineData(SaveNotice.StartedAfresh, "Your save was damaged, so a new game has begun.")]
    [InlineData(SaveNotice.CannotWrite, "Progress cannot be saved right now. The game will keep trying.")]
    public void What_befell_the_save_is_shown_to_the_player(SaveNotice notice, string text)
    {
        var options = new WorldOptions();
        options.Save.Notices.Enqueue(notice);

        using var game = Play.Start(options).Wait(0.5f);

        Assert.Contains(game.World.Scene.FindAll<Label>(), label => label.IsLive && label.Text == text);
        Assert.Empty(options.Save.Notices);
    }
}
