/*
 * Carries purchases, upgrade levels and flags between UpgradeService and its record. Null lists
 * and maps are allowed, since loading turns them into empty ones. Only the two level maps are
 * checked in Limit.
 */
namespace Kelm.Game.Economy;

public sealed class UpgradeServiceSave : IRecordCheck
{
    public List<int>? boughtCashUpgrades;
    public List<int>? boughtSecuritiesUpgrades;
    public List<int>? boughtCoinsUpgrades;
    public List<int>? upgradedGeneratorIds;
    public bool isQuickBuyResearched;
    public int upgradeCoinsScreenOpenedLastTime;
    public Dictionary<int, int>? profitUpgradeLevels;
    public Dictionary<int, int>? speedUpgradeLevels;

    public void Limit(RecordLimits limits)
    {
        limits.Counts(profitUpgradeLevels, "lbl_value_profit_upgrade");
        limits.Counts(speedUpgradeLevels, "lbl_value_speed_upgrade");
    }
}
