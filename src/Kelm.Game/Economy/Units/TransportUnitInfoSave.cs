using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class TransportUnitInfoSave : IRecordCheck
{
    public int generatorId;
    public int liveCount;
    public int brokenedCount;
    public float brokeCounter;
    public float constMechanicTimer;

    public string? Fault() => First(
        Count(liveCount), Count(brokenedCount),
        Within((long)liveCount + brokenedCount, 0, int.MaxValue, "liveCount + brokenedCount"));
}
