namespace Crema.Playtest;

// Each cafe twice: as the player first arrives, with nothing but the starter pile, and wholly built and busy.
sealed partial class GalleryTour
{
    /// <summary>Game seconds for a new arrival's camera to come to rest.</summary>
    const float Arriving = 4;

    /// <summary>Game seconds for a built cafe's staff to get to work and its tables to fill.</summary>
    const float Bustling = 75;

    void Cafes()
    {
        var count = NewGame().Game.StageDatas.Length;
        for (var index = 0; index < count; index++)
        {
            var arriving = current ?? NewGame();
            if (index > 0)
                arriving.SwitchTo(index);
            arriving.Wait(Arriving);
            Shoot($"cafe-{index + 1}-new");
            arriving.Dispose();

            // The starter pile is picked up first, as it would have been long ago.
            var game = NewGame().BuildOut(index);
            var pile = game.Cafe.StarterPile;
            game.WalkUntil(pile, () => pile.IsEmpty).WalkTo(MiddleOfTheFloor(game)).Wait(Bustling);
            ClaimGift(game);
            Shoot($"cafe-{index + 1}-complete");
            game.Dispose();
            current = null;
        }
    }

    /// <summary>Amid the stations and tables, where the camera sees the most of the cafe around the player.</summary>
    static Vector3 MiddleOfTheFloor(Play game)
    {
        var built = game.Game.Tables.Select(table => table.Object).Concat(game.Game.Nodes.Select(node => node.Object))
            .Where(thing => thing.ActiveInHierarchy).ToList();
        return built.Aggregate(Vector3.Zero, (sum, thing) => sum + thing.Position) / built.Count;
    }
}
