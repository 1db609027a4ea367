namespace Kelm.Game.Store;

/// <summary>The coin shop.</summary>
public interface IStoreService : IGameService
{
    TransactionState Purchase(KelmCoinUpgradeData data);
    bool IsCoinUpgradePurchased(KelmCoinUpgradeData data);

    /// <summary>Every coin upgrade but the one-time ones already bought.</summary>
    List<KelmCoinUpgradeData> GetNotPurchasedCoinUpgradeDataList();
    bool HasAvailableCoinUpgrades { get; }
}
