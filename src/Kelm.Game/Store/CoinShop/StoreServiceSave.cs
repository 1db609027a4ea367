namespace Kelm.Game.Store;

public sealed class StoreServiceSave : IRecordCheck
{
    public Dictionary<int, int>? purchasedCoinUpgrades;

    public void Limit(RecordLimits limits) => limits.Counts(purchasedCoinUpgrades);
}
