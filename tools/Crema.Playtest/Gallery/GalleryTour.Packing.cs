namespace Crema.Playtest;

// The guide's packing steps, in a built cafe whose staff are all at work around the player.
sealed partial class GalleryTour
{
    /// <summary>Game seconds for the staff to spread out over the cafe and the queue to form.</summary>
    const float StaffSpreadOut = 40;

    /// <summary>Seconds after a step begins, when its arrow bobs over its spot and the camera is back.</summary>
    const float IntoStep = 1;

    void Packing()
    {
        var game = NewGame(Fortune).SkipTo();
        var views = game.UI.Views;
        var staffOffice = game.Cafe.hrUpgradeAreaOpenAreas[0].hrUpgradeArea;
        game.WalkUntil(staffOffice, () => views.HROffice.IsShown).Wait(PanelSettles);
        BuyEverything(game, game.UI.HROffice, first: 2);
        // The guide is taken back to its packing steps; what the restart brings is a new cafe and a new guide.
        game.Restart(tamper: save => save.SetInt("Stage_0_guideProgressIndex", TutorialStep.TakeCoffeeToPack));

        var counter = game.Game.Counters[0];
        game.WalkTo(counter.Object.Position + new Vector3(2.5f, 0, -2.5f)).Wait(StaffSpreadOut);
        Shoot("guide-caption-over-a-busy-cafe");

        (int Step, string Name)[] steps =
        [
            (TutorialStep.StockPackageTable, "packing-coffee-to-the-packing-table"),
            (TutorialStep.TakePackages, "packing-picking-up-the-packages"),
            (TutorialStep.StockDriveThrough, "packing-packages-to-the-window"),
        ];
        foreach (var (step, name) in steps)
        {
            game.FollowGuideTo(step).Until(() => game.Guide.GuideArrow.Object.ActiveSelf).Wait(IntoStep);
            Shoot(name);
        }

        game.FollowGuideTo(TutorialStep.SellAtWindow + 1);
    }
}
