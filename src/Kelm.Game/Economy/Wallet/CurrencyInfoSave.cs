using static Kelm.Game.Foundation.RecordCheck;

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

    public string? Fault() => First(
        Balance(companyCash), Balance(playerCash), Count(coins), Balance(securities), Balance(lifeTimeSecurities),
        Balance(maxCompanyCash), Balance(maxPlayerCash), Balance(maxSecurities));
}
