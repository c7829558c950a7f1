/*
 * Sends the follow camera to look at spots in a running game and checks where it is and whether it
 * follows the player again. Positions are compared after allowing for the camera's fixed offset
 * from what it looks at.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class CameraTests
{
    [Fact]
    public void Two_visits_asked_for_together_show_both_spots_in_turn_and_end_over_the_player()
    {
        using var game = Play.NewGame().SkipTo();
        var camera = Singletons.followCamera;
        var (first, second) = (game.Cafe.customerOutPoint, game.Cafe.driveInPath[0]);
        var seen = new List<Vector3>();
        // Records after each step the spot under view, since both visits are over by the time of
        // the asserts.
        game.Stepped = () => seen.Add(camera.Object.Position - camera.Offset);

        game.Game.MoveCamera(first);
        // Asked for while the first visit is pending, so it must queue up and not replace it.
        game.Game.MoveCamera(second);
        game.Wait(0.1f);
        Assert.False(camera.following);
        game.Wait(3.5f);

        Assert.True(camera.following);
        Assert.True(Vector3.Distance(camera.GetFollowPosition(), camera.Object.Position) < 0.01f);
        Assert.Contains(seen, spot => Vector3.Distance(spot, first.Position) < 0.01f);
        Assert.Contains(seen, spot => Vector3.Distance(spot, second.Position) < 0.01f);
    }

    [Fact]
    public void A_visit_flies_out_holds_and_flies_back_in_little_more_than_a_second_and_a_quarter()
    {
        using var game = Play.NewGame().SkipTo();
        var camera = Singletons.followCamera;
        var spot = game.Cafe.customerOutPoint;

        game.Game.MoveCamera(spot);
        game.Wait(0.05f);
        Assert.False(camera.following);
        game.Wait(0.5f);
        // After 0.55 seconds the camera must have arrived and still be holding.
        Assert.True(Vector3.Distance(spot.Position + camera.Offset, camera.Object.Position) < 0.01f);
        game.Wait(0.85f);

        Assert.True(camera.following);
    }
}
