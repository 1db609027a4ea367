/*
 * Carries the wallet's balances and maxima as plain fields between CurrencyInfo and its record.
 */
namespace Kelm.Game.Economy;

public sealed class CurrencyInfoSave : IRecordCheck
{
    public double companyCash;
    public double playerCash;
    public int coins;
    public double securities;
    public double lifeTimeSecurities;
    public double maxCompanyCash;
    public double maxPlayerCash;
    public double maxSecurities;

    /// <summary>
    /// Fields go by reference, so a limit can replace a value in place. Coins are a whole number
    /// and use Count; the doubles use Balance, each with its own label key.
    /// </summary>
    public void Limit(RecordLimits limits)
    {
        limits.Balance(ref companyCash, "lbl_value_cash");
        limits.Balance(ref playerCash, "lbl_value_personal_cash");
        limits.Count(ref coins, "lbl_value_coins");
        limits.Balance(ref securities, "lbl_value_securities");
        limits.Balance(ref lifeTimeSecurities, "lbl_value_securities_ever");
        limits.Balance(ref maxCompanyCash, "lbl_value_most_cash");
        limits.Balance(ref maxPlayerCash, "lbl_value_most_personal_cash");
        limits.Balance(ref maxSecurities, "lbl_value_most_securities");
    }
}
