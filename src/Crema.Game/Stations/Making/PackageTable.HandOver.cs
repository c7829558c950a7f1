/*
 * Moves coffee from the player to Input and packages from Output to the player, each in a routine
 * that first takes a turn at its stock. The two drop-off and pick-up spots begin these routines on
 * arrival; on leaving they stop them and clear the stock's player flag.
 */
namespace Crema.Stations;

public sealed partial class PackageTable
{
    internal void BeginDropOff()
    {
        if (PlayerHands.Carries(ingredientType))
            RestartRoutine(nameof(Storage), Storage());
    }

    internal void EndDropOff()
    {
        Input.IsPlayerPresent = false;
        StopRoutine(nameof(Storage));
    }

    // A player who waits here for packages holds the side even while it is empty, or the staff would take each one.
    internal void BeginPickUp() => RestartRoutine(nameof(PickUp), PickUp());

    internal void EndPickUp()
    {
        Output.IsPlayerPresent = false;
        StopRoutine(nameof(PickUp));
    }

    IEnumerator Storage()
    {
        yield return PlayerHands.TakeTurnAt(Input);
        // Checked again, since the hands may have changed while the routine waited for its turn.
        if (PlayerHands.Carries(ingredientType))
            Game.CompleteTutorialStep(TutorialStep.StockPackageTable, showNext: false);
        yield return PlayerHands.DropOnto(Input, StepPacer.For(Player.GetItems.Count));
    }

    IEnumerator PickUp()
    {
        var hands = PlayerHands.Current;
        yield return PlayerHands.TakeTurnAt(Output);
        while (hands.CanTake(itemType))
        {
            if (!Output.IsEmpty)
            {
                Game.CompleteTutorialStep(TutorialStep.TakePackages);
                yield return hands.PickUpFrom(Output, StepPacer.For(Player.GetItems.Count, moving: hands.Room));
            }

            if (hands.Room <= 0)
                yield break;
            // Looks again after a pause, so packages finished while the player stands here are
            // taken in the same visit.
            yield return Moment;
        }
    }
}
