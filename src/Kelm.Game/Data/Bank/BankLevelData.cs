/*
 * Pairs the bank level record used by the game with the raw row it is read from; Load copies one
 * into the other.
 */
namespace Kelm.Game.Data;

/// <summary>A bank level makes <paramref name="Profit"/> coins every <paramref name="ProfitInterval"/> seconds.</summary>
public sealed record BankLevelData(int Level, int LevelPriceCoins, float Profit, float ProfitInterval)
{
    /// <summary>
    /// Seconds per coin: a profit of 4 every 60 seconds gives 15. A zero profit yields infinity,
    /// not an exception, as this is float division.
    /// </summary>
    public float TimeOfProfitOneCoin => ProfitInterval / Profit;

    public static BankLevelData Load(BankLevelJsonData row) =>
        new(row.level, row.levelPriceCoins, row.profit, row.profitInterval);

    public override string ToString() =>
        $"level => {Level}, level price => {LevelPriceCoins}, profit => {Profit}, profit interval => {ProfitInterval}";
}

public sealed class BankLevelJsonData
{
    public int level;
    public int levelPriceCoins;
    public float profit;
    public float profitInterval;
}
