using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Minigames;

public sealed class SlotsGameServiceSave : IRecordCheck
{
    public int triesCount;
    public int nextTriesUpdateTime;
    public int maxTries;
    public int spinCounter;

    public string? Fault() => First(Count(triesCount), Count(maxTries), Count(spinCounter));
}
