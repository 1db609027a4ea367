/*
 * Names the tabs of the upgrades screen, with cash as default.
 */
namespace Kelm.Game.MainScreen;

public enum UpgradeTabName : byte
{
    CashUpgrades,
    SecuritiesUpgrades,
    CoinsUpgrades,
    Shop,
}
