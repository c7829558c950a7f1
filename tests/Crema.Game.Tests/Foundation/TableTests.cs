/*
 * Checks how JSON tables become typed rows and how the game reads costs, abilities and ad
 * intervals from them. Tests parse small tables in place, whose first object heads the columns and
 * is not a row. They then look at the values and at Complaints, because bad data is expected to be
 * logged and replaced by a fallback instead of throwing.
 */
namespace Crema.Tests;

public class TableTests : BareWorldTest
{
    [Theory, MemberData(nameof(Regions))]
    public void Columns_are_read_by_their_text_whatever_the_region(string region)
    {
        UseRegion(region);

        // Row A shows what is accepted: spaces around a number, "yes" as true, an enum by name,
        // and null as the text "null". In row B, 7.5 is no whole number and "2,5" no real one, so
        // both become 0. The bare string is skipped.
        DataBase.Parse<SampleRow>("""
            [{"id": "int", "key": "text"},
             {"id": 1, "key": "A", "whole": " 7 ", "real": 2.5, "text": null, "truth": "yes", "kind": "Jewel"},
             "not a row",
             {"id": 0, "key": "B", "whole": 7.5, "real": "2,5", "truth": "FALSE", "kind": 1}]
            """);

        Assert.Equal((7, 2.5f, "null", true, ECurrencyType.Jewel), DataBase.Get<SampleRow>(1)?.Columns);
        Assert.Equal((0, 0f, "", false, ECurrencyType.Coin), DataBase.Get<SampleRow>("B")?.Columns);
        // Row B has id 0 and is therefore found by its key but not listed among the ids.
        Assert.Equal([1], DataBase.GetIds<SampleRow>());
    }

    /// <summary>
    /// The position counts from one: eight characters precede "oops" on the second line. A table
    /// with nothing but its heading counts as empty.
    /// </summary>
    [Theory]
    [InlineData("[{\"key\": \"text\"},\n{\"key\": oops}]",
        "RemoteConfig.json is not well-formed JSON: line 2, position 9")]
    [InlineData("[{\"key\": \"text\"}]", "Static - RemoteConfig이 비어있습니다.")]
    public void An_unusable_table_is_reported_and_the_style_falls_back(string table, string complaint)
    {
        DataBase.Parse<RemoteConfig>(table);

        Assert.EndsWith(complaint, Assert.Single(Complaints));
        Assert.Equal(1, ABTestKeyHelper.UpgradableObject.Style);
    }

    [Theory, MemberData(nameof(Regions))]
    public void Intervals_run_through_the_day_in_order_and_the_last_day_repeats(string region)
    {
        UseRegion(region);
        DataBase.Parse<InterstitialDynamicInterval>("""
            [{}, {"day": 1, "order": 2, "count": 1, "interval": 20}, {"day": 1, "order": 0, "count": 2, "interval": 60},
                 {"day": 1, "order": 1, "count": 3, "interval": 45}, {"day": 3, "order": 0, "count": 1, "interval": 9}]
            """);

        // Rows go by "order", not by their place in the table: 60 twice, 45 three times, then 20.
        // Those are six calls, and the seventh repeats the last interval.
        Assert.Equal([60, 60, 45, 45, 45, 20, 20], Enumerable.Range(0, 7).Select(_ => NextInterval(day: 1)));
        // Day 2 lies between days that have rows but has none itself, and gets 30. Day 5 lies past
        // the last day and takes the 9 of day 3, yet its counter is stored under 5.
        Assert.Equal(30, NextInterval(day: 2));
        Assert.Equal(9, NextInterval(day: 5));
        Assert.Equal(1, Store.Preferences.GetInt("idi_li_5"));
        // The second call does not count, so the counter for day 0 stands at 1 afterwards, while
        // day 1 has its seven calls from above.
        Assert.Equal((60, 60), (NextInterval(day: 0), InterstitialDynamicInterval.GetInterval(0, increaseCount: false)));
        Assert.Equal((1, 7), (Store.Preferences.GetInt("idi_li_0"), Store.Preferences.GetInt("idi_li_1")));

        static float NextInterval(int day) => InterstitialDynamicInterval.GetInterval(day, increaseCount: true);
    }

