namespace Kelm.Game.Store;

/// <summary>The name and picture of a catalogue product, for the shop's rows and the platform's dialog.</summary>
public static class ProductLabels
{
    public static string Title(StoreProductData product) => SectionOf(product) is not null
        ? $"store_{PackName(product)}".GetLocalizedString()
        : product.BonusType switch
        {
            RewardType.SpecialOfferBundle => "store_bundle".GetLocalizedString(),
            RewardType.MiniGameTry => "store_slot_try".GetLocalizedString(),
            RewardType.MiniGameRaceTry => "store_runner_try".GetLocalizedString(),
            _ => "store_coins_and".GetLocalizedString().Format(product.Coins, Bonus(product.BonusType, product.BonusValue)),
        };

    public static string SpritePath(StoreProductData product) => SectionOf(product) is not null
        ? $"store/{PackName(product)}"
        : product.BonusType switch
        {
            RewardType.MiniGameTry => "misc/games",
            RewardType.MiniGameRaceTry => "misc/rocket",
            RewardType.SpeedUpgrade => "misc/speed",
            RewardType.ProfitUpgrade => "misc/profit",
            _ => "store/box",
        };

    /// <summary>A promotion's bonus in words; empty for a kind that promotions do not carry.</summary>
    public static string Bonus(RewardType type, int value) => type switch
    {
        RewardType.SpeedUpgrade => "SPEED.UPGRADE".GetLocalizedString().Format(value),
        RewardType.ProfitUpgrade => "PROFIT.UPGRADE".GetLocalizedString().Format(value),
        RewardType.Lootbox => "REWARD.UPGRADE".GetLocalizedString().Format(value),
        _ => "",
    };

    /// <summary>The packs of one currency, in catalogue order.</summary>
    public static List<StoreProductData> In(StoreItemSection? section) =>
        [.. GameServices.Instance.ResourceService.Products.Products.Where(product => SectionOf(product) == section)];

    private static StoreItemSection? SectionOf(StoreProductData product) => product.CurrencyType switch
    {
        CurrencyType.CompanyCash => StoreItemSection.CompanyCash,
        CurrencyType.Securities => StoreItemSection.Securities,
        CurrencyType.PlayerCash => StoreItemSection.PlayerCash,
        _ => product is { HasBonus: false, IsPromotion: false } ? StoreItemSection.Coins : null,
    };

    // Packs are named and drawn by their place in their section, from the smallest up.
    private static string PackName(StoreProductData product)
    {
        var section = SectionOf(product);
        var kind = section switch
        {
            StoreItemSection.CompanyCash => "cash",
            StoreItemSection.Securities => "securities",
            StoreItemSection.PlayerCash => "wallet",
            _ => "coins",
        };
        return $"{kind}_{In(section).IndexOf(product)}";
    }
}
