/*
 * Lists the possible box rewards, grouped by rarity, in the form LootboxRewardManager draws from.
 * The small factories below fill in type, value, text and icon. Texts are localized and generator
 * names looked up during Build, so a list keeps the language and generator data it was built with.
 */
namespace Kelm.Game.Store;

/// <summary>What reward boxes can hold on the current planet.</summary>
public static class BoxContents
{
    /// <summary>
    /// Common and Rare each need an entry other than Units: unit rewards drop out when the player
    /// has none of that generator, and the manager's fallback stops at Rare.
    /// </summary>
    public static List<LootboxItem> Build() =>
    [
        Coins(Rarity.Common, 1),
        Coins(Rarity.Common, 2),
        CashShare(Rarity.Common, 0.1, "store/cash_0"),
        CashShare(Rarity.Common, 0.2, "store/cash_0"),
        Profit(Rarity.Common, 1.5),
        Speed(Rarity.Common, 1.5),
        Units(Rarity.Common, generatorId: 0, count: 3),
        Units(Rarity.Common, generatorId: 1, count: 2),
        Units(Rarity.Common, generatorId: 2, count: 1),

        Coins(Rarity.Rare, 5),
        CashShare(Rarity.Rare, 0.5, "store/cash_1"),
        Profit(Rarity.Rare, 2),

        Coins(Rarity.Epic, 8),
        CashShare(Rarity.Epic, 1, "store/cash_2"),
        Profit(Rarity.Epic, 3),
        Speed(Rarity.Epic, 2),
        Units(Rarity.Epic, generatorId: 3, count: 5),

        Coins(Rarity.Legendary, 25),
        Profit(Rarity.Legendary, 7),
        Item(Rarity.Legendary, LootboxRewardType.Investors, 1000, "box_securities", "store/securities_1"),
    ];

    /// <summary>
    /// The rarity's number picks the sprite, so Common shows store/coins_0 and Legendary
    /// store/coins_3. A count of one has a text of its own for the singular.
    /// </summary>
    private static LootboxItem Coins(Rarity rarity, int count) =>
        Item(rarity, LootboxRewardType.Coins, count, count == 1 ? "box_coins_one" : "box_coins", $"store/coins_{(int)rarity}");

    /// <summary>
    /// The factor belongs to a timed boost. TargetGenerator stays at its default, so the boost
    /// covers all generators; the same goes for Speed.
    /// </summary>
    private static LootboxItem Profit(Rarity rarity, double factor) =>
        Item(rarity, LootboxRewardType.ProfitUpgrade, factor, "box_profit", "misc/profit");

    private static LootboxItem Speed(Rarity rarity, double factor) =>
        Item(rarity, LootboxRewardType.SpeedUpgrade, factor, "box_speed", "misc/speed");

    // Its text is the amount, which is known only when it is granted.
    private static LootboxItem CashShare(Rarity rarity, double share, string sprite) =>
        new() { Rarity = rarity, RewardType = LootboxRewardType.PercentBalance, RewardValue = share, Icon = Kit.Sprite(sprite) };

    /// <summary>
    /// The generator id serves three ends: the name in the text, the icon, and the target whose
    /// units decide whether the entry can be drawn.
    /// </summary>
    private static LootboxItem Units(Rarity rarity, int generatorId, int count)
    {
        var generator = GameServices.Instance.ResourceService.GeneratorLocalData.GetLocalData(generatorId);
        return new()
        {
            Rarity = rarity,
            RewardType = LootboxRewardType.Generators,
            TargetGenerator = generatorId,
            RewardValue = count,
            DescText = "box_units".GetLocalizedString().Format(count, generator?.LocalizedName()),
            Icon = WorldArt.Icon(generatorId),
        };
    }

    private static LootboxItem Item(Rarity rarity, LootboxRewardType type, double value, string textKey, string sprite) => new()
    {
        Rarity = rarity,
        RewardType = type,
        RewardValue = value,
        DescText = textKey.GetLocalizedString().Format(value),
        Icon = Kit.Sprite(sprite),
    };
}
