/*
 * Leaves a cafe in the middle of a meal, payment, purchase, sale or boost, and requires that
 * coming back by the map gives the same cafe as restarting from the save. Begin brings a game to
 * the chosen moment, IsUnderWay confirms it, and Finish shows afterwards that play can go on from
 * there. States are compared as lines of text from CafeSnapshot, so a failure names the lines that
 * differ. A second test covers the timing of a switch and the requests that have to be ignored.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class StageSwitchTests
{
    public enum Moment { Meal, Payment, Purchase, Sale, Boost }

    /// <summary>Parts of a cafe's record that no start reads back: a clock and where its workers stood.</summary>
    static readonly string[] Unrestored = ["_lastConnectTime", "_workerLastPosition"];

    /// <summary>Game seconds that a camera visit takes at most, when one follows on from another.</summary>
    const float VisitTime = 4;

    /// <summary>
    /// Stage numbers serve both as arguments of StageChange and as the number in the save's
    /// "Stage_n_" keys.
    /// </summary>
    const int Home = 0;
    const int Away = 1;

    /// <summary>The cafe with cleaners, in which a meal is left.</summary>
    const int CleanedCafe = 2;

    [Theory]
    [InlineData(Moment.Meal)]
    [InlineData(Moment.Payment)]
    [InlineData(Moment.Purchase)]
    [InlineData(Moment.Sale)]
    [InlineData(Moment.Boost)]
    public void A_cafe_left_in_the_middle_of_something_comes_back_as_a_restart_would_bring_it(Moment moment)
    {
        using var game = Begin(moment, out var home);

        // Both are taken before the switch, because the later sum needs the piles and the money
        // unit of the cafe that was left, while game.Cafe is by then the other one.
        var (piles, unit) = (game.Game.MoneyAreas, game.Cafe.MoneyUnit);

        // Left at the very moment, as the map's button would leave it; the way back is by the map.
        Assert.True(IsUnderWay(game, moment), $"The {moment} was over before the cafe was left.");
        game.Game.StageChange(Away);
        var worth = Worth(game, piles, unit, [.. piles.Select(pile => pile.BillCount)]);
        game.UntilPlaying();
        // Kept for the way back, when a fresh save of the restored cafe has to give the same
        // record.
        var left = RecordOf(game, home);

        // Guests still at table pay while the screen closes.
        Assert.InRange(Worth(game, piles, unit, game.Game.InstanceData[home].moneyAreaMoneyCount), worth, worth * 2);
        AssertFree(game);
        if (moment == Moment.Boost)
            AssertBoostGoesOn(game);
        // The other cafe gets business of its own first, with money picked up and a zone built, so
        // the return also shows that nothing of it spills into the first cafe's record.
        var cafe = game.Cafe;
        game.WalkInto(cafe.StarterPile).Until(() => cafe.StarterPile.IsEmpty).WalkInAndBuild(cafe.DoorZone);

        game.TravelByMap(home).Until(() => game.Game.StageIndex == home && !game.Game.StageChangeWait);
        // Saving right on arrival writes the cafe as it was just restored. Equality with the
        // record taken on leaving then shows that the round trip lost nothing that the record
        // holds.
        game.Game.SaveInstanceData();
        var back = CafeSnapshot.Take(game);
        Assert.Equal(left, RecordOf(game, home));
        // The twin starts from the save just written, and the snapshot above was taken before play
        // went on. Letting this game run first would make the two differ by whatever guests and
        // workers did meanwhile.
        var restarted = AfterRestart(game);

        Assert.Equal([], Differences(back, restarted));
        game.UntilPlaying();
        AssertFree(game);
        Finish(game, moment);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_switch_asked_for_twice_or_to_the_cafe_at_hand_goes_once_and_on_time()
    {
        using var game = Play.NewGame().SkipTo();
        StageUnlocks.Open(Away);
        StageUnlocks.Open(CleanedCafe);
        game.Game.SaveInstanceData();
        var saved = RecordOf(game, Home);

        // A save now would store where the player has gone.
        game.PlaceAt(game.Cafe.firstPosition + new Vector3(2, 0, 2));
        // The player already is in this cafe, so no switch may be pending afterwards. The
        // unchanged record shows that the refused request did not save the moved player either.
        game.Game.StageChange(Home);
        Assert.False(game.Game.StageChangeWait);
        Assert.Equal(saved, RecordOf(game, Home));

        game.Game.StageChange(Away);
        // This request arrives while the first is still pending and has to be dropped: the stage
        // reached is Away, somewhere between 0.45 and 0.55 seconds after the first request.
        game.Game.StageChange(CleanedCafe);
        game.Wait(0.45f);
        Assert.Equal((Home, true), (game.Game.StageIndex, game.Game.StageChangeWait));
        game.Wait(0.1f);
        Assert.Equal((Away, false, true), (game.Game.StageIndex, game.Game.StageChangeWait, game.Game.isLoading));
        // The waits add up to 1.45 seconds here, with loading still on, and to 1.55 after the next
        // one, when it has to be over.
        game.Wait(0.9f);
        Assert.True(game.Game.isLoading);
        game.Wait(0.1f);
        Assert.False(game.Game.isLoading);
    }

    static Play Begin(Moment moment, out int home)
    {
        home = moment == Moment.Meal ? CleanedCafe : Home;
        // The meal needs cleaners, so its save is given two workers before the restart. Payment
        // and purchase share a start with 3000 coins, because both go on to pay for the last table
        // area.
        var game = moment switch
        {
            Moment.Meal => Play.NewGame().BuildOut(CleanedCafe)
                .Restart(tamper: save => save.SetInt($"Stage_{CleanedCafe}_workerCount", 2)),
            Moment.Payment or Moment.Purchase => Play.NewGame(coins: 3000).SkipTo(buildSteps: 14),
            _ => Play.NewGame().SkipTo(),
        };
        StageUnlocks.Open(Away);
        game.ClearScreen();
        switch (moment)
        {
            case Moment.Meal:
                game.UntilAttending(() => IsUnderWay(game, moment), patience: 300);
                break;
            case Moment.Payment:
                var zone = game.Cafe.tableCreateAreas[^1];
                var owed = zone.RemainingMoney;
                // A debt that has dropped by more than 5 proves that paying has begun, with the
                // player still inside the zone, which is what IsUnderWay tests.
                game.WalkTo(zone.Object.Position).Until(() => zone.RemainingMoney < owed - 5);
                break;
            case Moment.Purchase:
                game.WalkTo(game.Cafe.tableCreateAreas[^1].Object.Position).Until(() => IsUnderWay(game, moment));
                break;
            case Moment.Sale:
                var counter = game.Game.Counters[0];
                // Stock is put on the counter directly, so the sale does not wait for the player
                // to carry goods there.
                counter.SetItemCount(30);
                game.WalkTo(game.Cafe.Spot("Counter", "sell"))
                    .UntilAttending(() => IsUnderWay(game, moment), patience: 120);
                break;
            case Moment.Boost:
                game.Game.StartRoutine(nameof(game.Game.PlayerMoveSpeedBoostOn),
                    game.Game.PlayerMoveSpeedBoostOn(new BoostAreaInfo(0, 0)));
                // One second gives the routine time to raise the speed factor above 1, which
                // IsUnderWay looks for.
                game.Wait(1);
                break;
        }

        return game;
    }

    static bool IsUnderWay(Play game, Moment moment)
    {
        var tables = game.Game.Tables;
        // Parts without a Cleaner give null here, and the comparison with null further down is
        // false, so they drop out by themselves. The query runs only when the meal case asks for
        // it.
        var cleaners = game.Cafe.Object.SelfAndDescendants().Select(part => part.GetComponent<Cleaner>());
        // A meal counts only if four things hold at once: a table with guests and items, a table
        // with garbage, a selected table and a cleaner carrying something. They seldom meet, hence
        // the patience of 300 in Begin.
        return moment switch
        {
            Moment.Meal => tables.Exists(table => table.customerList.Count > 0 && table.GetItems.Count > 0)
                && tables.Exists(table => table.garbage is not null)
                && game.Game.selectedTable is not null
                && cleaners.Any(cleaner => cleaner?.GetItems.Count > 0),
            Moment.Payment => game.Cafe.tableCreateAreas[^1].enterPlayer,

            // The camera goes to show what has just been built.
            Moment.Purchase => Singletons.followCamera.IsVisiting,
            Moment.Sale => game.Game.Counters[0] is { Queue.Count: > 1, moneyArea.IsAddMoney: true },
            _ => game.Game.PlayerMoveSpeedBoost > 1,
        };
    }

    /// <summary>After the cafe has been left, its unfinished business can be finished.</summary>
    static void Finish(Play game, Moment moment)
    {
        switch (moment)
        {
            case Moment.Payment:
                game.WalkInAndBuild(game.Cafe.tableCreateAreas[^1]);
                break;
            case Moment.Purchase:
                // The camera only sets off once the table is built, so nothing is left to pay
                // here; the table just has to have survived the round trip.
                Assert.True(game.Cafe.tableCreateAreas[^1].IsBuilt);
                game.WalkTo(game.Cafe.firstPosition);
                break;
            case Moment.Sale:
                var till = game.Game.Counters[0].moneyArea;
                game.WalkInto(till).Until(() => till.IsEmpty);
                break;
            default:
                game.WalkTo(game.Cafe.firstPosition);
                break;
        }
    }

    static void AssertBoostGoesOn(Play game)
    {
        Assert.True(game.Player.moveSpeedBoostObject?.ActiveInHierarchy);
        // A whole BoostTime covers whatever was left of the boost at the switch, so afterwards the
        // effect has to be gone and the factor back at 1.
        game.Wait(game.Game.BoostTime);
        Assert.False(game.Player.moveSpeedBoostObject?.ActiveInHierarchy);
        Assert.Equal(1, game.Game.PlayerMoveSpeedBoost);
    }

    /// <summary>Nothing holds the player, the camera or the popups once play has gone on.</summary>
    static void AssertFree(Play game)
    {
        // The guide may show the camera the next thing to do, which takes a moment and no more.
        game.Until(() => PlayerGate.IsOpen && !Singletons.followCamera.IsVisiting, patience: VisitTime);
        Assert.False(game.Game.isLoading);
        Assert.False(game.Player.isAreaEnter);
        Assert.True(SDKManager.IsSinglePanel);
        Assert.False(game.UI.Views.WorldMap.IsShown);
        // The goal lies a little beside the cafe's first position, so even a player who stands
        // exactly there has to move, and an unchanged position means that something holds him.
        var from = game.Player.Object.Position;
        game.WalkTo(game.Cafe.firstPosition + new Vector3(1.5f, 0, 1.5f));
        Assert.NotEqual(from, game.Player.Object.Position);
    }


    /// <summary>The coins held and those that lie in a cafe's piles.</summary>
    static long Worth(Play game, List<MoneyArea> piles, int unit, List<int> bills) =>
        game.Coins + piles.Zip(bills).Sum(pile => (long)pile.Second * pile.First.moneyValueOffset * unit);

    /// <summary>
    /// The underscore after the number keeps cafe 1 from also matching a key such as "Stage_10_".
    /// Lines that name an Unrestored key are dropped, as they may differ without any loss.
    /// </summary>
    static List<string> RecordOf(Play game, int cafe) =>
        [.. CafeSnapshot.Save(game).Where(line => line.StartsWith($"Stage_{cafe}_", StringComparison.Ordinal))
            .Where(line => !Unrestored.Any(key => line.Contains(key, StringComparison.Ordinal)))];

    /// <summary>The cafe as another start of the game on a copy of this save finds it.</summary>
    static List<string> AfterRestart(Play game)
    {
        // The seed differs on purpose: whatever hangs on chance instead of the save then shows up
        // as a difference. Date and screen size are carried over so that they cause none.
        var options = new WorldOptions
        {
            Seed = game.World.Options.Seed + 1,
            StartDate = Time.LocalNow,
            ScreenSize = game.World.ScreenSize,
        };
        // Both stores have to be filled before Play.Start, which brings the twin up from them.
        Copy(Store.Persistent, options.Save.Persistent);
        Copy(Store.Preferences, options.Save.Preferences);
        List<string> lines;
        using (var twin = Play.Start(options))
            lines = CafeSnapshot.Take(twin);
        // Runs this game's own world again after the twin has been disposed, with a step of zero
        // seconds so that no game time passes.
        game.World.Step(0);
        return lines;
    }

    static void Copy(KeyValueStore from, KeyValueStore to)
    {
        foreach (var (key, value) in from.Values)
        {
            // Values come out of a store as long, double or string, while the setters take int,
            // float and string, so the runtime type picks the setter and the cast.
            switch (value)
            {
                case long number:
                    to.SetInt(key, (int)number);
                    break;
                case double real:
                    to.SetFloat(key, (float)real);
                    break;
                case string text:
                    to.SetString(key, text);
                    break;
            }
        }
    }

    /// <summary>
    /// A value that changed shows up twice, once with "-" as it was in the first list and once with
    /// "+" as it is in the second. Except compares sets, so the order and repetition of lines do
    /// not count.
    /// </summary>
    static List<string> Differences(List<string> these, List<string> those) =>
        [.. these.Except(those).Select(line => $"- {line}"), .. those.Except(these).Select(line => $"+ {line}")];
}
