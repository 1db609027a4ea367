/*
 * Rolls a rarity by fixed chances and maps each rarity to its colour.
 */
namespace Kelm.Game.Store;

public static class RarityHelper
{
    // Thresholds on one roll, so the chances are 1 % legendary, 8 % epic, 1 % rare.
    private const float LegendaryWeight = 0.01f;
    private const float EpicWeight = 0.09f;
    private const float RareWeight = 0.1f;

    /// <summary>
    /// The arms are tested from the top, so the thresholds must rise: a roll of 0.005 is Legendary,
    /// 0.05 Epic, 0.095 Rare and 0.5 Common.
    /// </summary>
    public static Rarity GetWeightedRarity() => Rng.Value switch
    {
        <= LegendaryWeight => Rarity.Legendary,
        <= EpicWeight => Rarity.Epic,
        <= RareWeight => Rarity.Rare,
        _ => Rarity.Common,
    };

    public static Color GetRarityColor(Rarity rarity) => rarity switch
    {
        Rarity.Rare => StorePalette.Rare,
        Rarity.Epic => StorePalette.Epic,
        Rarity.Legendary => StorePalette.Legendary,
        _ => StorePalette.Common,
    };
}
