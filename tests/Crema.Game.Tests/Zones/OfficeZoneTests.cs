/*
 * Checks that a staff or player office's panel closes once the player leaves, whichever way it
 * came to open. Each case brings the cafe to a fitting state, opens the panel by walking in, by
 * completing the purchase or by loading a game with the player inside, and then shares one ending:
 * wait for the panel, walk away, expect it gone.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class OfficeZoneTests
{
    public enum Opening
    {
        WalkingIn,
        CompletionOnThePlateCorner,
        LoadInside,
    }

    /// <summary>The third cafe's offices are turned, which their plates are not.</summary>
    [Theory]
    [InlineData(true, Opening.WalkingIn, 0)]
    [InlineData(false, Opening.WalkingIn, 0)]
    [InlineData(true, Opening.CompletionOnThePlateCorner, 0)]
    [InlineData(false, Opening.CompletionOnThePlateCorner, 0)]
    [InlineData(true, Opening.CompletionOnThePlateCorner, 2)]
    [InlineData(false, Opening.CompletionOnThePlateCorner, 2)]
    [InlineData(true, Opening.LoadInside, 0)]
    [InlineData(false, Opening.LoadInside, 0)]
    public void An_office_panel_closes_when_the_player_walks_out_however_it_was_opened(
        bool isStaff, Opening way, int cafe)
    {
        using var game = Play.NewGame(coins: 100_000);
        // A function rather than a variable, so that the zone is looked up afresh in the current
        // cafe after each skip.
        OfficeBuildZone Zone() => isStaff ? game.Cafe.hrUpgradeAreaOpenAreas[0] : game.Cafe.playerUpgradeAreaOpenAreas[0];
        if (way == Opening.CompletionOnThePlateCorner)
            SkipToTheOffice(game, cafe, Zone);
        else
            game.SkipTo(cafe: cafe);
        var zone = Zone();
        PanelView panel = isStaff ? game.UI.Views.HROffice : game.UI.Views.PlayerOffice;

        switch (way)
        {
            case Opening.WalkingIn:
                game.WalkTo(zone.Object.Position);
                break;
            case Opening.CompletionOnThePlateCorner:
                // The corner of the plate, where the body touches the zone but lies farthest from the office's middle.
                game.PlaceAt(FarthestTouchingSpot(zone));
                // The spot lies outside the volume, so this makes sure that the body's radius
                // still reaches over it; otherwise nothing would be paid.
                var body = game.Player.Object.Require<TriggerBody>().Radius;
                Assert.True(zone.Object.Require<TriggerVolume>().Overlaps(game.Player.Object.Position, body));
                game.Until(() => zone.IsBuilt).Until(() => PlayerGate.IsOpen);
                break;
            case Opening.LoadInside:
                game.PlaceAt(zone.Object.Position).Restart().Wait(1);
                // The restart replaces the views, so the panel fetched before it would no longer
                // be the one on screen.
                panel = isStaff ? game.UI.Views.HROffice : game.UI.Views.PlayerOffice;
                break;
        }

        game.Until(() => panel.IsShown, patience: 3);

        game.WalkTo(game.Cafe.firstPosition).Wait(0.1f);
        Assert.False(panel.IsShown);
    }

    /// <summary>Restarts at the first build step at which the office waits to be built.</summary>
    static void SkipToTheOffice(Play game, int cafe, Func<OfficeBuildZone> zone)
    {
        // Counting up from 0 finds the earliest step that offers the office; a zone that is hidden
        // or already built does not count.
        for (var steps = 0; steps < game.Game.StageDatas[cafe].stageProgresses.Length; steps++)
        {
            game.SkipTo(steps, cafe);
            if (zone() is { IsLive: true, IsBuilt: false })
                return;
        }

        Assert.Fail("the office is never offered");
    }

    /// <summary>
    /// Walks outward from the middle in 72 directions, 1 cm at a time, until 0.2 from the volume,
    /// and keeps the farthest end. On a square plate reaching 1 to each side, the walk straight at
    /// a side ends about 1.2 out and the one at a corner about 1.61, so a corner wins.
    /// </summary>
    static Vector3 FarthestTouchingSpot(OfficeBuildZone zone)
    {
        var volume = zone.Object.Require<TriggerVolume>();
        var middle = zone.Object.Position;
        var spots = new List<Vector3>();
        for (var degrees = 0; degrees < 360; degrees += 5)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var spot = middle;
            while (volume.DistanceTo(spot) < 0.2f)
                spot += new Vector3(sin, 0, cos) * 0.01f;
            spots.Add(spot);
        }

        return spots.MaxBy(spot => Vector3.Distance(spot, middle));
    }
}
