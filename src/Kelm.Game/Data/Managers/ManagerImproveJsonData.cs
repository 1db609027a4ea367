/*
 * Mirrors the shipped JSON of the manager improvements, which a constructor of ManagerImproveData
 * turns into immutable records.
 */
namespace Kelm.Game.Data;

public sealed class ManagerImproveJsonData
{
    public Dictionary<int, ManagerEfficiencyImproveJsonData> efficiencyImprovements = [];
    public Dictionary<int, ManagerRollbackImproveJsonData> rollbackImprovements = [];
    /// <summary>
    /// Required because that constructor reads both its increments, whereas a track left out is
    /// simply empty.
    /// </summary>
    public required MegaManagerImproveJsonData megaImprovement;
}

public sealed class ManagerEfficiencyImproveJsonData
{
    public int level;
    public float efficiencyIncrement;
    public int coinsPrice;
}

public sealed class ManagerRollbackImproveJsonData
{
    public int level;
    public float rollbackIncrement;
    public int coinsPrice;
}

public sealed class MegaManagerImproveJsonData
{
    public float efficiencyIncrement;
    public float rollbackIncrement;
}
