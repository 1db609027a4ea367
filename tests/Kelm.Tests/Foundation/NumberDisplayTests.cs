/*
 * Pins the exact text of amounts: how they are shortened, where the currency sign and suffix go,
 * and how colors wrap each part.
 */
namespace Kelm.Tests.Foundation;

public sealed class NumberDisplayTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 becomes 1000.00K and not 1.00M. The pretty
    /// form cuts 99.9 down to 99. Letter pairs start at 1e12 with aa and step by a thousand, so
    /// 1e90 is 26 steps on, at ba. Infinity is shown as the largest double, about 1.7977e308.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0", "0", "$ 0.0")]
    [InlineData(-5000, "-5000.0", "-5000", "$ -5000.0")]
    [InlineData(99.9, "99.9", "99", "$ 99.9")]
    [InlineData(100, "100.0", "100", "$ 100.0")]
    [InlineData(500, "500.00", "500.0", "$ 500.00 ")]
    [InlineData(1000, "1.00K", "1.0 K", "$ 1.00 K")]
    [InlineData(12345, "12.35K", "12.3 K", "$ 12.35 K")]
    [InlineData(999_999, "1000.00K", "1000.0 K", "$ 1000.00 K")]
    [InlineData(2.5e9, "2.50B", "2.5 B", "$ 2.50 B")]
    [InlineData(4.2e13, "42.00aa", "42.0 aa", "$ 42.00 aa")]
    [InlineData(1e90, "1.00ba", "1.0 ba", "$ 1.00 ba")]
    [InlineData(1e308, "100.00du", "100.0 du", "$ 100.00 du")]
    [InlineData(double.PositiveInfinity, "179.77du", "179.8 du", "$ 179.77 du")]
    public void AmountsAreShortened(double value, string abbreviation, string pretty, string price)
    {
        var number = new CurrencyNumber(value);
        Assert.Equal(abbreviation, number.Abbreviation);
        Assert.Equal(pretty, number.ToString());
        Assert.Equal(price, Currencies.Dollar.CreatePriceString(value));
    }

    [Fact]
    public void TheSignGoesOnItsOwnSide()
    {
        Assert.Equal("2 M RON", Currencies.RON.CreatePriceString(2e6, useDecimalFormat: true));
        Assert.Equal(["$1.50", "K"], Currencies.Dollar.CreatePriceStringSeparated(1500));
        // An amount without a suffix gives one part here, but LegacyComponents still gives an
        // empty second one.
        Assert.Equal(["$50.0"], Currencies.Dollar.CreatePriceStringSeparated(50));
        Assert.Equal(["50.0$", ""], new CurrencyNumber(50).LegacyComponents(CurrencyNumber.CurrencySymbolPosition.Right));
    }

    [Fact]
    public void CoinsAreWholeAndColorsWrapEachPart()
    {
        Assert.Equal("-7", KelmUtils.GetCurrencyString(Currency.CreateCoins(-7), suffixColor: "red"));
        Assert.Equal("$ 1.5 K", KelmUtils.GetStandardCurrencyString(1500));
        Assert.Equal("<color=a>1.5</color> <color=b>K</color>", KelmUtils.GetCurrencyString(new CurrencyNumber(1500), "a", "b"));
        // An empty color leaves its part bare, while a given color wraps even an empty suffix.
        Assert.Equal("5 <color=b></color>", KelmUtils.GetCurrencyString(new CurrencyNumber(5), "", "b"));
    }
}
