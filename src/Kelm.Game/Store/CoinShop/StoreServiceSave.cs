namespace Kelm.Game.Store;

public sealed class StoreServiceSave
{
    public Dictionary<int, int>? purchasedCoinUpgrades;
}
