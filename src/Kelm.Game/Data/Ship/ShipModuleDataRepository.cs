/*
 * Turns file rows into ship modules keyed by id. Records handed over from elsewhere replace the
 * whole table and mark it loaded, so a later Load leaves them alone.
 */
namespace Kelm.Game.Data;

public sealed class ShipModuleDataRepository()
    : KeyedRepository<ShipModuleJsonData, ShipModuleData>(row => new(row), module => module.Id), IShipModuleRepository
{
    public void SetFromExternalDataSource(IEnumerable<ShipModuleData> modules) => Replace(modules);

    public ShipModuleData? GetModule(int id) => Find(id);
}
