/*
 * Met when a statistic, named by StatString, reaches Min.
 */
namespace Kelm.Game.Profile;

public sealed class MinStatBadge : Badge
{
    public string StatString { get; init; } = "";
    public string DescString { get; init; } = "";
    public int Min { get; init; }

    /// <summary>
    /// Progress is capped at the goal, so 250 of 200 reads 200/200.
    /// </summary>
    public override string ObjectiveText => $"{DescString}: {Math.Round(Math.Min(Statistic, Min), 2)}/{Min}";

    /// <summary>
    /// StatsCollector is asked only when KelmUtils has no value for the name.
    /// </summary>
    private double Statistic =>
        KelmUtils.GetBadgeObjectiveValue(StatString).TryGet(out var count) ? count : StatsCollector.Instance[StatString];

    public override bool Check() => Statistic >= Min;
}
