/*
 * Keeps the manager improvement table, which comes from the shipped file through Fill or from the
 * server through SetFromExternalSource.
 */
namespace Kelm.Game.Data;

public sealed class ManagerImprovementRepository : Repository<ManagerImproveJsonData>, IManagerImprovementRepository
{
    public ManagerImproveData? Improvements { get; private set; }

    public MegaManagerImproveData MegaImprovement => Table.MegaImprovement;

    /// <summary>
    /// Read from the efficiency track alone; TableChecks.HasBothTracks demands equal counts of a
    /// server table. An empty track makes Max throw.
    /// </summary>
    public int MaxLevel => Table.EfficiencyImprovements.Keys.Max();

    private ManagerImproveData Table => Improvements ?? throw new InvalidOperationException("The table is not loaded yet.");

    public void SetFromExternalSource(ManagerImproveData other)
    {
        Improvements = new ManagerImproveData(other);
        // ResourceService.IsLoaded also checks this flag, so the server route has to set it.
        IsLoaded = true;
    }

    public ManagerEfficiencyImproveData? GetEfficiencyImproveData(int level) =>
        Table.EfficiencyImprovements.GetValueOrDefault(level);

    public ManagerRollbackImproveData? GetRollbackImproveData(int level) => Table.RollbackImprovements.GetValueOrDefault(level);

    protected override void Fill(ManagerImproveJsonData contents) => Improvements = new ManagerImproveData(contents);
}
