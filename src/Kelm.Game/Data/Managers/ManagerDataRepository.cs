/*
 * Turns shipped rows into ManagerData keyed by id, whose base cost and coefficient can be replaced
 * later.
 */
namespace Kelm.Game.Data;

public sealed class ManagerDataRepository()
    : KeyedRepository<ManagerJsonData, ManagerData>(row => new(row), manager => manager.Id), IManagerRepository
{
    public List<ManagerData> ManagerCollections => Sorted();

    public ManagerData? GetManagerData(int id) => Find(id);

    public void UpdateValues(int managerId, double baseCost, double coef)
    {
        // An unknown id changes nothing and is not reported.
        if (Find(managerId) is not { } manager)
            return;
        manager.BaseCost = baseCost;
        manager.Coef = coef;
    }
}
