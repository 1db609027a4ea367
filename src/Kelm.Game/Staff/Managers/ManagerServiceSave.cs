namespace Kelm.Game.Staff;

public sealed class ManagerServiceSave : IRecordCheck
{
    public Dictionary<int, ManagerInfoSave>? managers;
    public Dictionary<int, ManagerEfficiencyRollbackLevelSave>? efficiencyRollbackImproveLevels;

    // A manager's cash follows the balance tables, which may take it below zero; only the levels are counted.
    public void Limit(RecordLimits limits)
    {
        limits.Known(managers, TableIds.IsManager, "lbl_dropped_manager");
        limits.Each(efficiencyRollbackImproveLevels);
    }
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

public sealed class ManagerEfficiencyRollbackLevelSave : IRecordCheck
{
    public int id;
    public int efficiencyImproveLevel;
    public int rollbackImproveLevel;

    /// <summary>No bound above: a table from the server may have been longer than the one in force now.</summary>
    public void Limit(RecordLimits limits)
    {
        limits.Count(ref efficiencyImproveLevel, "lbl_value_efficiency_level");
        limits.Count(ref rollbackImproveLevel, "lbl_value_kickback_level");
    }
}
