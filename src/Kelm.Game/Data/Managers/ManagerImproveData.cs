/*
 * Holds both tracks in memory, built from parsed JSON or as a copy of another instance.
 * ManagerImprovementRepository uses the first way for the shipped file and the second for the
 * server's table.
 */
namespace Kelm.Game.Data;

/// <summary>The two improvement tracks of a manager, by level from 1.</summary>
public sealed class ManagerImproveData
{
    /// <summary>
    /// Lookups go by the dictionary key; row.level is only carried along in the record.
    /// </summary>
    public ManagerImproveData(ManagerImproveJsonData data)
    {
        foreach (var (level, row) in data.efficiencyImprovements)
            EfficiencyImprovements.Add(level, new(row.level, row.efficiencyIncrement, row.coinsPrice));
        foreach (var (level, row) in data.rollbackImprovements)
            RollbackImprovements.Add(level, new(row.level, row.rollbackIncrement, row.coinsPrice));
        MegaImprovement = new(data.megaImprovement.efficiencyIncrement, data.megaImprovement.rollbackIncrement);
    }

    /// <summary>
    /// Copies the dictionaries but shares the immutable records, so adding a level to one instance
    /// leaves the other as it was.
    /// </summary>
    public ManagerImproveData(ManagerImproveData other)
    {
        EfficiencyImprovements = new(other.EfficiencyImprovements);
        RollbackImprovements = new(other.RollbackImprovements);
        MegaImprovement = other.MegaImprovement;
    }

    public Dictionary<int, ManagerEfficiencyImproveData> EfficiencyImprovements { get; } = [];

    public Dictionary<int, ManagerRollbackImproveData> RollbackImprovements { get; } = [];

    public MegaManagerImproveData MegaImprovement { get; }

    public override string ToString() =>
        $"Efficiency Improvements => \n{Lines(EfficiencyImprovements)}" +
        $"Rollback Imrpovements => \n{Lines(RollbackImprovements)}" +
        $"MEGA Improvement => \n{MegaImprovement}\n";

    /// <summary>
    /// Sorted by level, because a dictionary promises no order.
    /// </summary>
    private static string Lines<T>(Dictionary<int, T> rows) =>
        string.Concat(rows.OrderBy(row => row.Key).Select(row => $"{row.Value}\n"));
}
