using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Economy;

public sealed class ShipModuleServiceSave : IRecordCheck
{
    public List<ShipModuleSave>? modules;
    public Dictionary<int, int>? moduleCounters;

    public string? Fault() => First(Each(modules), Counts(moduleCounters));
}
