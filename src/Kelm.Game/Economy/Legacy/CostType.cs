/*
 * Tells what an upgrade is paid in; Balance, being zero, is the default.
 */
namespace Kelm.Game.Economy;

public enum CostType
{
    Balance = 0,
    Investors = 1,
    Coins = 2,
}
