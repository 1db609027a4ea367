namespace Kelm.Game.Store;

public enum StoreItemSection
{
    CompanyCash = 0,
    Coins = 1,
    Securities = 2,
    PlayerCash = 3,
}
