/*
 * Looks up what a level of manager improvement gives and costs; a level missing from its track
 * yields null.
 */
namespace Kelm.Game.Data;

public interface IManagerImprovementRepository : IRepository
{
    void SetFromExternalSource(ManagerImproveData other);

    ManagerEfficiencyImproveData? GetEfficiencyImproveData(int level);

    ManagerRollbackImproveData? GetRollbackImproveData(int level);

    MegaManagerImproveData MegaImprovement { get; }

    /// <summary>The top level of both tracks.</summary>
    int MaxLevel { get; }
}
