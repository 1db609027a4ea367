namespace Kelm.Game.Economy;

public sealed class ShipModuleServiceSave
{
    public List<ShipModuleSave>? modules;
    public Dictionary<int, int>? moduleCounters;
}
