/*
 * Holds how far one manager's efficiency and kickback have been improved, and converts both levels
 * to and from their save. The setters announce real changes through GameEvents, while loading is
 * silent. Whether a level counts as mega depends on the improvement table passed in.
 */
namespace Kelm.Game.Staff;

/// <summary>The improvement levels bought for one manager. The top level is called "mega".</summary>
public sealed class ManagerEfficiencyRollbackLevel(int id)
{
    public ManagerEfficiencyRollbackLevel(ManagerEfficiencyRollbackLevelSave save)
        : this(save.id) => Load(save);

    public int Id { get; } = id;
    public int EfficiencyImproveLevel { get; private set; }
    public int RollbackImrpoveLevel { get; private set; }

    /// <summary>
    /// The new level is stored before the event goes out, so listeners that read this object see
    /// it. Setting the same value again raises nothing.
    /// </summary>
    public void SetEfficiencyLevel(int value)
    {
        var old = EfficiencyImproveLevel;
        EfficiencyImproveLevel = value;
        if (value != old)
            GameEvents.OnEfficiencyImproveLevelChanged(old, value, this);
    }

    public void SetRollbackImproveLevel(int value)
    {
        var old = RollbackImrpoveLevel;
        RollbackImrpoveLevel = value;
        if (value != old)
            GameEvents.OnRollbackImproveLevelChanged(old, value, this);
    }

    /// <summary>
    /// A level above the table's maximum also counts as mega.
    /// </summary>
    public bool IsEfficiencyMega(IManagerImprovementRepository table) => EfficiencyImproveLevel >= table.MaxLevel;

    public bool IsRollbackMega(IManagerImprovementRepository table) => RollbackImrpoveLevel >= table.MaxLevel;

    public bool IsFullMega(IManagerImprovementRepository table) => IsEfficiencyMega(table) && IsRollbackMega(table);

    /// <summary>
    /// Writes the properties directly instead of using the setters, so restoring a save raises no
    /// level events. The id is not touched.
    /// </summary>
    public void Load(ManagerEfficiencyRollbackLevelSave save)
    {
        EfficiencyImproveLevel = save.efficiencyImproveLevel;
        RollbackImrpoveLevel = save.rollbackImproveLevel;
    }

    public ManagerEfficiencyRollbackLevelSave GetSave() =>
        new() { id = Id, efficiencyImproveLevel = EfficiencyImproveLevel, rollbackImproveLevel = RollbackImrpoveLevel };
}
