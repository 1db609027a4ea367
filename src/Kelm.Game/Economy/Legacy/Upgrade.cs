namespace Kelm.Game.Economy;

/// <summary>An upgrade of the older screens, bought level by level.</summary>
public sealed class Upgrade : Component
{
    public int GeneratorIdToUpgrade { get; init; }
    public double[] Cost { get; init; } = [];
    public string[] Names { get; init; } = [];
    public string OverflowName { get; init; } = "";
    public UpgradeType UpgradeType { get; init; }
    public CostType CostType { get; init; }
    public int ProfitMultiplier { get; init; }
    public int TimeMultiplier { get; init; }

    /// <summary>The price after <paramref name="count"/> levels. Past the table, the last price repeats.</summary>
    public double CalculateCost(int count) => Cost.Length > 0
        ? Cost[Math.Min(count, Cost.Length - 1)]
        : throw new InvalidOperationException($"The upgrade of generator {GeneratorIdToUpgrade} has no prices.");
}
