/*
 * Keeps the parsed rows as they are, keyed by manager id, and picks portraits by planet and state.
 */
namespace Kelm.Game.Data;

public sealed class ManagerLocalJsonDataRepository()
    : KeyedRepository<ManagerLocalJsonData, ManagerLocalJsonData>(row => row, data => data.id), IManagerLocalJsonDataRepository
{
    public List<ManagerLocalJsonData> ManagerCollection => Sorted();

    public ManagerLocalJsonData? GetManagerLocalData(int managerId) => Find(managerId);

    public SpritePathData? GetIconData(int managerId, int planetId, bool isActive)
    {
        // An unknown manager or planet leaves this null, and the method then returns null.
        var icons = Find(managerId)?.icons.Find(entry => entry.planet_id == planetId);
        return isActive ? icons?.active : icons?.disabled;
    }
}
