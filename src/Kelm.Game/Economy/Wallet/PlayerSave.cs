namespace Kelm.Game.Economy;

public sealed class PlayerSave : IRecordCheck
{
    public Gender gender;
    public int level = 1;
    public int currentXP;
    public int XPLevelLimit = PlayerLevelManager.GetXPLimit(1);
    public List<int>? purchasedProducts;
    public long statusPoints;
    public double lifetimeEarnings;
    public double lifetimeEarningsInPlanet;
    public bool isHasMicromanager;
    public bool isNeedResetCashAfterPlanets;

    public void Limit(RecordLimits limits)
    {
        limits.Defined(ref gender);
        limits.Within(ref level, 1, int.MaxValue);
        limits.Count(ref currentXP);
        limits.Within(ref XPLevelLimit, 1, int.MaxValue);
        limits.Count(ref statusPoints);
        limits.Balance(ref lifetimeEarnings);
        limits.Balance(ref lifetimeEarningsInPlanet);
    }
}
