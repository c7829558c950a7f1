namespace Crema.Playtest;

// A new game, played from the first bill to the first cleared table.
sealed partial class GalleryTour
{
    /// <summary>Seconds into the opening's flight to the door, and into its swing around the player.</summary>
    const float IntoFlight = 0.5f, IntoSwing = 1.5f;

    /// <summary>Seconds after a build, when the new piece is still bouncing and the stars fly.</summary>
    const float IntoAppearance = 0.8f;

    void FirstSteps()
    {
        var game = NewGame();
        var (cafe, guide) = (game.Cafe, game.Guide);
        game.Until(() => guide.GuideArrow.Object.ActiveSelf).Wait(1);
        Shoot("new-game-guide-arrow");

        var pile = cafe.StarterPile;
        game.WalkUntil(pile, () => game.Coins > 0).Wait(0.4f);
        Shoot("collecting-the-first-bills");
        game.WalkUntil(pile, () => pile.IsEmpty);

        var door = cafe.DoorZone;
        var price = door.RemainingMoney;
        game.WalkUntil(door, () => door.RemainingMoney < price / 2);
        Shoot("paying-for-the-door");
        game.WalkUntil(door, () => door.IsBuilt).Wait(IntoFlight);
        Shoot("opening-ribbon");
        game.Until(() => OnBoarding_CafeOpen.IsOnBoarding).Wait(IntoSwing);
        Shoot("opening-camera-swing");
        game.Until(() => !OnBoarding_CafeOpen.IsOnBoarding);

        var table = cafe.tableCreateAreas[0];
        game.FollowGuideTo(TutorialStep.BuildMachine).Until(() => table.IsBuilt).Wait(IntoAppearance);
        Shoot("first-table-appears");

        game.FollowGuideTo(TutorialStep.StockCounter).Wait(0.3f);
        Shoot("carrying-coffee");
        game.FollowGuideTo(TutorialStep.Sell);

        // The sale ends the step, while the queue's next guests are still waiting for theirs.
        game.WalkUntil(guide.ArrowTransform.Position, () => guide.GuideIndex > TutorialStep.Sell).Wait(0.2f);
        Shoot("sale-and-queue-at-the-counter");

        game.FollowGuideTo(TutorialStep.EmptyTrash).Wait(0.3f);
        Shoot("cleared-table-and-empty-cups");
        game.FollowGuideTo(TutorialStep.HireCashier);
        Shoot("throwing-away-the-cups");

        // The cashier's mark appears beside the counter once the player can pay for it.
        game.FollowGuideUntil(() => guide.GuideArrow.Object.ActiveSelf).Wait(IntoAppearance);
        Shoot("counter-upgrade-mark-for-a-cashier");
    }
}
