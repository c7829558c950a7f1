/*
 * Writes and reads one cafe's save record through the persistent store, checking the exact text of
 * its fields and how damaged text is read back. Keys carry the cafe's index, so the helpers Stored
 * and Loaded both work on cafe 2. Each test has its own World, and the culture of the host is put
 * back afterwards so that no later test inherits the Thai one.
 */
using System.Globalization;

namespace Crema.Tests;

public sealed class SaveRecordTests : IDisposable
{
    readonly World world = new();
    readonly CultureInfo hostCulture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = hostCulture;
        world.Dispose();
    }

    [Fact]
    public void A_record_is_written_in_fixed_forms_under_any_regional_setting()
    {
        // A calendar of its own, with years that run 543 ahead.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        // With the Thai calendar this year would be written as 2568, so the text checked below
        // shows that the culture was ignored.
        Time.LocalNow = new DateTime(2025, 3, 4, 17, 5, 6);
        var record = new InstanceSaveData
        {
            stageIndex = 2,
            nodeGrade = [-1, 0, 3],
            tableGarbage = [GarbageType.Garbage02, GarbageType.Total],
            tableAreaCostCount = [new() { [ItemType.Money] = 5, [ItemType.Coffee] = 2 }, [], new() { [ItemType.Money] = 0 }],
            playerLastPosition = SaveText.WriteVector(new(1.54f, 0, -3.2f)),
        };

        record.Save();

        Assert.Equal(34, Store.Persistent.Values.Count);
        Assert.Equal("2025-03-04 17:05:06", Stored("lastConnectTime"));
        Assert.Equal("-1;0;3", Stored("nodeGrade"));
        Assert.Equal("Garbage02;Total", Stored("tableGarbage"));
        // The empty middle entry keeps its separators, so the third zone's costs are not read as
        // the second's.
        Assert.Equal("Money_5,Coffee_2;;Money_0", Stored("tableAreaCostCount"));
        Assert.Equal("Money_0", Stored("playerItemCount"));
        Assert.Equal("(1.5, 0.0, -3.2)", Stored("playerLastPosition"));
        // Reading under another culture than the one used for writing must give equal values.
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        Assert.Equal(record.lastConnectTime, Loaded().lastConnectTime);
        Assert.Equal(record.tableAreaCostCount, Loaded().tableAreaCostCount);
    }

    [Fact]
    public void A_bad_entry_keeps_its_place_and_spoils_nothing_else()
    {
        Store.Persistent.SetString("Stage_2_nodeGrade", "1;;x;99999999999;4");
        Store.Persistent.SetString("Stage_2_tableGarbage", "garbage01;1;Garbage03");
        Store.Persistent.SetString("Stage_2_playerItems", "Coffee;Tea;Coffee");
        Store.Persistent.SetString("Stage_2_doorAreaCostCount", "Money,Money_x,Money_-2,Money_7,Money_8;Gold_1");
        Store.Persistent.SetString("Stage_2_lastConnectTime", "yesterday");

        var record = Loaded();

        // An empty, unreadable or overflowing grade becomes -1 in its own place, so the 4 still
        // belongs to the fifth node.
        Assert.Equal([1, -1, -1, -1, 4], record.nodeGrade);
        // Names must match in case, and a bare number is not taken for a name.
        Assert.Equal([GarbageType.Total, GarbageType.Total, GarbageType.Garbage03], record.tableGarbage);
        // Unlike grades and garbage, an unknown item is dropped, since the hands need no fixed
        // places.
        Assert.Equal([ItemType.Coffee, ItemType.Coffee], record.playerItems);
        // The first usable entry for a type wins, so 7 stands and the later 8 is ignored. The
        // unknown type leaves an empty set of costs in its place.
        Assert.Equal([new() { [ItemType.Money] = 7 }, []], record.doorAreaCostCount);
        Assert.Equal(Time.LocalNow, record.lastConnectTime);
    }

    /// <summary>
    /// Three parts with one that is not a finite number give the fallback, while a wrong number of
    /// parts gives null.
    /// </summary>
    [Theory]
    [InlineData("(1.5, 0.0, -3.2)", 1.5f)]
    [InlineData("1.5,0,0", 1.5f)]
    [InlineData("(a, 0.0, 0.0)", 7f)]
    [InlineData("(NaN, 0.0, 0.0)", 7f)]
    [InlineData("(1.5, 0.0)", null)]
    public void A_vector_needs_three_finite_numbers(string text, float? x) =>
        Assert.Equal(x, SaveText.ReadVector(text, fallback: new Vector3(7))?.X);

    static string Stored(string field) => Store.Persistent.GetString($"Stage_2_{field}");

    static InstanceSaveData Loaded()
    {
        // The index has to be set before Load, because it is part of the keys.
        var record = new InstanceSaveData { stageIndex = 2 };
        record.Load();
        return record;
    }
}
