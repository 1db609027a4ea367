/*
 * Writes the results to the console. Targets prints the table that compares the runs, then a few
 * lines on each, and its return value becomes the verdict of the whole tool. Visits prints one
 * run's details, a line for each visit.
 */
using static System.Console;

namespace Kelm.Tools;

internal static class Printout
{
    /// <summary>Prints a Markdown table with a column for each run, and says whether every target was met.</summary>
    public static bool Targets(List<Journal> runs)
    {
        // Judge works lazily, so ToList evaluates each run once and lets the rows be read by
        // index.
        var columns = runs.ConvertAll(run => PaceTargets.Judge(run).ToList());
        Row("figure", "target", runs.Select(run => $"seed {run.Seed}"));
        Row("---", "---", runs.Select(_ => "---"));
        // The first run supplies the names and targets, and the others are matched by position
        // alone. A figure that is yielded only for some runs would shift their columns.
        foreach (var (row, figure) in columns[0].Index())
            Row(figure.Name, figure.Target, columns.Select(column => column[row].Value + (column[row].IsMet ? "" : " MISSED")));

        WriteLine();
        foreach (var run in runs)
        {
            var purchases = string.Join(", ", run.CoinPurchases.Select(kind => $"{kind.Value} {kind.Key}"));
            WriteLine($"Seed {run.Seed}: {run.GoodsOwned} status goods; {run.CoinsEarned} coins earned; bought {purchases}.");
            if (run.LessonsLeft.Count > 0)
                WriteLine($"  Tutorial steps left: {string.Join(", ", run.LessonsLeft)}");
            if (run.Failure is not null)
                WriteLine($"  Stopped at {run.Failure}");
        }

        // A single missed figure in any run makes the result false.
        return columns.TrueForAll(column => column.TrueForAll(figure => figure.IsMet));
    }

    public static void Visits(Journal run)
    {
        // Sorted by generator id, so the minutes need not rise along the line.
        var firsts = run.FirstOwned.OrderBy(first => first.Key).Select(first => $"{first.Key}: {first.Value.TotalMinutes:0}");
        WriteLine($"Seed {run.Seed}. Minutes to each generator: {string.Join(", ", firsts)}");
        foreach (var visit in run.Visits)
        {
            // A sale belongs to the visit whose interval contains its time, the same rule the
            // chart uses for its dots.
            var sales = run.Sales.Count(sale => (int)(sale.Time / Visit.Interval) == visit.Number);
            WriteLine(
                $"{visit.Number,3} planet {visit.Planet}, earned {visit.Earned:0.0e0}, {visit.Income:0.0e0}/s, sales {sales}, "
                + $"good buys {visit.GoodBuys}, {visit.Summary}");
        }

        WriteLine();
    }

    /// <summary>
    /// The widths only pad. A longer text is printed in full and pushes its row out of line, but
    /// the table stays valid Markdown.
    /// </summary>
    private static void Row(string name, string target, IEnumerable<string> values) =>
        WriteLine($"| {name,-36} | {target,-17} |{string.Concat(values.Select(value => $" {value,-15} |"))}");
}
