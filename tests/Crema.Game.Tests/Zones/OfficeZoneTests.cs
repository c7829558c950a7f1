using Crema.Playtest;

namespace Crema.Tests;

public sealed class OfficeZoneTests
{
    const int StepsBeforeStaffOffice = 5;
    const int StepsBeforePlayerOffice = 6;

    public enum Opening
    {
        WalkingIn,
        CompletionOnThePlateCorner,
        LoadInside,
    }

    [Theory]
    [InlineData(true, Opening.WalkingIn)]
    [InlineData(false, Opening.WalkingIn)]
    [InlineData(true, Opening.CompletionOnThePlateCorner)]
    [InlineData(false, Opening.CompletionOnThePlateCorner)]
    [InlineData(true, Opening.LoadInside)]
    [InlineData(false, Opening.LoadInside)]
    public void An_office_panel_closes_when_the_player_walks_out_however_it_was_opened(bool isStaff, Opening way)
    {
        using var game = Play.NewGame(coins: 100_000).SkipTo(way != Opening.CompletionOnThePlateCorner ? int.MaxValue
            : isStaff ? StepsBeforeStaffOffice : StepsBeforePlayerOffice);
        OfficeBuildZone zone = isStaff ? game.Cafe.hrUpgradeAreaOpenAreas[0] : game.Cafe.playerUpgradeAreaOpenAreas[0];
        PanelView panel = isStaff ? game.UI.Views.HROffice : game.UI.Views.PlayerOffice;

        switch (way)
        {
            case Opening.WalkingIn:
                game.WalkTo(zone.Object.Position);
                break;
            case Opening.CompletionOnThePlateCorner:
                // The corner of the plate, where the body touches the zone but lies farthest from the office's middle.
                game.PlaceAt(FarthestTouchingSpot(zone)).Until(() => zone.IsBuilt).Until(() => PlayerGate.IsOpen);
                Assert.True(zone.Object.Require<TriggerVolume>().Overlaps(game.Player.Object.Position, 0.3f));
                break;
            case Opening.LoadInside:
                game.PlaceAt(zone.Object.Position).Restart().Wait(1);
                zone = isStaff ? game.Cafe.hrUpgradeAreaOpenAreas[0] : game.Cafe.playerUpgradeAreaOpenAreas[0];
                panel = isStaff ? game.UI.Views.HROffice : game.UI.Views.PlayerOffice;
                break;
        }

        game.Until(() => panel.IsShown, patience: 3);

        game.WalkTo(game.Cafe.firstPosition).Wait(0.1f);
        Assert.False(panel.IsShown);
    }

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
