namespace Kelm.Game.Theme;

/// <summary>Amounts as rich text, with the suffix in gold.</summary>
public static class AmountText
{
    public const string White = "#FFFFFF";

    private const string Suffix = "#FFE565";

    /// <summary>The number keeps the label's own colour.</summary>
    public static string Of(double value) => KelmUtils.GetCurrencyString(new CurrencyNumber(value), "", Suffix);

    public static string Of(Currency amount, string numberColor = "") => KelmUtils.GetCurrencyString(amount, numberColor, Suffix);

    public static string InWhite(double value) => new CurrencyNumber(value).AbbreviationColored(White, Suffix);
}
