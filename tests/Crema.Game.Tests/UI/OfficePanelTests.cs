/*
 * Buys, earns and refuses office upgrades for the player and the staff through the panels' slots.
 * The panel is opened first, and its slots are then used by position. Levels and coins are checked
 * together in most cases, so an upgrade that charges without rising, or rises without charging, is
 * caught.
 */
using Crema.Playtest;

namespace Crema.Tests;

public class OfficePanelTests
{
    [Fact]
    public void A_level_is_paid_for_and_survives_a_restart()
    {
        using var game = Play.NewGame(coins: 100_000);
        game.UI.PlayerUpgradeUIOpen();
        var capacity = game.UI.PlayerOffice.Slots[0];
        // Taken before the purchase, so it is the price of the level being bought and not of the
        // one after it.
        var price = capacity.Price;

        game.Press(capacity.View.PurchaseButton).Restart();

        Assert.Equal((1, 100_000 - price), (game.Game.PlayerMaxCountLevel, (int?)game.Coins));
    }

    [Fact]
    public void Staff_upgrades_are_covered_until_someone_is_hired()
    {
        using var game = Play.NewGame(coins: 100_000, channel: "common");
        game.UI.HRUpgradeUIOpen();
        var (capacity, hiring) = (game.UI.HROffice.Slots[0], game.UI.HROffice.Slots[2]);

        // Both ways of gaining a level are tried while nobody is hired, and neither may raise the
        // level or take coins.
        game.Press(capacity.View.PurchaseButton).Press(capacity.View.AdButton);
        Assert.Equal((0, 100_000), (capacity.Level, game.Coins));

        game.Press(hiring.View.AdButton).Press(capacity.View.AdButton);
        Assert.Equal((1, 100_000), (capacity.Level, game.Coins));
        Assert.True(game.Cafe.Workers[0].Object.ActiveSelf);
    }

    [Fact]
    public void No_level_is_given_beyond_the_last()
    {
        using var game = Play.NewGame();
        game.UI.PlayerUpgradeUIOpen();
        var speed = game.UI.PlayerOffice.Slots[1];

        // The loop runs once more than there are levels: with a last level of 5 it calls Gain six
        // times, and the sixth must change nothing.
        for (var i = 0; i <= speed.LastLevel; i++)
            speed.Gain();

        Assert.Equal(speed.LastLevel, game.Game.PlayerMoveSpeedLevel);
        Assert.True(speed.View.MaxButton.ActiveSelf);
    }

    [Fact]
    public void The_panels_that_close_by_walking_away_leave_the_stick_to_the_keys()
    {
        using var game = Play.NewGame();
        var views = game.UI.Views;

        foreach (var panel in (PanelView[])[views.PlayerOffice, views.MoneyOffer, views.SpeedOffer])
            panel.Show();
        game.Wait(1);

        // The point probed is halfway across and a fifth of the way along the height; on a 1280 by
        // 720 screen that is (640, 144). The joystick must be what is hit there, with all three
        // panels open.
        Assert.Same(Singletons.Joystick.Object, Raycaster.Raycast(game.World.ScreenSize * new Vector2(0.5f, 0.2f)));
    }

    [Fact]
    public void A_level_without_a_point_to_show_it_is_refused_with_a_log_line_and_costs_nothing()
    {
        using var game = Play.NewGame(coins: 100_000);
        game.UI.PlayerUpgradeUIOpen();
        var view = game.UI.PlayerOffice.Slots[0].View;
        var raised = 0;
        // The price list is one entry longer than the view's points, so the level in question has
        // a price but nowhere to be shown. With 5 points there are 6 prices. The last delegate
        // counts the levels granted, which must stay at zero.
        var upgrade = new OfficeUpgrade(
            AdsHelper.RewardedVideo.EPlacement.player_capacity,
            _ => Enumerable.Repeat(100, view.Points.Count + 1).ToArray(),
            _ => view.Points.Count,
            _ => raised++);

        new OfficeSlot(game.UI.PlayerOffice, view, upgrade).Purchase();

        Assert.Equal((0, 100_000), (raised, game.Coins));
        Assert.Contains(game.Complaints, line => line.Contains("no level point", StringComparison.Ordinal));
    }
}
