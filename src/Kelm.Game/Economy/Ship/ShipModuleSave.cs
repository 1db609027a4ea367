using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class ShipModuleSave : IRecordCheck
{
    public int id;
    public int openTime;
    public ShipModuleState state;

    public string? Fault() => Defined(state);
}
