/*
 * Holds the slot machine's saved counters; Limit passes the counts by reference, so that the
 * limits can change them in place.
 */
namespace Kelm.Game.Minigames;

public sealed class SlotsGameServiceSave : IRecordCheck
{
    public int triesCount;
    public int nextTriesUpdateTime;
    public int maxTries;
    public int spinCounter;

    public void Limit(RecordLimits limits)
    {
        limits.Count(ref triesCount, "lbl_value_tries");
        limits.Count(ref maxTries, "lbl_value_most_tries");
        limits.Count(ref spinCounter, "lbl_value_spins");
    }
}
