/*
 * Checks the number helpers: rounding, short count texts, fast trigonometry and division. The
 * expected values pin down edge cases in which these helpers differ from the standard ones, so
 * they are rules to keep and not approximations.
 */
namespace Crema.Tests;

public class NumberTests : BareWorldTest
{
    /// <summary>
    /// 2.45 rounds to 2 because its first decimal is 4. Negative values are cut toward zero even by
    /// the floor, so -2.7 gives -2, and 3e9 is held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 0, 0)]
    [InlineData(2f, 2, 2, 2)]
    [InlineData(2.45f, 3, 2, 2)]
    [InlineData(2.5f, 3, 3, 2)]
    [InlineData(-2.7f, -2, -2, -2)]
    [InlineData(3e9f, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void Rounding_goes_by_the_first_decimal_digit(float value, int ceiling, int rounded, int floor) =>
        Assert.Equal(
            (ceiling, rounded, floor),
            (MyMath.Math.CeilToInt(value), MyMath.Math.RoundToInt(value), MyMath.Math.FloorToInt(value)));

    [Theory, MemberData(nameof(Regions))]
    public void Counts_are_cut_to_two_decimals_under_a_suffix(string region)
    {
        UseRegion(region);
        // Some texts follow from float precision: 999_999_999 is stored as 1,000,000,000 and gives
        // "1B", while 2.3 lies just below its decimal value as a float and is cut to "2.29M".
        var label = NewLabel();
        (float Count, string Text)[] cases =
        [
            (0, "0"), (999, "999"), (1000, "1K"), (1010, "1K"), (1099, "1.09K"), (12_345, "12.34K"),
            (999_999, "999.99K"), (1_230_000, "1.23M"), (2_300_000, "2.29M"), (999_999_999, "1B"),
            (int.MaxValue, "2.14B"), (523.75f, "523.75"), (0.999f, "0.99"), (-0.5f, "-0.5"), (-0.001f, "0"), (-3, "-3"),
        ];

        foreach (var (count, text) in cases)
        {
            Helper.SetCountTextValue(count, label);
            Assert.Equal(text, label.Text);
        }

        IntegerText.SetText(label, -12_205, "x", " / 100");
        Assert.Equal("x-12205 / 100", label.Text);
    }

    [Fact]
    public void Writing_a_count_allocates_nothing()
    {
        var label = NewLabel();
        // The first call takes the one-time costs, such as compiling the method, so that only the
        // repeated write is measured.
        Helper.SetCountText(1500, label, "+");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Helper.SetCountText(1_234_567, label, "+");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_fast_trigonometry_stays_close_to_the_exact_one()
    {
        // The range spans more than a full turn both ways, and the quarter degree keeps the
        // samples off the axes, where Atan2 could jump between -180 and 180 degrees.
        for (var degrees = -400.25f; degrees < 400; degrees += 7)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            Assert.Equal(sin, MyMath.Math.Sin(degrees), tolerance: 0.001f);
            Assert.Equal(MathF.Atan2(sin, cos), MyMath.Math.Atan2(sin, cos), tolerance: 0.01f);
        }
    }

    [Fact]
    public void Whole_division_truncates_and_never_throws_where_real_division_floors()
    {
        // Tuple elements are evaluated from left to right, so rest is already set when it is read.
        // Dividing by zero gives 0 with the dividend as rest; the real division gives -4 with rest
        // 1, as -4 * 2 + 1 = -7.
        Assert.Equal((-3, -1), (MathUtil.DivRem(-7, 2, out var rest), rest));
        Assert.Equal((0, 5), (MathUtil.DivRem(5, 0, out rest), rest));
        Assert.Equal((int.MinValue, 0), (MathUtil.DivRem(int.MinValue, -1, out rest), rest));
        Assert.Equal((-4f, 1f), (MathUtil.DivRem(-7f, 2f, out var realRest), realRest));
    }
}
