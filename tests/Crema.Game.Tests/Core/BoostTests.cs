/*
 * Times boosts, trials, shop products and money offers as they begin, overlap and run out. Each
 * case gets its own game, built to step 5, because xUnit makes a new instance of the class for it
 * and disposes it afterwards. The tests start the game's routines directly instead of walking the
 * player into a zone, wait out game seconds in coarse frames of 0.1, then read the multipliers,
 * the player's props and the zones.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class BoostTests : IDisposable
{
    readonly Play game = Play.NewGame().SkipTo(buildSteps: 5);

    public BoostTests() => game.FrameTime = 0.1f;

    GameManager Game => game.Game;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_boost_taken_again_runs_its_full_time_and_is_then_offered_anew()
    {
        Game.RestartRoutine(nameof(Game.PlayerCapacityBoostOn), Game.PlayerCapacityBoostOn(0));
        game.Wait(100);
        Game.RestartRoutine(nameof(Game.PlayerCapacityBoostOn), Game.PlayerCapacityBoostOn(5));

        // The second run is 170 seconds old here and 181 at the next check, so its end falls
        // between the two. Had the first run gone on counting, it would have ended the boost about
        // 80 seconds into the second.
        Assert.Equal(2.5f, game.Wait(170).Game.PlayerCapacityBoost);
        Assert.Equal(1, game.Wait(11).Game.PlayerCapacityBoost);
        Assert.Single(game.Cafe.playerCapacityADBoostArea, zone => zone.IsLive);
    }

    [Fact]
    public void The_segway_trial_ends_with_its_gauge_and_gives_the_skates_back()
    {
        Game.StartRoutine(Game.SegwayFreeExperience());
        game.Wait(100);
        Game.StartRoutine(Game.PlayerMoveSpeedBoostOn(new BoostAreaInfo(0, 0)));
        Assert.False(game.Player.moveSpeedBoostObject?.ActiveSelf);

        // The trial is now 181 seconds old and over, while the speed boost is only 81 old, so its
        // skates must show again.
        game.Wait(81);

        Assert.Equal(1, Game.MoveSpeedDouble);
        Assert.True(game.Player.moveSpeedBoostObject?.ActiveSelf);
    }

    [Fact]
    public void A_speed_boost_that_ends_on_a_segway_leaves_the_speed_offers_on_the_floor_alone()
    {
        var offer = game.Cafe.playerSpeedADBoostArea[0];
        Game.StartRoutine(Game.PlayerMoveSpeedBoostOn(new BoostAreaInfo(0, 0)));
        game.Wait(150);
        // Putting an offer on show makes it visible if the end of the boost wrongly hides it.
        offer.remainTime = 100;
        offer.Object.Show();
        Game.BeginProduct(doublesPlayer: true);

        game.Wait(31);

        Assert.Equal(1, Game.PlayerMoveSpeedBoost);
        Assert.True(offer.Object.ActiveSelf);
    }

    [Fact]
    public void A_product_holds_the_doubles_beyond_the_end_of_a_trial()
    {
        Game.BeginProduct(doublesPlayer: true);
        Game.StartRoutine(Game.SegwayADExperience());

        Assert.True(game.Wait(181).Player.onSegway);
    }

    [Fact]
    public void The_price_stays_doubled_while_any_shop_item_runs_and_can_be_doubled_again()
    {
        Game.BeginProduct(doublesPlayer: true);
        Game.BeginProduct(doublesPlayer: false);

        Game.EndProduct(doublesPlayer: true);
        // The price follows the product still running, while the capacity falls back with the one
        // that doubled the player.
        Assert.Equal((2, 1f), (Game.PriceDouble, Game.CapacityDouble));
        Game.EndProduct(doublesPlayer: false);
        Assert.Equal(1, Game.PriceDouble);
        Game.BeginProduct(doublesPlayer: false);
        Assert.Equal(2, Game.PriceDouble);
    }

    /// <summary>
    /// A shortfall of 20 is the largest that brings an offer here. Nothing left unpaid, or a single
    /// coin in hand, brings none.
    /// </summary>
    [Theory]
    [InlineData(0, 20, true)]
    [InlineData(0, 20.5f, false)]
    [InlineData(0, 0, false)]
    [InlineData(1, 5, false)]
    public void Money_is_offered_to_a_player_who_has_just_fallen_short(int coins, float unpaid, bool isOffered)
    {
        Game.Money = coins;

        Game.CheckCallMoneyADObject(isReduceCost: true, unpaid);

        Assert.Equal(isOffered, game.Cafe.moneyADBoostArea[0].IsLive);
    }

    [Fact]
    public void Offers_come_round_on_the_floor_the_HUD_and_the_upgrade_zones()
    {
        BoostArea[] floor = [.. game.Cafe.playerSpeedADBoostArea, .. game.Cafe.playerCapacityADBoostArea, .. game.Cafe.moneyADBoostArea];

        game.Until(() => floor.Any(zone => zone.IsLive), patience: 80);
        game.Until(() => game.UI.playerPriceUpBoostADButton.ActiveSelf || game.UI.foodEatSpeedBoostADButton.ActiveSelf, 65);
        game.Until(() => Game.UpgradeAreas.Any(zone => zone.IsADArea), patience: 35);

        Assert.DoesNotContain(game.Wait(16).Game.UpgradeAreas, zone => zone.IsADArea);
    }
}
