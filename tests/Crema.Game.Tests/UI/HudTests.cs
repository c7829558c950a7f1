/*
 * Checks the parts of the HUD that change over time: the progress bar and its stars, the money
 * counter, the cafe transition, the map, the income popup and the icon burst. Most tests start a
 * new game, trigger one change and play on for a set time before looking. The counter test runs in
 * a bare World instead, with PlainCounter in place of a real currency display.
 */
using Crema.Playtest;
using Module.UI;

namespace Crema.Tests;

public class HudTests
{
    [Fact]
    public void The_progress_bar_ends_on_the_true_completion_and_fades()
    {
        using var game = Play.NewGame();
        var bar = game.UI.progressUI;

        game.Buy(game.Cafe.DoorZone).Wait(3);
        Assert.True(game.Game.StageProgress > 0);
        Assert.Equal(game.Game.StageProgress, bar.Slider.Value, precision: 5);

        // Long enough for the bar to have faded out by itself after the purchase.
        game.Wait(11);
        Assert.Equal(0, bar.ProgressGroup.Alpha);
    }

    [Fact]
    public void A_build_sends_a_star_to_the_bar_for_every_percent_that_it_begins()
    {
        using var game = Play.NewGame(coins: 100);
        var door = game.Cafe.DoorZone;
        // The stars vanish again, so the highest number seen in any one frame is kept. It equals
        // the percentage only if all of them are in flight together at some moment.
        var mostStars = 0;

        game.PlaceAt(door.Object.Position);
        for (var frames = 0; frames < 200; frames++)
            mostStars = Math.Max(mostStars, game.Step().World.Scene.ActiveObjects().Count(part => part.Name == "Star"));

        Assert.True(door.IsBuilt);
        Assert.Equal(Completion.Percent(game.Game.StageProgress), mostStars);
    }

    [Fact]
    public void A_hidden_HUD_leaves_the_money_counter_alone_and_outlives_the_game_manager()
    {
        using var game = Play.NewGame(coins: 5);
        var counter = game.UI.Views.Hud.ItemCountText;

        game.UI.Object.Hide();
        // The gain is announced while the HUD is hidden, so the counter has to go on showing 5.
        game.Game.Earn(20, CoinCause.Granted);
        game.Game.NotifyItemChange();
        Assert.Equal("5", counter.Text);

        game.UI.Object.Show();
        // The manager goes first on purpose: hiding the HUD afterwards must not fail for want of
        // it.
        game.Game.Object.Destroy();
        game.UI.Object.Hide();
        Assert.False(game.UI.IsLive);
    }

    [Fact]
    public void A_transition_drops_an_open_while_it_is_still_closing()
    {
        using var game = Play.NewGame();
        var transition = Singletons.transitionManager;

        transition.TransitionClose();
        // Asked for while the screen is still closing, so it is dropped and not queued: two
        // seconds later the transition still holds. Only an open asked for after the closing has
        // ended takes effect.
        transition.TransitionOpen();
        game.Wait(2);
        Assert.True(transition.isTransitioning);

        transition.TransitionOpen();
        game.Wait(0.6f);
        Assert.False(transition.isTransitioning || transition.leftTransfom.ActiveSelf);
    }

    [Fact]
    public void The_map_opens_once_and_gives_the_screen_back()
    {
        using var game = Play.NewGame();
        var map = game.UI.Views.WorldMap;

        game.UI.Map.Open();
        // The second call comes while the first is under way and must not start another opening or
        // take the screen twice, or the single-panel check at the end would fail.
        game.UI.Map.Open();
        game.Wait(6).Press(map.Pins[0].Button);
        Assert.Equal("0 / 100", map.InfoPopup.ProgressGaugeText.Text);

        game.Press(map.InfoPopup.EnterButton).Wait(2);
        Assert.False(map.IsShown || Singletons.transitionManager.isTransitioning);
        Assert.True(SDKManager.IsSinglePanel);
    }

    [Fact]
    public void Raising_a_cafes_income_does_not_pay_for_time_that_has_passed()
    {
        using var game = Play.NewGame();
        game.Game.InstanceData[0].activeTableCount = 5;
        game.Game.InstanceData[0].StoreLastConnectTime(Time.LocalNow.AddMinutes(-100));
        game.UI.StagePopup.Open(0);
        // Both are taken before the raise, since a new StageIncome reflects the cafe's state at
        // that moment.
        var (waiting, rate) = (new StageIncome(0).Waiting, new StageIncome(0).PerMinute);

        game.UI.StagePopup.OfflinePlusADNoAds();
        game.Game.StageOfflineRewardInit();

        var raised = new StageIncome(0);
        Assert.Equal(rate + game.Cafe.OfflineRewardPlus, raised.PerMinute);
        // Had the 100 minutes been paid at the new rate, the sum would be above the old one. It
        // may fall by up to one minute's income at the new rate, but never rise.
        Assert.InRange(raised.Waiting, waiting - raised.PerMinute, waiting);
    }

    /// <summary>
    /// 400 icons are asked for in the second row, but the pool gives out 300.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(400, 300)]
    public void Every_icon_of_a_burst_arrives_and_the_pool_has_a_limit(int count, int expected)
    {
        using var game = Play.NewGame();
        var arrivals = 0;
        game.UI.MoneyEffector.OnAbsorbParticle += () => arrivals++;

        game.UI.MoneyEffector.Play(count);
        game.Wait(1.5f);

        Assert.Equal(expected, arrivals);
        // Each icon must be back in the pool as well, or later bursts would run short.
        Assert.DoesNotContain(game.UI.MoneyEffector.Particles, icon => icon.IsUsed);
    }

    [Fact]
    public void A_counter_counts_overlapping_gains_up_exactly_and_drops_at_once()
    {
        using var world = new World();
        var counter = new SceneObject("Counter").Add(new PlainCounter { ValueText = new Label() });

        counter.Refresh(10, useSkipAnim: false);
        world.Step(0.1f);
        // Comes while the count to 10 is still running. The shown value may not jump past 10 at
        // this point, and a second later it must read exactly 25, with neither gain lost or added
        // twice.
        counter.Refresh(25, useSkipAnim: false);
        Assert.InRange(counter.Shown, 0, 10);
        for (var i = 0; i < 10; i++)
            world.Step(0.1f);
        Assert.Equal("25", counter.ValueText.Text);

        counter.Refresh(4, useSkipAnim: false);
        // No frame is stepped in between: a loss is shown at once, without counting down.
        Assert.Equal(4, counter.Shown);
    }

    /// <summary>
    /// Keeps the last value that the base class applied and leaves the other hooks empty, so the
    /// test sees the base's counting alone.
    /// </summary>
    sealed class PlainCounter : CurrencyHUDBase
    {
        public int Shown { get; private set; }

        protected override void _ApplyValue_ForUI(int value) => Shown = value;
        protected override int GetCurrencyValue_FromUserData() => 0;
        protected override void RegistEvent(Action<int> callback) { }
        protected override void UnregistEvent(Action<int> callback) { }
        protected override void PlayHaptic() { }
        protected override void _OnAbsorbParticle() { }
        protected override void _Start() { }
        protected override void _OnDestroy() { }
    }
}
