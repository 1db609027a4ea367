/*
 * Checks the total price of a run of units, where unit k costs the base times ratio to the power
 * k, and its inverse, the number that cash can buy.
 */
namespace Kelm.Tests.Economy;

public sealed class UnitPricesTests
{
    [Theory]
    [InlineData(1.15, 0, 10)]
    [InlineData(1.07, 250, 100)]
    [InlineData(1.09, 3, 1)]
    [InlineData(1, 40, 25)]
    public void ExactCashBuysExactlyThatMany(double ratio, int owned, int count)
    {
        var prices = new UnitPrices(4, ratio);
        var total = prices.Total(count, owned);

        Assert.Equal(1, Enumerable.Range(owned, count).Sum(k => 4 * Math.Pow(ratio, k)) / total, 9);
        Assert.Equal(count, prices.MaxAffordable(total, owned));
        // One step of a double below the total must already buy one unit less.
        Assert.Equal(count - 1, prices.MaxAffordable(Math.BitDecrement(total), owned));
    }

    [Fact]
    public void ExtremeCashGivesASaneCount()
    {
        var prices = new UnitPrices(0.5, 1.1);
        Assert.Equal(0, prices.MaxAffordable(-100, 0));
        Assert.Equal(0, prices.MaxAffordable(1e308, 100_000));
        // 0.5 * (1.1^n - 1) / 0.1 reaches 1e308 at n near 7424.
        Assert.InRange(prices.MaxAffordable(1e308, 0), 7400, 7450);
    }
}
