/*
 * Holds the warning colour for prices and the grey for labels.
 */
namespace Kelm.Game.Economy;

public static class ModuleCardPalette
{
    public const string PriceTooHigh = "#FF0000";

    public static Color LockedLabel => new(0.5f, 0.5f, 0.5f, 1);
}
