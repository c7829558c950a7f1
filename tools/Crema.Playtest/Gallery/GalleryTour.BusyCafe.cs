namespace Crema.Playtest;

// The first cafe fully built at its best grades, staffed from the office panel, and left to run.
sealed partial class GalleryTour
{
    /// <summary>Game seconds for the new staff to get to work and the tables to fill.</summary>
    const float SettlingIn = 90;

    /// <summary>Game seconds that the player gives a machine to fill the stack.</summary>
    const float Filling = 30;

    /// <summary>Game seconds of walking that show a stack sway.</summary>
    const float AFewSteps = 1.2f;

    void BusyCafe()
    {
        var game = NewGame(Fortune).SkipTo();
        game.Restart(tamper: save => save.SetString(
            "Stage_0_nodeGrade", string.Join(';', game.Cafe.nodes.Select(node => node.Data.cost.Length - 1))));
        var (cafe, views) = (game.Cafe, game.UI.Views);

        var staffOffice = cafe.hrUpgradeAreaOpenAreas[0].hrUpgradeArea;
        game.WalkUntil(staffOffice, () => views.HROffice.IsShown).Wait(PanelSettles);
        BuyEverything(game, game.UI.HROffice, first: 2);
        Shoot("staff-office-panel-all-bought");

        var playerOffice = cafe.playerUpgradeAreaOpenAreas[0].playerUpgradeArea;
        game.WalkUntil(playerOffice, () => views.PlayerOffice.IsShown).Wait(PanelSettles);
        BuyEverything(game, game.UI.PlayerOffice, first: 0);

        var counter = game.Game.Counters[0];
        game.WalkTo(counter.Object.Position + new Vector3(2.5f, 0, -2.5f)).Wait(SettlingIn);
        Shoot("busy-cafe");

        var window = game.Game.DriveCarCounters[0];
        game.WalkTo(window.Object.Position + new Vector3(2.5f, 0, -1)).Wait(10);
        Shoot("busy-drive-through");

        var machine = game.Game.CoffeeMachines[^1];
        var (filling, walking) = (0f, 0f);
        game.WalkUntil(
            machine, () => game.Player.GetItems.Count >= game.Player.MaxCount || (filling += game.FrameTime) > Filling);

        // Out between the first row of tables, where nothing stands in front of the player.
        var tables = game.Game.Tables;
        var openFloor = (tables[0].Object.Position + tables[2].Object.Position) / 2;
        game.WalkUntil(openFloor, () => (walking += game.FrameTime) > AFewSteps);
        Shoot("carrying-a-tall-stack");

        Panels(game);
    }

    /// <summary>Clicks each slot's purchase button, starting at one, until it shows its last level.</summary>
    static void BuyEverything(Play game, OfficePanel panel, int first)
    {
        foreach (var slot in panel.Slots.Skip(first).Concat(panel.Slots.Take(first)))
        {
            while (slot.Level < slot.LastLevel)
                game.Press(slot.View.PurchaseButton);
        }
    }
}
