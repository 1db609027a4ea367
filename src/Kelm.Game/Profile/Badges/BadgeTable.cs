/*
 * Builds the badge list in two steps and then numbers it. The fourteen written out have Ids 0 to
 * 13 equal to their positions, and the loop adds Tycoon levels 2 to 49, for 62 badges with unique
 * ids 1000 to 1061. Those ids are stored in saves, so inserting, removing or moving an entry would
 * make old saves point at other badges.
 */
namespace Kelm.Game.Profile;

/// <summary>Every badge. A badge's position gives its saved id, so the order is fixed.</summary>
public static class BadgeTable
{
    public const int FirstUniqueId = 1000;

    /// <summary>The <see cref="Badge.Id"/> that every Tycoon badge after the first shares.</summary>
    public const int LaterTycoonId = -1;

    /// <summary>
    /// Raising this appends badges at the end and leaves the existing ids alone.
    /// </summary>
    private const int LastTycoonLevel = 49;

    public static List<Badge> Build()
    {
        // An entry added to this list would shift the ids of the Tycoon levels that the loop
        // appends after it.
        List<Badge> badges =
        [
            new MinimumGeneratorBadge
            {
                // Entries that set no RewardType keep the default SpeedUpgrade, so this one brings
                // x4 speed.
                Id = 0, Name = "Business Afficionado", Description = "Unlock all businesses",
                MaxGeneratorCount = KelmConst.VehicleCount, RewardValue = 4,
            },
            OfEach(1, "Entrepreneur", count: 5, speed: 2),
            OfEach(2, "Mr. Worldwide", count: 50, speed: 3),
            new AllManagersBadge
            {
                Id = 3, Name = "Managers Inc.", Description = "Hire all managers",
                MaxManagersCount = KelmConst.VehicleCount, RewardValue = 4,
            },
            new MinStatBadge
            {
                Id = 4, Name = "Treasurer", Description = "Aquire 200 coins.",
                Min = 200, StatString = "coinsAQ", DescString = "Coins earned", RewardValue = 2,
            },
            new MinStatBadge
            {
                Id = 5, Name = "Ad-dict", Description = "Watch 20 ads.",
                Min = 20, StatString = "ads_watched", DescString = "Ads watched",
                RewardType = RewardType.CoinReward, RewardValue = 5,
            },
            new MinStatBadge
            {
                Id = 6, Name = "Chicken Dinner", Description = "Win 50 times at minigames.",
                Min = 50, StatString = "slotsWon", DescString = "Games won", RewardType = RewardType.None,
            },
            new MinStatBadge
            {
                Id = 7, Name = "The Moneywright", Description = "Spend 20$ in the store",
                Min = 20, StatString = "moneySpent", DescString = "Dolars spent:", RewardType = RewardType.None,
            },
            new AllUpgradesBadge
            {
                Id = 8, Name = "Upgrade Complete", Description = "Own at least one upgrade per business", RewardValue = 2,
            },
            ShopSpeed(9, speed: 2, shopItemId: 2),
            ShopSpeed(10, speed: 4, shopItemId: 3),
            ShopSpeed(11, speed: 6, shopItemId: 4),
            ShopSpeed(12, speed: 8, shopItemId: 5),
            OfEach(13, "Tycoon Level 1", count: 100, speed: 4),
        ];
        // Level 2 asks for 200 of each business and level 49 for 4900.
        for (var level = 2; level <= LastTycoonLevel; level++)
            badges.Add(OfEach(LaterTycoonId, $"Tycoon Level {level}", count: 100 * level, speed: 2));
        // Numbering waits until the list is complete, because the position is the id: Tycoon Level
        // 2 sits at 14 and gets 1014.
        foreach (var (position, badge) in badges.Index())
            badge.SetUniqueId(FirstUniqueId + position);
        return badges;
    }

    /// <summary>
    /// The speed goes into RewardValue, with the reward type left at its default.
    /// </summary>
    private static AtLeastNGeneratorsBadge OfEach(int id, string name, int count, int speed) =>
        new() { Id = id, Name = name, Description = $"Have at least {count} of each business", N = count, RewardValue = speed };

    /// <summary>
    /// The speed given here appears in the name and description of the shop item; the badge's own
    /// boost is x2 for each of them.
    /// </summary>
    private static ShopItemBadge ShopSpeed(int id, int speed, int shopItemId) => new()
    {
        Id = id,
        Name = $"Speed x{speed}",
        Description = $"Buy a x{speed} speed increase from the shop",
        ShopItemId = shopItemId,
        RewardValue = 2,
    };
}
