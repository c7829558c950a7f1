/*
 * Checks what the player shows and how it moves: the marker of a full stack, where carried items
 * sit, the height of the figure on skates and segway, and the top speed. Each test starts its own
 * game past the opening, changes the player or its boosts directly, and steps the game where a
 * routine or a timed check must run before the result is read.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class PlayerTests
{
    [Theory]
    [InlineData(ItemType.Coffee)]
    [InlineData(ItemType.EmptyCup)]
    public void A_full_stack_shows_its_marker_but_a_full_stack_of_cups_leaves_it_as_it_was(ItemType kind)
    {
        using var game = Play.NewGame().SkipTo();
        var (player, marker) = (game.Player, game.Game.playerMaxObject);
        var isCups = kind == ItemType.EmptyCup;

        // The second round finds the stack already full, so the inner loop adds nothing and only
        // the marker's starting state differs. Cups must leave both states alone, while coffee
        // must turn the marker on from either.
        foreach (var wasShown in new[] { false, true })
        {
            marker.SetActive(wasShown);
            while (player.GetItems.Count < player.MaxCount)
                player.CreateItem(kind);
            game.Wait(0.15f);
            Assert.Equal(isCups ? wasShown : true, marker.ActiveSelf);
        }

        // The last round left the marker shown for either kind, so finding it hidden here proves
        // that dropping below the limit clears it, cups included.
        player.TakeTop()!.ReturnToPool();
        game.Wait(0.15f);
        Assert.False(marker.ActiveSelf);
    }

    [Theory]
    [InlineData(ItemType.Coffee, 0, 0)]
    [InlineData(ItemType.CoffeePackage, 0.2f, 0.3f)]
    public void Packages_stand_up_and_forward_of_the_hands_and_coffee_on_them(ItemType kind, float up, float forward)
    {
        using var game = Play.NewGame().SkipTo();

        game.Player.CreateItem(kind);
        game.Player.CreateItem(kind);

        var (bottom, top) = (game.Player.GetItems[0], game.Player.GetItems[1]);
        Assert.Equal(new Vector3(0, up, forward), bottom.Object.LocalPosition);
        Assert.Equal(new Vector3(0, up + bottom.itemSizeY, forward), top.Object.LocalPosition);
    }

    [Fact]
    public void On_skates_the_figure_stays_raised_when_it_steps_off_a_segway()
    {
        using var game = Play.NewGame().SkipTo();
        game.Game.StartRoutine(game.Game.PlayerMoveSpeedBoostOn(new BoostAreaInfo(0, 0)));
        game.Step();

        game.Player.RideASegway(true);
        Assert.Equal(Player.SegwayHeight, game.Player.ThisModel.LocalPosition.Y);
        Assert.Equal(Player.HandsOnSegway, game.Player.ItemParent.LocalPosition);

        // The skates' boost is still on, so the figure comes down to skate height and not to the
        // floor, while the hands go back to where they are on foot.
        game.Player.RideASegway(false);
        Assert.Equal(Player.SkateHeight, game.Player.ThisModel.LocalPosition.Y);
        Assert.Equal(Player.HandsOnFoot, game.Player.ItemParent.LocalPosition);
    }

    [Fact]
    public void No_boost_or_double_takes_the_player_beyond_fifteen_units_a_second()
    {
        using var game = Play.NewGame().SkipTo();
        var speeds = game.Cafe.PlayerData.MoveSpeed;
        game.Game.PlayerMoveSpeedLevel = speeds.Length - 1;
        var strongest = game.Game.boostADData.PlayerMoveSpeedBoost.Length - 1;
        game.Game.StartRoutine(game.Game.PlayerMoveSpeedBoostOn(new BoostAreaInfo(strongest, 0)));
        game.Game.StartRoutine(game.Game.SegwayFreeExperience());
        game.Step();

        // Without this check the next one could pass on a product that happens to be 15, and so
        // prove no limit.
        Assert.True(speeds[^1] * game.Game.PlayerMoveSpeedBoost * game.Game.MoveSpeedDouble > 15);
        Assert.Equal(15, game.Player.MoveSpeed);
    }
}
