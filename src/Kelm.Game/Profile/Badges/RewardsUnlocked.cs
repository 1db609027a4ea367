namespace Kelm.Game.Profile;

/// <summary>The statistic that counts the rewards of badges, achievements, boxes and minigames.</summary>
public static class RewardsUnlocked
{
    private const string Statistic = "rewardsUNlocked";

    public static double Count => StatsCollector.Instance[Statistic];

    public static void Add() => StatsCollector.Instance[Statistic] += 1;
}
