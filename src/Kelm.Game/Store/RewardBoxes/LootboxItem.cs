/*
 * Describes one reward: its look, its rarity and what is granted. The values are fixed at creation
 * except DescText, which a cash share gets only when it is granted.
 */
namespace Kelm.Game.Store;

/// <summary>Something that a box may hold.</summary>
public sealed class LootboxItem
{
    public const int AllGenerators = -1;

    public Sprite? Icon { get; init; }
    public Rarity Rarity { get; init; }
    public string DescText { get; set; } = "";
    public int TargetGenerator { get; init; } = AllGenerators;
    public LootboxRewardType RewardType { get; init; }
    public double RewardValue { get; init; }

    /// <summary>The coins of <see cref="LootboxRewardType.CoinsAndBalance"/>.</summary>
    public double RewardValue2 { get; init; }

    /// <summary>
    /// A shallow copy is enough: DescText can then differ per copy, while the icon is shared.
    /// </summary>
    public LootboxItem Copy() => (LootboxItem)MemberwiseClone();
}

public enum LootboxRewardType
{
    Coins = 0,
    Generators = 1,
    ProfitUpgrade = 2,
    SpeedUpgrade = 3,
    Manager = 4,
    Investors = 5,
    Balance = 6,
    CoinsAndBalance = 7,
    PercentBalance = 8,
}
