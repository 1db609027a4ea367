/*
 * Splits a sale that is too small into ZeroSecurities before a planet's first sale and
 * BusinessIsSmall after it.
 */
namespace Kelm.Game.Investors;

public enum InvestorSellState
{
    Ok = 0,
    NoTries = 1,
    Cooldown = 2,
    ZeroSecurities = 3,
    BusinessIsSmall = 4,
}
