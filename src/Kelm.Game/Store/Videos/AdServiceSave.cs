/*
 * Stores AdService's lifetime count of watched videos and limits it.
 */
namespace Kelm.Game.Store;

public sealed class AdServiceSave : IRecordCheck
{
    public int totalAdWatched;

    public void Limit(RecordLimits limits) => limits.Count(ref totalAdWatched, "lbl_value_videos");
}
