namespace Kelm.Game.Minigames;

public sealed class SlotsGameServiceSave : IRecordCheck
{
    public int triesCount;
    public int nextTriesUpdateTime;
    public int maxTries;
    public int spinCounter;

    public void Limit(RecordLimits limits)
    {
        limits.Count(ref triesCount);
        limits.Count(ref maxTries);
        limits.Count(ref spinCounter);
    }
}
