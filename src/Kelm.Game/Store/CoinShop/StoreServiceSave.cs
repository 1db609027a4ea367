using static Kelm.Game.Foundation.RecordCheck;

namespace Kelm.Game.Store;

public sealed class StoreServiceSave : IRecordCheck
{
    public Dictionary<int, int>? purchasedCoinUpgrades;

    public string? Fault() => Counts(purchasedCoinUpgrades);
}
