namespace Kelm.Game.Economy;

public sealed class TransportUnitsServiceSave : IRecordCheck
{
    public Dictionary<int, TransportUnitInfoSave>? units;

    public void Limit(RecordLimits limits) => limits.Each(units);
}
