/*
 * Turns one journal into a list of figures, each with its target, its value as text and whether it
 * was met. Judge yields the same figures in the same order for any journal, and the printed table
 * depends on that when it sets runs side by side. Something that never happened is passed on as
 * null, shows as "never" and misses its target.
 */
namespace Kelm.Tools;

/// <summary>The pace the game is tuned to. Day 1 is the first 24 hours.</summary>
internal static class PaceTargets
{
    /// <summary>
    /// The position is the planet's number, which the chart and the checks below use as an index.
    /// </summary>
    public static readonly string[] PlanetNames = ["Earth", "the Moon", "Mars", "the Belt", "Europa", "Titan"];

    public static IEnumerable<Figure> Judge(Journal run)
    {
        yield return Minutes("first manager", run.FirstManager, 3);
        yield return Minutes("bus", At(run.FirstOwned, KelmConst.BusId), 10);
        var wait = run.LongestWait.TotalSeconds;
        yield return new("longest wait in the first 30 minutes", "under 60 s", $"{wait:0} s", wait < 60);
        yield return Day("first sale", run.Sales.Count > 0 ? run.Sales[0].Time : null, 1, 1);
        yield return Day(PlanetNames[1], At(run.Arrivals, 1), 1, 2);
        // From the third planet on, the target is the time since the previous arrival. If either
        // arrival is missing the difference is null, which fails the range check.
        for (var planet = 2; planet < KelmConst.PlanetCount; planet++)
        {
            var days = (At(run.Arrivals, planet) - At(run.Arrivals, planet - 1))?.TotalDays;
            var after = days is null ? "never" : $"{days:0.0} days";
            yield return new(PlanetNames[planet], "2 to 5 days later", after, days is >= 2 and <= 5);
        }

        yield return Day("the win", run.Win, 14, 28);

        // One visit without a good buy is enough to miss this target. A journal without visits
        // would throw here.
        var fewest = run.Visits.Min(visit => visit.GoodBuys);
        yield return new("good buys in the poorest visit", "at least 1", $"{fewest}", fewest > 0);
        // Ids below the vehicle count are vehicles, and the other generators are left out of the
        // count.
        yield return All("vehicles owned", run.FirstOwned.Keys.Count(id => id < KelmConst.VehicleCount), KelmConst.VehicleCount);
        yield return All(
            "vehicles that were the best buy", run.BestBuys.Count(id => id < KelmConst.VehicleCount), KelmConst.VehicleCount);
        // A planet without a sale still gets its 0 in the list, so the smallest entry reveals it.
        int[] sales = [.. PlanetNames.Select((_, planet) => run.Sales.Count(sale => sale.Planet == planet))];
        yield return new("sales by planet", "at least 1 each", string.Join(' ', sales), sales.Min() > 0);

        // Eight vehicles need research on each planet, less the teleporter before Mars.
        var research = 8 * KelmConst.PlanetCount - KelmConst.MarsId;
        yield return All(
            "research paid with free coins", run.Researched.Count(each => each.Generator < KelmConst.VehicleCount), research);
        // A NaN fails this comparison just as infinity does, so either one shows up as a miss.
        yield return new("largest amount", "finite", $"{run.LargestAmount:0.0e0}", run.LargestAmount < CurrencyInfo.MaxValue);
        yield return new("tutorial steps left", "none", $"{run.LessonsLeft.Count}", run.LessonsLeft.Count == 0);
        yield return new("errors and dead ends", "none", run.Failure is null ? "0" : "1", run.Failure is null);
    }

    /// <summary>
    /// Null keeps an absent entry apart from time zero, which would pass as an event at launch.
    /// </summary>
    private static TimeSpan? At(Dictionary<int, TimeSpan> times, int key) => times.TryGetValue(key, out var time) ? time : null;

    /// <summary>
    /// The limit is exact while the text drops fractions of a second. With a limit of 3, a time of
    /// 3 minutes and 0.5 seconds prints as 3:00 and still misses.
    /// </summary>
    private static Figure Minutes(string name, TimeSpan? time, int most) => new(
        name,
        $"within {most} minutes",
        time is { } at ? $"{(int)at.TotalMinutes}:{at.Seconds:00}" : "never",
        time?.TotalMinutes <= most);

    /// <summary>
    /// Whole days elapsed plus one give the day's number, so 30 hours after the launch is day 2.
    /// Both ends of the range are included.
    /// </summary>
    private static Figure Day(string name, TimeSpan? time, int first, int last) => new(
        name,
        first == last ? $"day {first}" : $"day {first} to {last}",
        time is { } at ? $"day {at.Days + 1} ({at.TotalHours:0} h)" : "never",
        time?.Days + 1 >= first && time?.Days + 1 <= last);

    private static Figure All(string name, int count, int all) => new(name, $"all {all}", $"{count}", count == all);

    public sealed record Figure(string Name, string Target, string Value, bool IsMet);
}
