/*
 * Runs two endless loops that make timed offers, one of boost buttons on the HUD and one of an
 * upgrade zone. StartOffers starts both. Each round passes OfferGate, waits out its check timer,
 * and sees its offer end before the next round begins, so a loop has at most one offer out.
 */
namespace Crema.Core;

public sealed partial class GameManager
{
    public float adBoostUICheckTimer { get; init; } = 120;

    public float adBoostUIRemainTimer { get; init; } = 15;

    public float adUpgradeAreaCheckTimer { get; init; } = 150;

    public float adUpgradeAreaRemainTimer { get; init; } = 15;

    /// <summary>Now and then puts the button of a boost that is not running on the HUD.</summary>
    IEnumerator BoostADUICheck()
    {
        while (true)
        {
            yield return OfferGate();
            yield return new WaitForSeconds(adBoostUICheckTimer);
            var buttons = UsefulBoostButtons().ToList();
            if (buttons.Count == 0)
                continue;

            var button = Rng.Pick(buttons);
            button.Show();
            var expiry = Tween.After(this, adBoostUIRemainTimer, button.Hide);
            yield return WhileShown(button);
            // The button may have been hidden early. A pending expiry could otherwise hide it in a
            // later round, if the check timer is set shorter than the remaining time.
            expiry.Kill();
        }
    }

    IEnumerable<SceneObject> UsefulBoostButtons()
    {
        if (WorkerCount > 0 && !workerCapacity.IsRunning)
            yield return UI.workerCapacityBoostADButton;
        if (WorkerCount > 0 && !workerSpeed.IsRunning)
            yield return UI.workerMoveSpeedBoostADButton;
        if (!priceUp.IsRunning)
            yield return UI.playerPriceUpBoostADButton;
        if (!eating.IsRunning)
            yield return UI.foodEatSpeedBoostADButton;
    }

    /// <summary>Now and then offers the dearest open upgrade for a video.</summary>
    IEnumerator UpgradeAreaADCheck()
    {
        while (true)
        {
            yield return OfferGate();
            yield return new WaitForSeconds(adUpgradeAreaCheckTimer);
            var dearest = UpgradeAreas.Where(zone => zone.IsLive).MaxBy(zone => zone.RemainingTotal);
            // Rejects both null, which MaxBy gives when no zone is live, and a zone with nothing
            // left to pay.
            if (dearest is not { RemainingTotal: > 0 })
                continue;

            dearest.SetAdvertised(true);
            yield return new WaitForSeconds(adUpgradeAreaRemainTimer);
            // The offer outlasts its time while the player stands in the zone, so it is not
            // withdrawn under them.
            while (dearest.enterPlayer)
                yield return null;
            dearest.SetAdvertised(false);
        }
    }
}
