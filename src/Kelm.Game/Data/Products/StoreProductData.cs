namespace Kelm.Game.Data;

/// <summary>Something sold in the platform's store.</summary>
public sealed class StoreProductData(StoreProductJsonData row)
{
    public int Id { get; } = row.id;

    public string StoreId { get; } = row.storeId;

    public float Price { get; } = row.price;

    public int Coins { get; } = row.coins;

    public bool HasBonus { get; } = row.hasBonus;

    public RewardType BonusType { get; } = row.bonusType;

    /// <summary>For a product that sells a currency: how many times the player's highest balance it gives.</summary>
    public int BonusValue { get; } = row.bonusValue;

    /// <summary>Whether a flash sale may offer it.</summary>
    public bool IsPromotion { get; } = row.isPromotion;

    public float AmountSaved { get; } = row.amountSaved;

    public bool UseCash { get; } = row.useCash;

    public bool IsBest { get; } = row.isBest;

    public bool UseSecurities { get; } = row.useSecurities;

    public bool UsePlayerCash { get; } = row.usePlayerCash;

    public bool IsConsumable { get; } = row.isConsumable;

    /// <summary>The currency it sells.</summary>
    public CurrencyType CurrencyType =>
        UseCash ? CurrencyType.CompanyCash
        : UseSecurities ? CurrencyType.Securities
        : UsePlayerCash ? CurrencyType.PlayerCash
        : CurrencyType.Coins;

    public StoreListing ToListing() => new()
    {
        AmountSaved = AmountSaved,
        BonusType = BonusType,
        BonusValue = BonusValue,
        Coins = Coins,
        HasBonus = HasBonus,
        IsPromotion = IsPromotion,
        Price = Price,
        StoreIdentifier = StoreId,
        useSecurities = UseSecurities,
        usePlayerCash = UsePlayerCash,
        isConsumable = IsConsumable,
    };
}
