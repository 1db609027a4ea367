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

    public void Limit(RecordLimits limits)
    {
        limits.Balance(ref companyCash);
        limits.Balance(ref playerCash);
        limits.Count(ref coins);
        limits.Balance(ref securities);
        limits.Balance(ref lifeTimeSecurities);
        limits.Balance(ref maxCompanyCash);
        limits.Balance(ref maxPlayerCash);
        limits.Balance(ref maxSecurities);
    }
}
