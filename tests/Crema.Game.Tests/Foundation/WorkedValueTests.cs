/*
 * Pins the number, text and time helpers to exact results, and repeats most checks under the
 * regions of BareWorldTest. UseRegion has to come before the calls under test, because a helper
 * that followed the current culture would then write or read a comma or a Turkish letter. The last
 * test covers screen metrics and needs no region.
 */
namespace Crema.Tests;

/// <summary>The figures that the rest of the game is built on, under regional settings that write numbers differently.</summary>
public class WorkedValueTests : BareWorldTest
{
    [Theory, MemberData(nameof(Regions))]
    public void Rounding_by_the_first_decimal_gives_these_whole_numbers(string region)
    {
        UseRegion(region);
        (float Value, int Ceiling, int Rounded, int Floor)[] cases =
        [
            (0, 0, 0, 0), (0.05f, 1, 0, 0), (0.4f, 1, 0, 0), (0.5f, 1, 1, 0), (1.05f, 2, 1, 1), (2, 2, 2, 2),
            (2.45f, 3, 2, 2), (2.5f, 3, 3, 2), (2.99f, 3, 3, 2), (7.03f, 8, 7, 7), (-0.5f, 0, 0, 0), (-0.9f, 0, 0, 0),
            (-2.5f, -2, -2, -2), (-2.7f, -2, -2, -2), (1_677_722.5f, 1_677_723, 1_677_722, 1_677_722),
            (16_777_215, 16_777_215, 16_777_214, 16_777_214), (3_355_447, 3_355_448, 3_355_447, 3_355_447),
            (3_355_445, 3_355_445, 3_355_445, 3_355_444),
        ];

        foreach (var (value, ceiling, rounded, floor) in cases)
        {
            // The input stands on both sides so that a failure shows which case it was.
            Assert.Equal(
                (value, ceiling, rounded, floor),
                (value, MyMath.Math.CeilToInt(value), MyMath.Math.RoundToInt(value), MyMath.Math.FloorToInt(value)));
        }
    }

    [Theory, MemberData(nameof(Regions))]
    public void Counts_and_numbers_are_written_with_a_point_and_cut_not_rounded(string region)
    {
        UseRegion(region);
        var label = NewLabel();
        (float Count, string? Prefix, string Text)[] counts =
        [
            (0, "+", "+0"), (1100, null, "1.1K"), (1234, null, "1.23K"), (1005, null, "1K"),
            (1_000_000, null, "1M"), (1_000_000_000, "x", "x1B"), (0.5f, null, "0.5"),
        ];
        foreach (var (count, prefix, text) in counts)
        {
            Helper.SetCountTextValue(count, label, prefix);
            Assert.Equal(text, label.Text);
        }

        (double Value, int Precision, string Text)[] numbers =
        [
            (1.5, 2, "1.5"), (1.0, 2, "1"), (12.345, 2, "12.34"), (0.999, 2, "0.99"), (-0.5, 2, "-0.5"),
            (-0.001, 2, "0"), (-3.0, 2, "-3"), (7.9, 0, "7"),
        ];
        foreach (var (value, precision, text) in numbers)
        {
            // The same number goes through the float and the double overload, which have to agree.
            // -0.001 is cut to zero and loses its minus sign as well.
            IntegerText.SetText(label, (float)value, precision);
            Assert.Equal(text, label.Text);
            IntegerText.SetText(label, value, "<", ">", precision);
            Assert.Equal($"<{text}>", label.Text);
        }

        // The remaining calls take other integer types, with null and empty texts around the
        // number counting as nothing.
        IntegerText.SetText(label, 0);
        Assert.Equal("0", label.Text);
        IntegerText.SetText(label, (short)-205, "", null);
        Assert.Equal("-205", label.Text);
        IntegerText.SetText(label, 5UL, null, " / 100");
        Assert.Equal("5 / 100", label.Text);
    }

    [Theory, MemberData(nameof(Regions))]
    public void Configuration_texts_read_as_numbers_with_a_point(string region)
    {
        UseRegion(region);

        // Text that is not a whole number gives 0 and is not cut, so "12.5" does not become 12.
        // Spaces around the number are allowed.
        Assert.Equal((12, 0, 0, -3), ("12".IntValue(), "12.5".IntValue(), "".IntValue(), " -3 ".IntValue()));
        // A comma is no decimal mark even under de-DE, so "2,5" falls back to 0; "x" falls back to
        // the 7 passed in.
        Assert.Equal((2.5f, 0f, 7f), ("2.5".FloatValue(), "2,5".FloatValue(), "x".FloatValue(7)));
        // The word "null" counts as empty only in lower case.
        Assert.Equal((true, false), ("null".IsNullOrEmpty(), "Null".IsNullOrEmpty()));
        Assert.Equal((2.5f, 0), (CommonTools.StringConverFloat("2.5"), CommonTools.StringConverInt("1.000")));
        Assert.True(CommonTools.StringConverBool("TRUE"));
        // Under tr-TR a culture-bound upper case of "i" would be a dotted capital, so this holds
        // only if the conversion ignores the region.
        Assert.Equal("IsItemInfo", "is_item_info".ConvertClassString());
    }

