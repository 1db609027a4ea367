/*
 * Sells coin upgrades and remembers how often each was bought. Purchase checks stock and balance,
 * applies the upgrade, takes the coins, counts the sale and then announces it.
 * PurchasedCoinUpgrades backs the sold-out test, the list of remaining offers and the save, and is
 * replaced whole on load or reset.
 */
namespace Kelm.Game.Store;

public sealed class StoreService : SaveableGameBehaviour, IStoreService
{
    /// <summary>
    /// Maps upgrade id to times bought; an id that is absent counts as zero.
    /// </summary>
    public Dictionary<int, int> PurchasedCoinUpgrades { get; private set; } = [];

    public override string SaveKey => "store_service";
    public override Type SaveType => typeof(StoreServiceSave);

    public bool HasAvailableCoinUpgrades
    {
        get
        {
            foreach (var upgrade in ResourceService.CoinUpgrades.UpgradeList)
            {
                // One affordable upgrade settles the answer, so the scan stops there.
                if (!IsSoldOut(upgrade) && Player.IsEnoughCoins(upgrade.Price))
                    return true;
            }
            return false;
        }
    }

    public void Setup(object? data) { }

    public TransactionState Purchase(KelmCoinUpgradeData data)
    {
        // Tested before the balance, so a sold-out upgrade reports AlreadyPurchased even to a
        // player who could not pay.
        if (IsSoldOut(data))
            return TransactionState.AlreadyPurchased;
        if (!Player.IsEnoughCoins(data.Price))
            return TransactionState.DontEnoughCurrency;

        // Comes before the payment, so if it throws, no coins are taken and no sale is counted.
        Services.GetService<IShopUpgrader>().ApplyUpgrade(data);
        Player.RemoveCoins(data.Price);
        FacebookEventUtils.LogCoinSpendEvent(data.Name, data.Price, Player.Coins);
        // A first purchase goes from the default 0 to 1, a third from 2 to 3.
        PurchasedCoinUpgrades[data.Id] = PurchasedCoinUpgrades.GetValueOrDefault(data.Id) + 1;
        // Raised last, so listeners find the coins and the count already updated.
        GameEvents.OnShopItemPurchased(new ShopItemInfo(data.Id, data.GeneratorId, Price.CreateCoins(data.Price)));
        return TransactionState.Success;
    }

    public bool IsCoinUpgradePurchased(KelmCoinUpgradeData data) => PurchasedCoinUpgrades.GetValueOrDefault(data.Id) > 0;

    public List<KelmCoinUpgradeData> GetNotPurchasedCoinUpgradeDataList() =>
        [.. ResourceService.CoinUpgrades.UpgradeList.Where(upgrade => !IsSoldOut(upgrade))];

    /// <summary>
    /// Copies the dictionary, so later purchases do not alter a save already handed out.
    /// </summary>
    public override object GetSave() => new StoreServiceSave { purchasedCoinUpgrades = new(PurchasedCoinUpgrades) };

    public override void LoadSave(object? obj)
    {
        // A null or foreign object, or a save without counts, loads as no purchases; LoadDefaults
        // relies on this.
        PurchasedCoinUpgrades = new((obj as StoreServiceSave)?.purchasedCoinUpgrades ?? []);
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);

    public override void ResetFull() => LoadDefaults();

    public override void ResetByWinGame() => LoadDefaults();

    /// <summary>
    /// Only one-time upgrades can sell out; a repeatable one stays on offer whatever its count.
    /// </summary>
    private bool IsSoldOut(KelmCoinUpgradeData data) => data.IsOneTime && IsCoinUpgradePurchased(data);
}
