/*
 * Gives managers by id and lets their cost and efficiency be overwritten after loading.
 */
namespace Kelm.Game.Data;

public interface IManagerRepository : IRepository
{
    ManagerData? GetManagerData(int id);

    /// <summary>A new list, by id.</summary>
    List<ManagerData> ManagerCollections { get; }

    void UpdateValues(int managerId, double baseCost, double coef);
}
