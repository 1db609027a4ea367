/*
 * Finds a planet's pictures and, within them, one manager's; an unknown planet gives null for
 * both, an unknown manager only for the second.
 */
namespace Kelm.Game.Staff;

public static class ManagerSlotUtil
{
    public static (ManagerKickbackScreenInfo? Screen, KickbackManagerSpritePositionInfo? Manager) SelectSpritePositionInfo(
        IEnumerable<ManagerKickbackScreenInfo> screens, int planetId, int managerId)
    {
        var screen = screens.FirstOrDefault(candidate => candidate.PlanetId == planetId);
        return (screen, screen?.Managers.FirstOrDefault(candidate => candidate.ManagerId == managerId));
    }
}
