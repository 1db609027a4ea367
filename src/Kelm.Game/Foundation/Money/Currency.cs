namespace Kelm.Game.Foundation.Money;

/// <summary>A currency's sign, and the price texts built with it.</summary>
public sealed record Currency(string Name, double UniversalExchangeRate, string CurrencySign, bool SignPlacedOnLeft)
{
    /// <summary>"$ 1.50 K". Mind that <paramref name="useDecimalFormat"/> true means no decimals.</summary>
    public string CreatePriceString(
        double value, bool separateWithEndl = false, string separator = " ", bool useDecimalFormat = false) =>
        Signed(NumberMinifier.PrettyAbbreviatedValue(value, separateWithEndl, separator, !useDecimalFormat), " ");

    /// <summary>"$1.50" and "K". Amounts up to 100 give one element only.</summary>
    public string[] CreatePriceStringSeparated(double value)
    {
        var parts = NumberMinifier.PrettyAbbreviatedValue(value, false, "|", true).Split('|');
        parts[0] = Signed(parts[0], "");
        return parts;
    }

    public override string ToString() => CurrencySign;

    private string Signed(string number, string gap) =>
        SignPlacedOnLeft ? CurrencySign + gap + number : number + gap + CurrencySign;
}
