/*
 * Asks the manager service anew at each check for one manager.
 */
namespace Kelm.Game.Profile;

public sealed class HasManagerSAI(int managerId) : StoreAchievementItem
{
    public override bool Check() => Services.ManagerService.IsHired(managerId);
}
