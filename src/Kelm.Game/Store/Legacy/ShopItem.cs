namespace Kelm.Game.Store;

/// <summary>The coin upgrade behind an old shop row, with its texts resolved.</summary>
public sealed class ShopItem : GameBehaviour
{
    public required int ItemId { get; init; }
    public Sprite? Icon { get; init; }

    public KelmCoinUpgradeData Data => field ??= ResourceService.CoinUpgrades.GetData(ItemId)
        ?? throw new InvalidOperationException($"There is no coin upgrade {ItemId}.");

    public int TargetId => Data.GeneratorId;
    public string Name => Data.Name.GetLocalizedString();
    public string Description => Data.Description.GetLocalizedString();
    public int Price => Data.Price;
    public bool OneTimePurchase => Data.IsOneTime;
    public bool Permanent => Data.IsPermanent;
    public UpgradeType UpgradeType => Data.UpgradeType;
    public int ProfitMultiplier => Data.ProfitMutlitplier;
    public int TimeMultiplier => Data.TimeMultiplier;
    public int DaysOfFutureBalance => Data.DaysOfFutureBalance;

    /// <summary>Buys the upgrade, or tells the player that their coins fall short.</summary>
    public TransactionState Buy()
    {
        var state = Services.StoreService.Purchase(Data);
        if (state == TransactionState.DontEnoughCurrency)
            ViewService.ShowCoinsRequired(Price);
        return state;
    }
}
