using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Store;

public sealed class RewardsServiceSave : IRecordCheck
{
    public int availableRewards;

    public string? Fault() => Count(availableRewards);
}
