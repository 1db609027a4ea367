namespace Kelm.Game.Investors;

/// <summary>The rich-text colours of the investor, bank and transfer screens.</summary>
public static class InvestorsPalette
{
    public const string Required = "#FFE759";
    public const string BankTimer = "#fbef21";
    public const string CoinsWaiting = "#fbef21";
    public const string NoCoins = "#b3b3b3";
    public const string NextProfit = "#fde090";
    public const string NextInterval = "#00fdf7";
    public const int NextRateSize = 72;

    public static Color Loss { get; } = new(1, 0, 0, 1);
}
