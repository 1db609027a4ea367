/*
 * Stores purchase counts by upgrade id for StoreService and submits them to the record limits.
 */
namespace Kelm.Game.Store;

public sealed class StoreServiceSave : IRecordCheck
{
    public Dictionary<int, int>? purchasedCoinUpgrades;

    public void Limit(RecordLimits limits) => limits.Counts(purchasedCoinUpgrades, "lbl_value_coin_shop_bought");
}
