/*
 * Keeps coin upgrades by id. UpgradeList sorts them anew on each read, so fetch it once before a
 * loop.
 */
namespace Kelm.Game.Data;

public sealed class CoinUpgradeRepository()
    : KeyedRepository<CoinUpgradeJsonData, KelmCoinUpgradeData>(row => new(row), upgrade => upgrade.Id), ICoinUpgradeRepository
{
    public List<KelmCoinUpgradeData> UpgradeList => Sorted();

    public KelmCoinUpgradeData? GetData(int id) => Find(id);
}
