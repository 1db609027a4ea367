/*
 * Keeps upgrades keyed by Id, each built from its JSON row.
 */
namespace Kelm.Game.Data;

public sealed class UpgradeRepository()
    : KeyedRepository<UpgradeJsonData, UpgradeData>(row => new(row), upgrade => upgrade.Id), IUpgradeRepository
{
    public List<UpgradeData> UpgradeList => Sorted();
}
