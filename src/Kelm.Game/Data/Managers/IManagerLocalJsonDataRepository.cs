/*
 * Gives managers' names and portraits; the lookups return null for an unknown manager or planet.
 */
namespace Kelm.Game.Data;

public interface IManagerLocalJsonDataRepository : IRepository
{
    ManagerLocalJsonData? GetManagerLocalData(int managerId);

    /// <summary>A new list, by id.</summary>
    List<ManagerLocalJsonData> ManagerCollection { get; }

    SpritePathData? GetIconData(int managerId, int planetId, bool isActive);
}
