/*
 * Holds the experience points for purchases, which GenerationService.BuyGenerator multiplies by
 * the count.
 */
namespace Kelm.Game.Economy;

public static class XPSources
{
    public const int BuyGenerator = 65;
    public const int UnlockGenerator = 400;
    public const int BuyUpgrade = 70;
}
