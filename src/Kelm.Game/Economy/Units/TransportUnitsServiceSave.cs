namespace Kelm.Game.Economy;

public sealed class TransportUnitsServiceSave
{
    public Dictionary<int, TransportUnitInfoSave>? units;
}
