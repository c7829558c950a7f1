/*
 * Plays one session, takes a snapshot of its save, and then for each stored key restarts the same
 * game on that snapshot with the one value damaged. Reloaded puts the snapshot back, applies the
 * damage, restarts and saves; its result is compared with that of an undamaged restart, so a
 * change that loading makes anyway is no fault. PlayOn then checks that the game can still be
 * played and that a purchase lasts. Faults are gathered in a list and asserted once at the end, so
 * one bad key doesn't hide the others.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>Every stored value in turn is damaged in one way; the rest of the save must come through intact.</summary>
public sealed partial class BadSaveTests
{
    public enum Damage { Missing, WrongType, Negative, Huge, Long, Garbage }

    const int LongText = 1 << 20;
    const string GarbageText = "\0;;_,_;((1,,)));Money_;_5;Total;Coffee_x;{\"stage\":[;é💥";

    // Read by the game but left unwritten by a short session, so the save is given them beforehand.
    static readonly (string Key, int Value)[] RarelyWritten =
    [
        ("Ticket", 3), ("FloorADObjectGuide", 1), ("Stage_Check_Cloth", 0), ("VIPCarGuide", 1),
        ("VIPCustomerGuide", 1), ("FirstWorldMap", 1), ("NewStage_1", 1), ("OpenStage_1", 1),
    ];

    /// <summary>
    /// Numbers are given as long because Put picks the setter by the exact type; a boxed int would
    /// match none of its cases and be left out.
    /// </summary>
    static readonly (string Key, object Value)[] RarePreferences =
        [("uo_sd", 1L), ("uo_ht", 0L), ("FirstEnter", 1L), ("gm_fd", "2025/06/01 08:00:00"), ("idi_li_1", 2L)];

    /// <summary>
    /// Only the damage is a theory parameter: the keys are known once a session has been played, so
    /// the test loops over them itself.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_value_costs_that_value_alone_and_play_goes_on(Damage damage)
    {
        using var game = PlayedGame();
        var sound = Snapshot(game.World.Options.Save);
        var expected = Reloaded(game, sound, tamper: null);
        var faults = new List<string>();

        foreach (var (store, key) in sound.Keys)
        {
            var bad = Damaged(sound[(store, key)], damage);
            // Null is itself a damage, the missing value, so a marker object says that a kind
            // doesn't apply.
            if (ReferenceEquals(bad, NotApplicable))
                continue;
            var what = $"{key} {damage}";
            try
            {
                var after = Reloaded(game, sound, tamper: stores => Put(stores[store], key, bad));
                // A key that the undamaged restart didn't have is a fault as well, as its expected
                // value is null. Keys that have vanished aren't in this result and are looked for
                // separately below.
                faults.AddRange(after
                    .Where(pair => !Follows(pair.Key.Key, key))
                    .Where(pair => !Equals(expected.GetValueOrDefault(pair.Key), pair.Value))
                    .Select(pair => $"{what}: {pair.Key.Key} became {Shortened(pair.Value)}, "
                        + $"not {Shortened(expected.GetValueOrDefault(pair.Key))}"));
                faults.AddRange(expected.Keys.Where(each => !Follows(each.Key, key) && !after.ContainsKey(each))
                    .Select(each => $"{what}: {each.Key} was lost"));
                // Comes after the comparison, since playing and buying change the save.
                PlayOn(game, what, faults);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // A crash counts as a fault of this key, and the loop goes on: the next Reloaded
                // clears both stores and starts again from the snapshot.
                faults.Add($"{what}: {failure.GetType().Name} {failure.Message}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Whether a value is the damaged one or is written from it.</summary>
    /// <remarks>A lost tutorial step replays the tutorial from the first step not bought, which shows the upgrade
    /// zone again when it comes to it.</remarks>
    static bool Follows(string key, string damaged) =>
        key == damaged || (key, damaged) is ("Stage_0_playerItemCount", "Stage_0_playerItems")
            or ("Stage_0_workerLastPosition", "Stage_0_workerCount")
            or ("Stage_0_upgradeAreaCostCount", "Stage_0_guideProgressIndex");

    /// <summary>A cafe in the middle of play: three steps built, coffee carried, a zone half paid.</summary>
    static Play PlayedGame()
    {
        var game = Play.NewGame().SkipTo(buildSteps: 3).Wait(20);
        var machine = game.Game.CoffeeMachines.First(machine => machine.Output.Count > 0);
        game.WalkInto(machine).Until(() => game.Player.GetItems.Count >= 2);
        var zone = NextPurchase(game);
        // Half the price in whole units: with 25 left to pay and a unit of 10, it grants 12 * 10 =
        // 120 coins. Walking in until the purse is empty then leaves the zone part paid.
        game.Game.Earn((long)zone.RemainingMoney / 2 * game.Cafe.MoneyUnit, CoinCause.Granted);
        game.WalkInto(zone).Until(() => game.Coins == 0).WalkTo(game.Cafe.firstPosition);
        foreach (var (key, value) in RarelyWritten)
            game.Save.SetInt(key, value);
        foreach (var (key, value) in RarePreferences)
            Put(game.World.Options.Save.Preferences, key, value);
        game.Game.SaveInstanceData();
        return game;
    }

    /// <summary>
    /// Throws when nothing is left to buy, which PlayOn's caller records as a fault.
    /// </summary>
    static BuildZone NextPurchase(Play game) => game.Cafe.BuildZones.First(zone => zone.IsLive && !zone.IsBuilt);

    /// <summary>Restarts on the sound save, damaged if asked, and gives what the first save after it holds.</summary>
    static Dictionary<(int Store, string Key), object> Reloaded(
        Play game, Dictionary<(int Store, string Key), object> sound, Action<KeyValueStore[]>? tamper)
    {
        var save = game.World.Options.Save;
        Time.LocalNow = SessionEnd;
        game.Restart(tamper: _ =>
        {
            // The order sets the store numbers, 0 for persistent and 1 for preferences, and must
            // be the same as in Snapshot.
            KeyValueStore[] stores = [save.Persistent, save.Preferences];
            foreach (var store in stores)
            {
                // Keys written since the snapshot must go too, or they would leak into the next
                // case. They are copied to a list first because deleting changes the collection
                // being read.
                foreach (var key in store.Values.Keys.ToList())
                    store.Delete(key);
            }

            foreach (var ((store, key), value) in sound)
                Put(stores[store], key, value);
            // The damage goes in last, or the sound value would overwrite it.
            tamper?.Invoke(stores);
        });
        // Saving again makes the snapshot show what the game made of the values, not just what was
        // put there.
        game.Game.SaveInstanceData();
        return Snapshot(save);
    }

    /// <summary>Plays a while, buys the next thing and checks that the purchase lasts.</summary>
    static void PlayOn(Play game, string what, List<string> faults)
    {
        game.Wait(3);
        if (!game.Player.ThisAgent.IsOnMesh)
            faults.Add($"{what}: the player is off the floor");
        var zone = NextPurchase(game);
        // The place in the list is kept because after the restart the zone is looked up afresh in
        // the cafe.
        var index = game.Cafe.BuildZones.ToList().IndexOf(zone);
        game.Game.Earn((long)zone.RemainingMoney * game.Cafe.MoneyUnit, CoinCause.Granted);
        game.WalkInto(zone).Until(() => zone.IsBuilt).Until(() => PlayerGate.IsOpen).Restart();
        if (!game.Cafe.BuildZones.ElementAt(index).IsBuilt)
            faults.Add($"{what}: {zone.Object.Name} was bought but is gone after a restart");
    }

    static readonly object NotApplicable = new();

    /// <summary>Every restart begins at the same moment, so that the dates in the save agree.</summary>
    static readonly DateTime SessionEnd = new(2025, 6, 2, 10, 0, 0);

    /// <summary>
    /// Numbers stay within int and float, as Put narrows them to those. Long repeats a text until
    /// it passes LongText characters: a text of 3 gives 1 + 1048576 / 4 = 262145 copies, 1048579
    /// characters with the separators. The 1 added to the length counts the separator and keeps the
    /// divisor above zero. Pairs not listed, such as a long number, don't apply.
    /// </summary>
    static object? Damaged(object value, Damage damage) => (damage, value) switch
    {
        (Damage.Missing, _) => null,
        (Damage.WrongType, string) => 1L,
        (Damage.WrongType, _) => Convert.ToString(value, CultureInfo.InvariantCulture),
        (Damage.Negative, long) => (long)int.MinValue,
        (Damage.Negative, double) => -1d,
        (Damage.Negative, string text) => Number().Replace(text, $"{int.MinValue}"),
        (Damage.Huge, long) => (long)int.MaxValue,
        (Damage.Huge, double) => (double)float.MaxValue,
        (Damage.Huge, string text) => Number().Replace(text, "2000000000"),
        (Damage.Long, string text) => string.Join(';', Enumerable.Repeat(text, 1 + LongText / (text.Length + 1))),
        (Damage.Garbage, string) => GarbageText,
        (Damage.Garbage, _) => double.NaN,
        _ => NotApplicable,
    };

    static void Put(KeyValueStore store, string key, object? value)
    {
        switch (value)
        {
            case null: store.Delete(key); break;
            case long number: store.SetInt(key, (int)number); break;
            case double real: store.SetFloat(key, (float)real); break;
            case string text: store.SetString(key, text); break;
        }
    }

    /// <summary>
    /// Builds a new dictionary, so later restarts don't alter a snapshot already taken.
    /// </summary>
    static Dictionary<(int Store, string Key), object> Snapshot(SaveData save) =>
        new[] { save.Persistent, save.Preferences }
            .SelectMany((store, index) => store.Values.Select(pair => (Key: (index, pair.Key), pair.Value)))
            .ToDictionary(pair => pair.Key, pair => pair.Value);

    /// <summary>
    /// Keeps 80 characters, as a value damaged by Long would otherwise put a million into the
    /// message.
    /// </summary>
    static string Shortened(object? value) => $"{value}" is { Length: > 80 } text ? text[..80] + "…" : $"{value}";

    /// <summary>
    /// Digits inside a word match too, and separators split a text into several numbers:
    /// "2025/06/01 08:00:00" has six matches, each replaced.
    /// </summary>
    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();
}
