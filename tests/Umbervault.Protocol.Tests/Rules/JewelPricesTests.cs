/*
 * Holds the conversion of remaining time and missing resources into jewels to hand-worked prices.
 * An amount is first rounded up to whole units, then multiplied by the rate of its threshold row,
 * and the product is rounded up again. The two public calculations are tested at both sides of
 * their thresholds, and the shared JewelConvert is then tested directly for its rate lookup and
 * row order.
 */
using Umbervault.Protocol.Rules;

namespace Umbervault.Protocol.Tests.Rules;

public class JewelPricesTests
{
    // Worked by hand: units = ceiling(seconds / 300), price = ceiling(rate × units), all in single precision.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(300, 1)]
    [InlineData(301, 2)] // 2 units: a part of a unit costs a whole one
    [InlineData(3600, 12)]
    [InlineData(86399, 288)] // 288 × 1.0
    [InlineData(86400, 263)] // 288 × 0.91 = 262.08: cheaper than a second less
    [InlineData(172800, 496)] // 576 × 0.86 = 495.36
    [InlineData(1382400, 2074)] // 4608 × 0.45 = 2073.6
    [InlineData(2000000, 3001)] // 6667 × 0.45 = 3000.15
    [InlineData(-30, 0)]
    public void Remaining_time_is_priced_by_the_day_table(long seconds, int jewels)
    {
        Assert.Equal(jewels, JewelPrices.CalculateTimeToJewels(seconds));
    }

    // units = ceiling(amount / 400); the 0.49 of 500000 on is 0.49000001 as a float.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(400, 1)]
    [InlineData(401, 2)]
    [InlineData(1999, 5)]
    [InlineData(2000, 5)] // 5 × 0.91 = 4.55
    [InlineData(2500, 7)] // 7 × 0.91 = 6.37
    [InlineData(10000, 21)] // 25 × 0.83 = 20.75
    [InlineData(50000, 89)] // 125 × 0.71 = 88.75
    [InlineData(100000, 145)] // 250 × 0.58
    [InlineData(500000, 613)] // 1250 × 0.49 = 612.5
    [InlineData(1000000, 1225)] // 2500 × 0.49: 1225.00002 in double precision would cost 1226
    public void Missing_resources_are_priced_by_the_amount_table(int amount, int jewels)
    {
        Assert.Equal(jewels, JewelPrices.CalculateResourcesToJewels(amount));
    }

    /// <summary>
    /// A threshold belongs to its own row: 86399 still pays 1.0 and 86400 pays 0.91. Values below
    /// the first threshold, such as -1, take the first rate, and values past the last keep the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(-1, 1.0f)]
    [InlineData(86399, 1.0f)]
    [InlineData(86400, 0.91f)]
    [InlineData(950400, 0.50f)]
    [InlineData(99999999, 0.45f)]
    public void The_rate_is_that_of_the_highest_threshold_not_above_the_value(long seconds, float rate)
    {
        Assert.Equal(rate, JewelPrices.timeToJewelConvert.GetDiscountRate(seconds));
    }

    [Fact]
    public void Rows_given_out_of_order_are_sorted_by_threshold()
    {
        // With 10 to a unit, 100 makes 10 units at 0.5 = 5 jewels, while 99 rounds up to 10 units
        // at 1.0 = 10. Lookup by threshold relies on the sorted order, so the rows are passed in
        // reversed.
        var convert = new JewelConvert(10f, [new(100, 0.5f), new(0, 1f)]);
        Assert.Equal([0L, 100L], convert.convertDatas.Select(r => r.value));
        Assert.Equal(5, convert.CalculateUnitValuesToJewels(100));
        Assert.Equal(10, convert.CalculateUnitValuesToJewels(99));
    }
}
