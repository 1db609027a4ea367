/*
 * Stores the box count and passes it by reference to the limits.
 */
namespace Kelm.Game.Store;

public sealed class RewardsServiceSave : IRecordCheck
{
    public int availableRewards;

    public void Limit(RecordLimits limits) => limits.Count(ref availableRewards, "lbl_value_boxes");
}
