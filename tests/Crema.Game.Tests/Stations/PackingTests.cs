using Crema.Playtest;

namespace Crema.Tests;

public sealed class PackingTests
{
    /// <summary>Where the player stands to pack by hand: in front of the table's middle.</summary>
    static readonly Vector3 PackingSpot = new(0, 0, 1.1f);

    [Fact]
    public void Packing_by_hand_in_fits_and_starts_loses_no_coffee()
    {
        const int coffee = 7;
        using var game = Play.NewGame().SkipTo();
        var table = game.Game.PackageTables[0];
        table.workerObject.Hide();
        table.SetIngredientCount(coffee);
        table.SetItemCount(1);
        int Counted() => table.SavedIngredientCount + 4 * (table.Output.Count - 1);

        for (var visit = 0; visit < 12; visit++)
        {
            game.PlaceAt(table.Object.TransformPoint(PackingSpot)).Wait(0.3f + visit * 0.37f);
            game.PlaceAt(game.Cafe.firstPosition).Wait(0.3f);
            Assert.Equal(coffee, Counted());
        }

        game.PlaceAt(table.Object.TransformPoint(PackingSpot)).Until(() => table.Output.Count == 2, patience: 20);
        Assert.Equal((coffee, 3), (Counted(), table.SavedIngredientCount));
    }

    [Fact]
    public void Coffee_left_on_the_tray_when_the_cafe_is_left_comes_back_as_stock()
    {
        using var data = new DataCopy(DataCopy.SecondCafe);
        using var game = Play.Start(new WorldOptions { DataFolder = data.Folder }).SkipTo();
        var table = game.Game.PackageTables[0];
        table.SetIngredientCount(3);
        game.Until(() => table.packageStep == 2);

        game.SwitchTo(1).SwitchTo(0);

        Assert.Equal((0, 3), (table.packageStep, table.Input.Count));
        table.SetIngredientCount(4);
        game.Until(() => table.Output.Count == 1, patience: 30);
        Assert.Equal(0, table.SavedIngredientCount);
    }
}
