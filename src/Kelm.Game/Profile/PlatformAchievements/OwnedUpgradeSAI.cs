/*
 * Holds once the coins upgrade with the given id is bought.
 */
namespace Kelm.Game.Profile;

public sealed class OwnedUpgradeSAI(int upgradeId) : StoreAchievementItem
{
    public override bool Check() => Services.UpgradeService.IsBoughtCoinsUpgrade(upgradeId);
}
