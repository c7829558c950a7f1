/*
 * Follows a save notice from the queue in the save options to a label on the screen. A notice
 * leaves the queue once it is taken up for showing, so an empty queue and a live label with the
 * exact text together prove delivery.
 */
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

        Assert.True(Shows(game, text));
        Assert.Empty(options.Save.Notices);
    }

    [Fact]
    public void A_notice_that_comes_while_the_screen_is_closed_waits_until_the_cafe_shows()
    {
        using var game = Play.NewGame().SkipTo();
        StageUnlocks.Open(1);
        game.Game.StageChange(1);
        game.Until(() => game.Game.isLoading).Wait(0.2f);

        game.World.Options.Save.Notices.Enqueue(SaveNotice.CannotWrite);
        game.Wait(0.3f);
        // The notice must still be queued after 0.3 seconds of loading. If it were taken now, its
        // text could come and go behind the closed screen.
        Assert.Single(game.World.Options.Save.Notices);

        game.Until(() => game.World.Options.Save.Notices.Count == 0, patience: 10).Wait(0.3f);
        Assert.False(game.Game.isLoading);
        Assert.True(Shows(game, "Progress cannot be saved right now. The game will keep trying."));
    }

    static bool Shows(Play game, string text) =>
        game.World.Scene.FindAll<Label>().Any(label => label.IsLive && label.Text == text);
}
