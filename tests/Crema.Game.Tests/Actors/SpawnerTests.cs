/*
 * Checks that the first VIP of a kind draws the camera in the first cafe and sets a saved marker,
 * while in a later cafe the marker is set and the camera stays on the player. Quiet prepares both
 * tests by clearing away what the setup itself may have spawned or marked.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class SpawnerTests
{
    // Saves hold the two markers under each other's names, so they must stay crossed.
    [Fact]
    public void The_first_vip_customer_and_the_first_vip_car_are_each_shown_once_and_marked_apart()
    {
        using var game = Quiet(Play.NewGame().SkipTo());
        var camera = Singletons.followCamera;

        Singletons.customerSpawner.SpawnCustomerVIP(CustomerVIPType.VIPCustomer01);
        game.Wait(0.1f);
        Assert.False(camera.following);
        Assert.True(game.Save.GetBool("VIPCarGuide"));
        Assert.False(game.Save.GetBool("VIPCustomerGuide"));

        // The visit must end before the next VIP comes, or a camera still away would look like a
        // second visit.
        game.Until(() => camera.following);
        Singletons.customerSpawner.SpawnCustomerVIP(CustomerVIPType.VIPCustomer01);
        game.Wait(0.1f);
        Assert.True(camera.following);

        Singletons.driveCarSpawner.SpawnCarVIP(CarVIPType.CarVIP01);
        game.Wait(0.1f);
        Assert.False(camera.following);
        Assert.True(game.Save.GetBool("VIPCustomerGuide"));
    }

    [Fact]
    public void A_first_vip_in_a_later_cafe_is_marked_without_a_visit()
    {
        using var game = Quiet(Play.NewGame().SkipTo(cafe: 1));

        Singletons.customerSpawner.SpawnCustomerVIP(CustomerVIPType.VIPCustomer01);
        game.Wait(0.1f);

        Assert.True(Singletons.followCamera.following);
        Assert.True(game.Save.GetBool("VIPCarGuide"));
    }

    /// <summary>Stops the spawners and forgets any VIP that they sent while the game was being set up.</summary>
    static Play Quiet(Play game)
    {
        // The spawners stop before the markers are deleted, since a VIP sent in between could set
        // them again. The wait at the end lets a visit already under way finish, so that a test
        // starts with the camera on the player.
        Singletons.customerSpawner.SpawnStop();
        Singletons.driveCarSpawner.SpawnStop();
        game.Save.Delete("VIPCarGuide");
        game.Save.Delete("VIPCustomerGuide");
        return game.Until(() => Singletons.followCamera.following);
    }
}
