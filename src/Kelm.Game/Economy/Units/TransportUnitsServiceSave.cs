using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class TransportUnitsServiceSave : IRecordCheck
{
    public Dictionary<int, TransportUnitInfoSave>? units;

    public string? Fault() => Each(units);
}
