using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class BoostInfoSave : IRecordCheck
{
    public string? id;
    public double value;
    public bool isPersist;
    public int endTime;
    public BoostSourceType sourceType;

    public string? Fault() => Defined(sourceType);
}
