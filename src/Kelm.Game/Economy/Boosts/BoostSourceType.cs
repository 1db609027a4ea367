/*
 * Tells where a boost came from, so boosts can be filtered or removed by source.
 */
namespace Kelm.Game.Economy;

public enum BoostSourceType
{
    Unknown = 0,
    CoinUpgrade = 1,
}
