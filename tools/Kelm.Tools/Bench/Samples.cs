/*
 * Nearest-rank statistics: a result is one of the samples, never an average of two.
 */
namespace Kelm.Tools;

internal static class Samples
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Median<T>(this IEnumerable<T> items, Func<T, double> value) => items.Select(value).Median();

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Of 4 values, the 50th percentile is index 1. An empty sequence throws.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
