namespace Kelm.Game.Store;

/// <summary>The colours that only the store uses; the texts are for rich-text tags.</summary>
public static class StorePalette
{
    public const string Amount = "#f0b03c";
    public const string AmountSuffix = "#f9f7bc";
    public const string OfferFactor = "#ff9712";
    public const int OfferFactorSize = 28;

    public static Color Common => Color.White;
    public static Color Rare => new(0.529f, 0.808f, 0.922f);
    public static Color Epic => new(0.933f, 0.51f, 0.933f);
    public static Color Legendary => new(1, 0.74f, 0.39f);
}
