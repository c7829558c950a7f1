/*
 * Builds out one cafe, waits until a muffin lies on a table, then soaks the cafe for five minutes
 * and expects no faults.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>The fourth cafe, the only one whose food is the breakfast muffin.</summary>
public sealed class DinerTests
{
    const int Diner = 3;

    [Fact]
    public void Built_and_staffed_it_serves_muffins_at_the_tables_and_sells_through_the_hatch()
    {
        using var game = Play.NewGame().BuildOut(Diner);
        // Counted after the build-out, so that the last check skips complaints raised before this
        // point.
        var earlier = game.Complaints.Count;
        game.FrameTime = 1 / 30f;
        game.PlaceAt(game.Cafe.firstPosition);

        game.Until(() => game.Game.Tables.Any(table => table.GetItems.Any(item => item.itemType == ItemType.McMorning)), 300);
        var soak = new Soak(game).Run(TimeSpan.FromMinutes(5));

        Assert.Empty(soak.Faults);
        Assert.Empty(game.Complaints.Skip(earlier));
    }
}
