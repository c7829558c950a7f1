/*
 * Checks the world map and the cafe info popup by playing a headless game through Play and reading
 * the views afterwards. Each test starts its own game and disposes of it, so no state passes
 * between them. The map is opened with UI.Map.Open and then given game time, because a first visit
 * keeps its controls locked until the opening animation is over. The info popup is opened directly
 * with StagePopup.Open(0), without the map. Expected figures are worked out from the cafe's own
 * data wherever that data could be tuned.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class MapTests
{
    /// <summary>Game seconds in which the map opens and the first visit's zoom and pins have played.</summary>
    const float FirstVisitPlays = 7;

    /// <summary>
    /// The rows sit on both sides of two edges after rounding up: 78.5 becomes 79 and stays locked,
    /// 79.5 becomes 80 and is offered for a video, 98.5 becomes 99 and still needs the video, 99.5
    /// becomes 100 and is free.
    /// </summary>
    [Theory]
    [InlineData(0.785f, "locked")]
    [InlineData(0.795f, "for a video")]
    [InlineData(0.985f, "for a video")]
    [InlineData(0.995f, "free")]
    public void The_next_cafe_opens_by_the_rounded_up_percent_of_the_one_before(float progress, string offer)
    {
        using var game = Play.NewGame();
        var map = game.UI.Views.WorldMap;
        game.Game.InstanceData[0].stageProgress = progress;
        game.UI.Map.Open();
        // The wait has to come before the press, since the map's group is not interactable while
        // the first visit plays.
        game.Wait(FirstVisitPlays).Press(map.Pins[1].Button);

        StagePopupView shown = offer switch
        {
            "locked" => map.LockedPopup,
            "free" => map.OpenPopup,
            _ => map.OpenADPopup,
        };
        // Comparing whole lists also proves that no other popup is open beside the expected one.
        Assert.Equal([shown], map.Popups.Where(popup => popup.IsShown));
        // The fallback of -1 tells a stored 0 from a missing key, so this passes only if Stage_1
        // was really written as 0.
        Assert.Equal(0, game.Save.GetInt("Stage_1", fallback: -1));
    }

    [Fact]
    public void A_cafe_whose_progress_was_lost_is_shown_by_its_build_steps()
    {
        using var game = Play.NewGame();
        var (record, steps) = (game.Game.InstanceData[0], game.Cafe.stageProgresses.Length);
        (record.stageProgress, record.progressIndex) = (0, 3);

        game.UI.StagePopup.Open(0);

        // Three steps done out of all, as a percent rounded up. With 8 steps that is 37.5, shown
        // as 38, while the record below must be restored to the unrounded 0.375.
        var percent = (int)MathF.Ceiling(300f / steps);
        Assert.Equal($"{percent} / 100", game.UI.Views.WorldMap.InfoPopup.ProgressGaugeText.Text);
        Assert.Equal(3f / steps, record.stageProgress);
    }

    [Theory]
    [InlineData("en", "Level ", "/min")]
    [InlineData("zh-Hans", "等级", "/分钟")]
    [InlineData("de", "Stufe ", "/Min.")]
    [InlineData("ja", "レベル", "/分")]
    [InlineData("tr", "Seviye ", "/dk")]
    public void A_cafes_income_speaks_the_players_language(string language, string level, string perMinute)
    {
        using var game = Play.Start(new WorldOptions { Language = language });

        game.UI.StagePopup.Open(0);

        var popup = game.UI.Views.WorldMap.InfoPopup;
        Assert.Equal($"{level}1\n<sprite=4> + {game.Cafe.OfflineRewardPlus}{perMinute}", popup.OfflinePlusText.Text);
        Assert.Equal($"<size=24><sprite=4></size> +0{perMinute}", popup.RewardSpeedText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Collecting_a_cafes_income_on_the_map_pays_twice_what_it_shows(bool isPriceDoubled)
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 5);
        // The hour spent away is what lets income pile up; without it the amount shown could be
        // zero and the doubling would prove nothing.
        game.Restart(TimeSpan.FromHours(1));
        if (isPriceDoubled)
            game.Game.BeginProduct(doublesPlayer: false);
        game.UI.StagePopup.Open(0);
        // Read after the optional price doubling and before collecting, so it is the amount on
        // offer at that moment. The payout must be twice this in both rows, whether or not prices
        // are doubled.
        var shown = new StageIncome(0).Waiting;
        var coins = game.Coins;

        game.UI.StagePopup.GetOfflineRewardADNoAds();

        Assert.True(shown > 0);
        Assert.Equal(coins + 2L * shown, game.Coins);
        Assert.Equal("0", game.UI.Views.Hud.RewardBalloonText.Text);
    }

    [Fact]
    public void The_first_visit_zooms_out_once_and_a_cafes_entrance_plays_once()
    {
        using var game = Play.NewGame();
        var map = game.UI.Views.WorldMap;
        var content = map.Scroll.Content;
        var next = map.Pins[1].NextStagePin;

        game.UI.Map.Open();
        game.Wait(1.1f);
        Assert.Equal(PinReveal.CloseUpScale, content.LocalScale.X);
        // Asserting that the "or" is false requires both parts to be false: the controls are
        // locked and the next pin is still hidden.
        Assert.False(map.Group.Interactable || next.ActiveSelf);
        game.Wait(FirstVisitPlays);
        Assert.True(map.Group.Interactable && next.ActiveSelf);
        Assert.Equal(1, map.Pins[1].LockImage.Color.A);

        foreach (var visit in new[] { "second", "third" })
        {
            game.Press(map.CloseButton).Wait(2);
            game.UI.Map.Open();
            game.Wait(1.1f);
            // At the same 1.1 s that showed the close-up on the first visit, later visits must
            // already be at full size with the pin in place. The visit's name is the message if
            // this fails.
            Assert.True(content.LocalScale.X == 1 && next.ActiveSelf && next.LocalScale == Vector3.One, visit);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 960)]
    [InlineData(540, 960)]
    [InlineData(720, 1600)]
    public void The_map_opens_on_the_cafe_being_played_and_the_next_on_any_screen(int width, int height)
    {
        using var game = Play.Start(new WorldOptions { ScreenSize = new Vector2(width, height) });
        game.SkipTo(cafe: 2);
        var map = game.UI.Views.WorldMap;

        game.UI.Map.Open();
        game.Wait(FirstVisitPlays);

        var view = map.Scroll.Viewport.ScreenRect;
        foreach (var cafe in new[] { 2, 3 })
        {
            var pin = map.Pins[cafe].Button.RectTransform.ScreenRect;
            // Both corners have to lie inside the viewport, so a pin that is only partly visible
            // fails.
            Assert.True(view.Contains(pin.Min) && view.Contains(pin.Max), $"cafe {cafe} lies at {pin}, out of {view}");
        }

        // Wide screens show the whole road; on narrow ones the pins stay large enough to read and tap.
        var pins = map.Pins.Select(pin => pin.Button.RectTransform.ScreenRect).ToList();
        var isAllShown = pins.TrueForAll(pin => view.Contains(pin.Min) && view.Contains(pin.Max));
        Assert.True(isAllShown || pins[0].Width > width / 8f);
        // A square screen counts as narrow: at 960 by 960 width is not greater than height, so
        // some pin must lie outside the view.
        Assert.Equal(width > height, isAllShown);
    }
}
