using Crema.Playtest;

namespace Crema.Tests;

public sealed class OfficeZoneTests
{
    const int StepsBeforeStaffOffice = 5;

    [Fact]
    public void A_new_office_opens_its_panel_and_closes_it_when_its_builder_leaves()
    {
        using var game = Play.NewGame(coins: 100_000).SkipTo(StepsBeforeStaffOffice);
        var zone = game.Cafe.hrUpgradeAreaOpenAreas[0];

        game.PlaceAt(zone.Object.Position).Until(() => zone.IsBuilt).Wait(4);
        Assert.False(SDKManager.IsSinglePanel);

        game.PlaceAt(game.Cafe.firstPosition).Wait(1);
        Assert.True(SDKManager.IsSinglePanel);
    }
}
