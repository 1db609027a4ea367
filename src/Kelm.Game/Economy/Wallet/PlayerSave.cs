using static Kelm.Game.Foundation.RecordCheck;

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

    public string? Fault() => First(
        Defined(gender), Within(level, 1, int.MaxValue), Count(currentXP), Within(XPLevelLimit, 1, int.MaxValue),
        Count(statusPoints), Balance(lifetimeEarnings), Balance(lifetimeEarningsInPlanet));
}
