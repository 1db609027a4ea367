/*
 * Holds once the cash and securities upgrades listed for one generator are all bought.
 */
namespace Kelm.Game.Profile;

public sealed class AllUpgradesOwnedSAI(int generatorId) : StoreAchievementItem
{
    public override bool Check()
    {
        var tables = Services.ResourceService;
        var ids = tables.CashUpgrades.UpgradeList.Concat(tables.SecuritiesUpgrades.UpgradeList)
            .Where(upgrade => upgrade.GeneratorId == generatorId)
            .Select(upgrade => upgrade.Id)
            .ToList();
        // With 8 listed ids and 7 of them bought, 7 is not 8.
        return ids.Intersect(Services.UpgradeService.BoughtCashAndSecuritiesUpgrades).Count() == ids.Count;
    }
}
