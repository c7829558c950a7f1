/*
 * Puts the player at a station that staff also serve and checks who gets the goods. Both tests
 * keep the player in place while new work arrives, since the claim has to outlast an empty
 * station.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>Hired staff leave a station to the player who stands at it, however long the player waits there.</summary>
public sealed class StaffYieldTests
{
    [Fact]
    public void A_player_waiting_at_an_emptied_package_table_gets_the_next_packages_before_the_staff()
    {
        using var game = Play.NewGame().BuildOut();
        var table = game.Game.PackageTables[0];
        game.Until(() => table.Output.IsEmpty, patience: 60);
        game.PlaceAt(game.Cafe.Spot("PackageTable", "pickup")).Wait(1);

        // Twelve more coffees are three packages, one more than the player has to receive.
        table.SetIngredientCount(table.Input.Count + 12);
        game.Until(() => game.Player.GetItems.Count >= 2, patience: 60);

        Assert.All(game.Player.GetItems, item => Assert.Equal(table.itemType, item.itemType));
    }

    [Fact]
    public void A_player_who_finds_staff_clearing_a_table_waits_and_clears_the_next_meal()
    {
        using var game = Play.NewGame().SkipTo();
        var table = game.Game.Tables[0];
        table.SetCupCount(3);
        // Set by hand to make the table look taken by staff, so the waiting player must come away
        // with nothing.
        table.workerCleanEnter = true;
        game.PlaceAt(table.Object.Position).Wait(1);
        Assert.Empty(game.Player.GetItems);

        (table.workerCleanEnter, table.workerTarget) = (false, null);
        table.ClearGarbage();
        // The claim passes to the player without a step off the table and back on.
        Assert.True(table.playerCleanEnter);
        table.SetCupCount(2);
        game.Until(() => game.Player.GetItems.Count == 2, patience: 5);
    }
}
