/*
 * Checks that a boost offer's countdown stands still while the player has its panel open.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class FloorOfferTests
{
    [Fact]
    public void An_offer_does_not_age_while_its_panel_is_open()
    {
        using var game = Play.NewGame().SkipTo();
        var offer = game.Cafe.playerCapacityADBoostArea[0];
        offer.remainTime = 2;
        offer.Object.Show();

        game.Wait(1).PlaceAt(offer.Object.Position).Wait(5);
        Assert.Same(offer, game.UI.selectedBoostArea);
        game.PlaceAt(game.Cafe.firstPosition).Wait(0.5f);
        Assert.True(offer.IsLive);

        // About 1 s of the 2 was left on stepping in; 0.5 s off it leaves some, and 1 s more uses
        // it up.
        game.Wait(1);
        Assert.False(offer.IsLive);
    }
}
