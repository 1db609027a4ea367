namespace Kelm.Game.Store;

/// <summary>The bonus that a store product grants besides its coins.</summary>
public enum RewardType
{
    SpeedUpgrade = 0,
    ProfitUpgrade = 1,
    None = 2,
    MiniGameTry = 3,
    Lootbox = 4,
    MiniGameRaceTry = 5,
    CashReward = 6,
    CoinReward = 7,
    SecuritiesReward = 8,
    PlayerCashReward = 9,
    SpecialOfferBundle = 10,
    Custom = 11,
}
