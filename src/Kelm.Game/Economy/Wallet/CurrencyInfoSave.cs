namespace Kelm.Game.Economy;

public sealed class CurrencyInfoSave
{
    public double companyCash;
    public double playerCash;
    public int coins;
    public double securities;
    public double lifeTimeSecurities;
    public double maxCompanyCash;
    public double maxPlayerCash;
    public double maxSecurities;
}
