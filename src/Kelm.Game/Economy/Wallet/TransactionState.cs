/*
 * Names the possible results of a transaction; a default value reads as Success.
 */
namespace Kelm.Game.Economy;

public enum TransactionState
{
    Success = 0,
    DontEnoughCurrency = 1,
    AlreadyPurchased = 2,
}
