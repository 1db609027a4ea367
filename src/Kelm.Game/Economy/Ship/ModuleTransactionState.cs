/*
 * Result of a module purchase or check; NotValidState also covers unknown ids.
 */
namespace Kelm.Game.Economy;

public enum ModuleTransactionState
{
    Success = 0,
    NotValidState = 1,
    NotEnoughCurrency = 2,
}
