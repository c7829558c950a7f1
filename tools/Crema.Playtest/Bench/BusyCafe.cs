namespace Crema.Playtest;

/// <summary>The heaviest moment that the game has: the last cafe wholly built and staffed, busy, with bills lying.</summary>
public static class BusyCafe
{
    public const int ManyBills = 2000, FewBills = 20;

    /// <summary>Game seconds for the staff to get to work and the queues and tables to fill.</summary>
    const float SettlingIn = 120;

    public static int Last(Play game) => game.Game.StageDatas.Length - 1;

    /// <summary>Builds out the last cafe, lets it fill up, and lays the bills, spread over every pile.</summary>
    public static Play Open(Play game, int bills = ManyBills)
    {
        game.BuildOut(Last(game)).PlaceAt(game.Cafe.firstPosition);
        game.Wait(SettlingIn);
        LayBills(game, bills);
        return game.Step();
    }

    /// <summary>Makes the piles hold so many bills between them, the first ones one more when they do not share evenly.</summary>
    public static void LayBills(Play game, int bills)
    {
        var piles = game.Game.MoneyAreas;
        for (var i = 0; i < piles.Count; i++)
            piles[i].SetMoneyCount(bills / piles.Count + (i < bills % piles.Count ? 1 : 0));
    }

    public static int BillsLying(Play game) => game.Game.MoneyAreas.Sum(pile => pile.LyingCount);
}
