/*
 * Holds the saved form of the manager roster and its improvement levels, which ManagerService
 * writes in GetSave and reads in LoadSave. Each record passes its own fields to RecordLimits, and
 * the outer one hands on its entries through Each.
 */
namespace Kelm.Game.Staff;

public sealed class ManagerServiceSave : IRecordCheck
{
    /// <summary>
    /// Keyed by manager id. If null, LoadSave disregards the levels as well and starts from the
    /// defaults.
    /// </summary>
    public Dictionary<int, ManagerInfoSave>? managers;
    /// <summary>
    /// May be null on its own, which loads as no levels bought.
    /// </summary>
    public Dictionary<int, ManagerEfficiencyRollbackLevelSave>? efficiencyRollbackImproveLevels;

    // A manager's cash follows the balance tables, which may take it below zero; only the levels are counted.
    public void Limit(RecordLimits limits)
    {
        limits.Named(managers, "lbl_value_managers");
        limits.Known(managers, TableIds.IsManager, "lbl_dropped_manager");
        limits.Each(managers);
        limits.Known(efficiencyRollbackImproveLevels, TableIds.IsManager, "lbl_dropped_manager_levels");
        limits.Each(efficiencyRollbackImproveLevels);
    }
}

public sealed class ManagerInfoSave : IRecordCheck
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

    /// <summary>
    /// The values go in without ref, so they are reported under a label but cannot be replaced
    /// here.
    /// </summary>
    public void Limit(RecordLimits limits)
    {
        limits.Named(isHired, "lbl_value_hired");
        limits.Named(nextKickBackTime, "lbl_value_next_kickback");
        limits.Named(cashOnHand, "lbl_value_manager_cash");
        limits.Named(cashLifeTime, "lbl_value_manager_cash");
        limits.Named(kickBacksPayed, "lbl_value_manager_cash");
        limits.Named(fatigueValue, "lbl_value_manager_mood");
        limits.Named(maxEfficiency, "lbl_value_manager_mood");
        limits.Named(maxRollback, "lbl_value_manager_mood");
        limits.Named(hasKickbacks, "lbl_value_next_kickback");
    }
}

public sealed class ManagerEfficiencyRollbackLevelSave : IRecordCheck
{
    public int id;
    public int efficiencyImproveLevel;
    public int rollbackImproveLevel;

    /// <summary>No bound above: a table from the server may have been longer than the one in force now.</summary>
    public void Limit(RecordLimits limits)
    {
        // Passed by ref, so that Count can write a corrected level back into the record.
        limits.Count(ref efficiencyImproveLevel, "lbl_value_efficiency_level");
        limits.Count(ref rollbackImproveLevel, "lbl_value_kickback_level");
    }
}
