namespace Kelm.Game.Staff;

public sealed class ManagerServiceSave
{
    public Dictionary<int, ManagerInfoSave>? managers;
    public Dictionary<int, ManagerEfficiencyRollbackLevelSave>? efficiencyRollbackImproveLevels;
}

public sealed class ManagerInfoSave
{
    public int id;
    public double cashLifeTime;
    public double cashOnHand;
    public double kickBacksPayed;
    public DateTime nextKickBackTime;
    public bool hasKickbacks;
    public bool isHired;
    public double fatigueValue;
    public double maxEfficiency;
    public double maxRollback;
}

public sealed class ManagerEfficiencyRollbackLevelSave
{
    public int id;
    public int efficiencyImproveLevel;
    public int rollbackImproveLevel;
}
