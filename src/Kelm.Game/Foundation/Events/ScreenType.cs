/*
 * Identifies a screen; CoinUpgrades is zero, so it is also the default value.
 */
namespace Kelm.Game.Foundation;

public enum ScreenType
{
    CoinUpgrades,
}
