namespace Kelm.Game.Economy;

/// <summary>Cash and investor upgrades. Buying refuses nothing: ask <see cref="IsAllowBuy"/> first.</summary>
public interface IUpgradeService : IGameService
{
    bool IsLoaded { get; }
    int CashAndSecuritiesBoughtCount { get; }
    List<int> BoughtCashAndSecuritiesUpgrades { get; }
    List<int> BoughtSecuritiesUpgrades { get; }
    bool HasAvailableUpgrades { get; }
    bool HasAvailableCashUpgrades { get; }
    bool HasAvailableSecuritiesUpgrades { get; }
    bool IsQuickBuyResearched { get; }
    int UpgradeCoinsScreenOpenedLastTime { get; }

    bool IsBought(UpgradeData data);
    bool IsBoughtCashUpgrade(int id);
    bool IsBoughtSecurityUpgrade(int id);
    bool IsBoughtCoinsUpgrade(int id);

    /// <summary>The price on the current planet.</summary>
    Currency GetPrice(UpgradeData data);

    bool IsAllowBuy(UpgradeData data);
    void BuyUpgrade(UpgradeData data);

    /// <summary>Applies an upgrade, and pays unless it is free, without recording it as bought.</summary>
    void BuyUpgradeViewModel(UpgradeData data, bool free = false);

    void AddCashUpgrade(UpgradeData data);
    void AddSecurityUpgrade(UpgradeData data);
    void SetQuickBuyResearched(bool value);
    int GetUpgradeLevel(Upgrade upgrade);
    void BuyUpgrade(Upgrade upgrade, bool free = false);
}
