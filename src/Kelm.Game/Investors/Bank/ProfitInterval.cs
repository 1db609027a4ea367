namespace Kelm.Game.Investors;

/// <summary>A bank level's earnings as whole coins in whole hours, for showing.</summary>
public readonly record struct ProfitInterval(int Profit, int Interval)
{
    private const int MaxDoublings = 10;

    /// <summary>The hours in words.</summary>
    public string IntervalText =>
        Interval == 1 ? "fmt_hour_1".GetLocalizedString() : "fmt_hour_several".GetLocalizedString().Format(Interval);

    /// <summary>Doubles profit and interval until the profit is whole, at most <paramref name="doublings"/> times.</summary>
    public static ProfitInterval Doubled(float profit, int seconds, int doublings)
    {
        for (var i = 0; i < doublings && !profit.IsWhole(); i++)
            (profit, seconds) = (2 * profit, 2 * seconds);
        return new((int)profit, TimeSpan.FromSeconds(seconds).Hours);
    }

    public static ProfitInterval AdjustProfitInterval(float profit, int seconds) =>
        Doubled(profit, seconds, MaxDoublings).AdjustedByGCD();

    public ProfitInterval AdjustedByGCD()
    {
        var divisor = Math.Max(1, (int)BigInteger.GreatestCommonDivisor(Profit, Interval));
        return new(Profit / divisor, Interval / divisor);
    }
}
