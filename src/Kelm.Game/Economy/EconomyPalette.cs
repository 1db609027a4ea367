namespace Kelm.Game.Economy;

/// <summary>Colours that the economy's views switch between by themselves. The strings are for rich text.</summary>
public static class EconomyPalette
{
    public const string PriceNumber = "#FFFFFF";
    public const string PriceSuffix = "#FFE565";
    public const string PriceTooHigh = "#FF0000";

    public static Color LockedLabel => new(0.5f, 0.5f, 0.5f, 1);
}
