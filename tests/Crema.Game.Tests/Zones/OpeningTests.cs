/*
 * Builds the cafe's door and checks that the opening, which puts another camera in charge, gives
 * the main camera back both when it plays out and when it is cut short.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void The_opening_shows_its_ribbon_and_gives_the_camera_back_as_it_was()
    {
        using var game = Play.NewGame(coins: 10_000);
        // Read before the door is built, because Camera.Main changes during the opening.
        var (door, camera) = (game.Cafe.DoorZone, Camera.Main!);
        var size = camera.OrthographicSize;

        game.PlaceAt(door.Object.Position).Until(() => door.IsBuilt);
        Assert.True(door.Ribon!.ActiveSelf);
        Assert.NotSame(camera, Camera.Main);
        game.Until(() => !OnBoarding_CafeOpen.IsOnBoarding).Wait(4);

        Assert.False(door.Ribon.ActiveSelf);
        Assert.Same(camera, Camera.Main);
        Assert.Equal(size, camera.OrthographicSize);
        Assert.True(Singletons.followCamera is { IsFollowingMode: true, following: true });
    }

    [Fact]
    public void Hiding_the_cafe_in_the_middle_of_its_opening_gives_the_camera_back()
    {
        using var game = Play.NewGame(coins: 10_000);
        var camera = Camera.Main;
        game.PlaceAt(game.Cafe.DoorZone.Object.Position).Until(() => game.Cafe.DoorZone.IsBuilt);

        // The opening still runs when the door counts as built. No frame passes before the checks,
        // so hiding must itself end the opening.
        game.Cafe.stageObject.Hide();

        Assert.Same(camera, Camera.Main);
        Assert.False(OnBoarding_CafeOpen.IsOnBoarding);
    }
}
