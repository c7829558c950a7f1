/*
 * Checks the text of a cost: money is multiplied by the cafe's unit and shortened, other kinds are
 * plain counts.
 */
namespace Crema.Tests;

public class CostTextTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 reads 1000.0K and not 1.0M. The last row
    /// makes 3,000,000,000, beyond the range of an int.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0")]
    [InlineData(999, 1, "999")]
    [InlineData(1000, 1, "1.0K")]
    [InlineData(1234, 1, "1.23K")]
    [InlineData(5, 300, "1.5K")]
    [InlineData(999_999, 1, "1000.0K")]
    [InlineData(1_000_000, 1, "1.0M")]
    [InlineData(1_000_000, 3000, "3.0B")]
    public void Money_is_written_in_coins(int count, int moneyUnit, string expected) =>
        Assert.Equal(expected, new CostText().Of(new() { [ItemType.Money] = count }, moneyUnit).ToString());

    [Fact]
    public void Each_kind_but_empty_cups_gets_a_line_and_only_money_has_a_unit()
    {
        Dictionary<ItemType, int> cost = new() { [ItemType.Money] = 2, [ItemType.EmptyCup] = 9, [ItemType.Coffee] = 3 };

        Assert.Equal("20\n3", new CostText().Of(cost, moneyUnit: 10).ToString());
    }
}
