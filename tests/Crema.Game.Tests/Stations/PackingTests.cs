/*
 * Breaks off the work at the first cafe's package table in several ways and checks that no coffee
 * is lost or made. The sums hold because four coffees make one package, and coffee on the tray
 * still counts as the table's saved ingredients.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class PackingTests
{
    /// <summary>Where the player stands to pack by hand: in front of the table's middle.</summary>
    static readonly Vector3 PackingSpot = new(0, 0, 1.1f);

    [Fact]
    public void Packing_in_fits_and_starts_and_then_by_the_packer_loses_no_coffee()
    {
        const int coffee = 20;
        using var game = Play.NewGame().SkipTo();
        var table = game.Game.PackageTables[0];
        table.workerObject.Hide();
        table.SetIngredientCount(coffee);
        table.SetItemCount(1);
        var spot = table.Object.TransformPoint(PackingSpot);
        int OnTray() => table.SavedIngredientCount - table.Input.Count;
        // One package was there from the start, hence the minus one: after the first new package,
        // 16 + 4 × (2 - 1) is still 20.
        int Counted() => table.SavedIngredientCount + 4 * (table.Output.Count - 1);

        for (var visit = 0; visit < 8; visit++)
        {
            // The visits last from 0.3 s to 2.89 s, so that the player walks off at different
            // points of the packing.
            game.PlaceAt(spot).Wait(0.3f + visit * 0.37f).PlaceAt(game.Cafe.firstPosition).Wait(0.3f);
            Assert.Equal(coffee, Counted());
        }

        // The packer takes over a tray that the player filled and walked away from.
        game.PlaceAt(spot).Until(() => OnTray() == 4, patience: 20).PlaceAt(game.Cafe.firstPosition);
        table.workerObject.Show();
        game.Until(() => table.Output.Count == 1 + coffee / 4, patience: 60).Wait(3);

        Assert.Equal((coffee, 0), (Counted(), table.SavedIngredientCount));
    }

    [Fact]
    public void Coffee_left_on_the_tray_when_the_cafe_is_left_comes_back_as_stock()
    {
        using var game = Play.NewGame().SkipTo();
        var table = game.Game.PackageTables[0];
        // One coffee short of a package, so the tray cannot be finished before the cafe is left.
        table.SetIngredientCount(3);
        game.Until(() => table.packageStep == 2);

        game.SwitchTo(1).SwitchTo(0);

        Assert.Equal((0, 3), (table.packageStep, table.Input.Count));
        table.SetIngredientCount(4);
        game.Until(() => table.Output.Count == 1, patience: 30);
        Assert.Equal(0, table.SavedIngredientCount);
    }
}
