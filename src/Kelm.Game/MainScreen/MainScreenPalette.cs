namespace Kelm.Game.MainScreen;

/// <summary>The rich-text colours that the main screen's views write into their labels.</summary>
public static class MainScreenPalette
{
    public const string QuantitySign = "#F1FF00";
    public const string UpgradePriceSuffix = "#FBEF20";
}
