namespace Kelm.Game.Economy;

public sealed class PlayerSave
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
}
