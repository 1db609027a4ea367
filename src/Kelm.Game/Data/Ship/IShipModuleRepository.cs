/*
 * Finds ship modules by id, or takes a whole new set.
 */
namespace Kelm.Game.Data;

public interface IShipModuleRepository : IRepository
{
    void SetFromExternalDataSource(IEnumerable<ShipModuleData> modules);

    ShipModuleData? GetModule(int id);
}
