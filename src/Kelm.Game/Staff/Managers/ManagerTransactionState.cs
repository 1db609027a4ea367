namespace Kelm.Game.Staff;

/// <summary>How the purchase of an improvement level ended, or would end.</summary>
public enum ManagerTransactionState
{
    Success,
    DontEnoughCoins,
    AlreadyMaxLevel,
    ManagerIsNotHired,
}