    [Fact]
    public void Costs_come_in_level_order_and_an_office_charges_the_last_coin_slot()
    {
        App.LoadData<RemoteConfig>(nameof(RemoteConfig));
        DataBase.Parse<UpgradableObjectData>("""[{"key": "text"}, {"key": "Speed", "cost_group_id": 5}]""");
        DataBase.Parse<UpgradableObjectCostData>("""
            [{}, {"group_id": 5, "level": 3, "type_1": 2, "value_1": 40},
                 {"group_id": 5, "level": 1, "type_1": 1, "value_1": 100},
                 {"group_id": 5, "level": 2, "type_1": 7, "value_1": 5,
                  "type_2": 1, "value_2": 10, "type_3": 1, "value_3": 30}]
            """);
        var office = new PlayerUpgradeData { SpeedDataKey = "Speed" };

        office.Init();

        // Level 2 has two slots of type 1, with 10 and 30, and the later one is charged. Level 3
        // has none, so its price is 0. No capacity key was set, which leaves that list empty.
        Assert.Equal([100, 30, 0], office.PlayerSpeedUpgradePrice);
        Assert.Empty(office.PlayerCapacityUpgradePrice);
        Assert.True(DataParseHelper.TryParseCostData(office.UpgradableObjectData, out CostData[]? levels));
        // The general parser keeps each level's slots in order, including the 40 that the office
        // does not charge, but leaves out the slot of type 7.
        Assert.Equal(
            [[100], [10, 30], [40]], levels.Select(level => level.cost.Select(item => item.itemCount).ToArray()));
        Assert.Contains(Complaints, line => line.EndsWith("type: Jewel"));
    }

    [Fact]
    public void A_level_without_an_ability_repeats_the_one_before()
    {
        Assert.True(DataParseHelper.TryParseAbility(EAbilityType.Delay_Pixed, Delays(), out var values));
        // Level 2 has no ability and repeats the 2 of level 1; the 1 of level 3 is found although
        // it stands in the second slot.
        Assert.Equal([2, 2, 1], values);
    }

    /// <summary>
    /// The table has three levels with delays 2, 2 and 1. Four built-in values are cut to three
    /// without a warning, a built-in 1.5 wins over the table's 2 with a warning, and two built-in
    /// values leave only two levels.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 2, 1, 0.5f }, 3, null)]
    [InlineData(new[] { 2f, 1.5f, 1 }, 3, "Delay[1] 데이터시트의 값이 2 이라서")]
    [InlineData(new[] { 2f, 2 }, 2, "has 3 levels but only 2 are built in")]
    public void The_table_counts_the_levels_and_the_built_in_values_fill_them(
        float[] builtIn, int count, string? warning)
    {
        Helper.InitDataForTryParseAbility(out var levels, builtIn, Delays(), EAbilityType.Delay_Pixed, "Delay");

        Assert.Equal(builtIn[..count], levels);
        // Without a complaint both sides become "none" and match. SingleOrDefault throws on more
        // than one complaint, so a second warning fails the test too.
        Assert.Contains(warning ?? "none", Complaints.SingleOrDefault("none"));
    }

    static IReadOnlyList<IUpgradableObjectAbilityData> Delays()
    {
        DataBase.Parse<UpgradableObjectAbilityData>("""
            [{}, {"level": 1, "type_1": 10, "value_1": 2}, {"level": 2}, {"level": 3, "type_2": 10, "value_2": 1}]
            """);
        // The rows above name no group, so they are found under group 0.
        return UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData>(0);
    }

    public sealed class SampleRow : Data
    {
        public int whole;
        public float real;
        public string text = "";
        public bool truth;
        public ECurrencyType kind;

        /// <summary>
        /// One tuple lets a whole row be compared at once, and a row that was not found gives null
        /// and fails the comparison.
        /// </summary>
        public (int, float, string, bool, ECurrencyType) Columns => (whole, real, text, truth, kind);
    }
}
