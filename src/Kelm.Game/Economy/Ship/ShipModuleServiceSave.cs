/*
 * Holds the saved modules and purchase counts, and checks module ids against the tables before the
 * modules themselves and the counts.
 */
namespace Kelm.Game.Economy;

public sealed class ShipModuleServiceSave : IRecordCheck
{
    public List<ShipModuleSave>? modules;
    public Dictionary<int, int>? moduleCounters;

    public void Limit(RecordLimits limits)
    {
        limits.Known(modules, module => module.id, TableIds.IsModule, "lbl_dropped_module");
        limits.Each(modules);
        limits.Counts(moduleCounters, "lbl_value_modules_built");
    }
}
