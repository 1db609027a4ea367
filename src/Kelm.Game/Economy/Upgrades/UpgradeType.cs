/*
 * Lists the effects of upgrades, each with an explicit number.
 */
namespace Kelm.Game.Economy;

public enum UpgradeType
{
    Profit = 0,
    Time = 1,
    InvestorEffectiveness = 2,
    FreeGenerators = 3,
    FutureBalance = 4,
    AdvertisementBoost = 5,
    Reward = 6,
    Micromanager = 7,
}
