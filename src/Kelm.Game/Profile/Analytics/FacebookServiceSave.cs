/*
 * Holds the saved ad total and seen placements; a null dictionary loads as empty.
 */
namespace Kelm.Game.Profile;

public sealed class FacebookServiceSave : IRecordCheck
{
    public int totalAdCount;
    public Dictionary<string, bool>? firstAdWatchedByType;

    public void Limit(RecordLimits limits) => limits.Count(ref totalAdCount, "lbl_value_videos");
}
