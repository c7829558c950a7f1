/*
 * Grants coins or tickets and forces the interstitial popup, using the same Earn and Ticket
 * members as play.
 */
namespace Crema.Core;

// For use from a debugger; nothing in the game calls these.
public sealed partial class GameManager
{
    const long CheatMoneyUnits = 10_000;
    const int CheatTickets = 10;

    public void PlayMoneyCheat()
    {
        // Bypasses EarningsOf, so price doubling does not apply: a unit of 5 gives 50,000 coins.
        Earn(CurStageData.MoneyUnit * CheatMoneyUnits, CoinCause.Granted);
        NotifyItemChange();
    }

    public void TicketCheat() => Ticket += CheatTickets;

    public void InterstitialCheat()
    {
        UI.OpenInterstitialPopup(isFirst: false);
        InterstitialDynamicInterval.SetLastCountWithCheat(PlayDay, InterstitialDynamicInterval.GetLastCount(PlayDay) + 1);
        RestartRoutine(nameof(InterstitialCoroutine), InterstitialCoroutine(isFirst: false));
    }
}
