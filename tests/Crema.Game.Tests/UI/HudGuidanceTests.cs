using Crema.Playtest;
using Crema.Screens;

namespace Crema.Tests;

public sealed class HudGuidanceTests
{
    [Fact]
    public void A_new_player_is_shown_how_to_walk_until_the_first_steps()
    {
        using var game = Play.NewGame();
        var hint = game.World.Scene.FindAll<MoveHint>().Single();

        game.Wait(1);
        Assert.Equal(1, hint.Group.Alpha);

        game.WalkInto(game.Cafe.StarterPile).Wait(0.5f);
        Assert.Equal(0, hint.Group.Alpha);

        game.Until(() => game.Guide.GuideIndex > 0).Restart().Wait(1);
        Assert.Equal(0, game.World.Scene.FindAll<MoveHint>().Single().Group.Alpha);
    }

    [Fact]
    public void The_progress_bar_fades_while_the_opening_shows_a_price_beneath_it()
    {
        using var game = Play.NewGame(coins: 10_000);
        var banner = game.World.Scene.FindAll<ClearSight>().Single().Pieces[0].Group;
        var door = game.Cafe.DoorZone;

        game.PlaceAt(door.Object.Position).Until(() => door.IsBuilt).Until(() => banner.Alpha < 0.5f, patience: 6);

        game.Until(() => !OnBoarding_CafeOpen.IsOnBoarding).PlaceAt(game.Cafe.firstPosition).Wait(1);
        Assert.Equal(1, banner.Alpha);
    }
}