    [Theory, MemberData(nameof(Regions))]
    public void The_small_tools_give_their_worked_values(string region)
    {
        UseRegion(region);

        Assert.Equal(("一十二", "五"), (CommonTools.NumberToChinese(12), CommonTools.NumberToChinese(5)));
        // Minutes are not carried over into hours: 3700 seconds are 61 minutes and 40 seconds.
        Assert.Equal(("02:05", "61:40"), (CommonTools.DoubleSecondToTime(125.0), CommonTools.DoubleSecondToTime(3700)));
        // Repeat wraps -1 round to 2, while PingPong turns back at 3, so 4 comes to 2. The
        // whole-number Repeat below gives that same 2 for 4 when its flag is true.
        Assert.Equal((2.0, 2.0), (MathUtil.Repeat(-1.0, 3.0), MathUtil.PingPong(4.0, 3.0)));
        Assert.Equal((1, 2), (MathUtil.Repeat(7, 3, false), MathUtil.Repeat(4, 3, true)));
        // An exponent of zero or less gives 1, so no fraction has to be cut.
        Assert.Equal((1, 1, 25), (MathUtil.PowInt(5, 0), MathUtil.PowInt(5, -2), MathUtil.PowInt(5, 2)));
        // With both ends at 2 there is no span to divide by: a value below gives 0 and one at the
        // end gives 1. Values outside 0 to 10 are held at 0 and 1.
        Assert.Equal(
            (0f, 1f, 1f, 0f),
            (MathUtil.Calc_Percent_Between_A_and_B(2, 2, 1), MathUtil.Calc_Percent_Between_A_and_B(2, 2, 2),
                MathUtil.Calc_Percent_Between_A_and_B(0, 10, 15), MathUtil.Calc_Percent_Between_A_and_B(0, 10, -5)));
        // With the limits the wrong way round, the lower one wins: 5 is under 10 and gives 10,
        // although the upper limit is 3.
        Assert.Equal((10f, 5f), (MyMath.Math.Clamp(5, 10, 3), MyMath.Math.Clamp(7, 3, 5)));
    }

    [Theory, MemberData(nameof(Regions))]
    public void A_table_value_that_differs_is_named_with_a_point_and_the_built_in_one_kept(string region)
    {
        UseRegion(region);
        DataBase.Parse<UpgradableObjectAbilityData>("""
            [{}, {"group_id": 4, "level": 1, "value_1": 3.0}, {"group_id": 4, "level": 2, "value_1": 3.5},
                 {"group_id": 4, "level": 3, "value_1": 3.6}]
            """);
        var rows = UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData>(4);

        // Only the second level differs, 3.5 in the table against 3.3 built in. The built-in value
        // stays, and the complaint names it by its index, counted from zero.
        Helper.InitData(out var speeds, [3.0f, 3.3f, 3.6f], rows.Count, rows, RawDataType.RawData_Type_1, "Speed");

        Assert.Equal([3.0f, 3.3f, 3.6f], speeds);
        Assert.EndsWith("Speed[1] 데이터시트의 값이 3.5 이라서 기본값으로 적용", Assert.Single(Complaints));
    }

    /// <summary>
    /// The screen is fitted into 720 by 1280 with its shape kept. For 1080 by 2340 the height sets
    /// the limit: 1280 * 1080 / 2340 = 590.77 wide, and 590.77 / 720 gives the rate 0.8205. For
    /// 1280 by 720 the width does, leaving a height of 405 and a rate of 405 / 1280.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 720, 1280, 1, 1.5f)]
    [InlineData(1080, 2340, 590.77f, 1280, 0.8205f, 3.25f)]
    [InlineData(1280, 720, 720, 405, 0.3164f, 1.7778f)]
    public void Screen_metrics_are_taken_against_a_tall_reference(
        float width, float height, float metricWidth, float metricHeight, float rate, float standardRate)
    {
        // The size has to be set before Manager is added, since the metrics are read without a
        // step in between.
        World.ScreenSize = new Vector2(width, height);
        var metrics = new SceneObject("Metrics").Add(new Manager());

        Assert.Equal(metricWidth, metrics.screenWidth, tolerance: 0.01f);
        Assert.Equal(metricHeight, metrics.screenHeight, tolerance: 0.01f);
        Assert.Equal(rate, metrics.screenRate, tolerance: 0.001f);
        Assert.Equal(standardRate, metrics.standardRate, tolerance: 0.001f);
        // The origin is the middle of the screen, so the top left corner lies half the width to
        // the left and half the height up.
        Assert.Equal(new Vector3(-metrics.screenWidth, metrics.screenHeight, 0) / 2, metrics.leftTop);
    }
}
