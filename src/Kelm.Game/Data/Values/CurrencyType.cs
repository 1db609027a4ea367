/*
 * Numbers the currencies explicitly, so reordering the members changes no value.
 */
namespace Kelm.Game.Data;

public enum CurrencyType
{
    Coins = 0,
    CompanyCash = 1,
    PlayerCash = 2,
    Securities = 3,
}
