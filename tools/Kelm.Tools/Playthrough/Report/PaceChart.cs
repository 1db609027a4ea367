/*
 * Builds the SVG as text, one element per line. The longest run and the highest earnings set the
 * scales first, and the local functions X and Y turn times and powers of ten into pixels for
 * everything drawn after that. Grid and labels come before the runs, so the lines and dots lie on
 * top of them. Every run must have at least one visit.
 */
using System.Text;

namespace Kelm.Tools;

/// <summary>An SVG of the cash earned on the current planet, visit by visit, with a line for each run.</summary>
internal static class PaceChart
{
    private const int Width = 900;
    private const int Height = 440;
    private const int Margin = 56;
    /// <summary>
    /// Used in turn, so a fourth run gets the first colour again.
    /// </summary>
    private static readonly string[] Inks = ["#1f6fb2", "#d9730d", "#2e8b57"];

    public static string Draw(List<Journal> runs)
    {
        // A last visit that ends after 2.5 days gives three days on the axis.
        var days = runs.Max(run => run.Visits[^1].End.Days) + 1;
        // Rounds up to the next multiple of ten, leaving room above the highest point. A peak of
        // 23.4 gives 30, and a peak of exactly 20 gives 30 as well.
        var decades = 10 * (int)(runs.Max(run => run.Visits.Max(Decade)) / 10 + 1);
        int X(TimeSpan time) => Margin + (int)((Width - 2 * Margin) * time.TotalDays / days);
        // SVG counts y downwards, so the height is taken off the bottom edge.
        int Y(double decade) => Height - Margin - (int)((Height - 2 * Margin) * decade / decades);

        var svg = new StringBuilder();
        void Add(string element) => svg.Append(element).Append('\n');
        void Text(int x, int y, string text, string anchor = "middle", string ink = "#333") =>
            Add($"<text x='{x}' y='{y}' text-anchor='{anchor}' fill='{ink}'>{text}</text>");

        Add($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {Width} {Height}' font-family='sans-serif' font-size='13'>");
        Add($"<rect width='{Width}' height='{Height}' fill='#fff'/>");
        Text(Margin, 22, "Cash earned on the current planet, by day. A dot is a sale to investors.", "start");
        for (var decade = 0; decade <= decades; decade += 10)
        {
            Add($"<path d='M{Margin} {Y(decade)}H{Width - Margin}' stroke='#ddd'/>");
            Text(Margin - 8, Y(decade) + 4, $"1e{decade}", "end");
        }

        for (var day = 0; day < days; day++)
            Text(X(TimeSpan.FromDays(day + 0.5)), Height - Margin + 20, $"{day + 1}");
        // The planet names are placed by the first run alone, centred over its stay. Other runs
        // may have moved on at other times.
        foreach (var stay in runs[0].Visits.GroupBy(visit => visit.Planet))
            Text(X((stay.First().Start + stay.Last().End) / 2), Margin - 8, PaceTargets.PlanetNames[stay.Key]);

        foreach (var (index, run) in runs.Index())
        {
            var ink = Inks[index % Inks.Length];
            // The legend is right-aligned, with 70 units for each run. With three runs the labels
            // end at 704, 774 and 844.
            Text(Width - Margin - 70 * (runs.Count - 1 - index), 22, $"seed {run.Seed}", "end", ink);
            // Each planet gets its own line, because the cash earned there is counted per planet
            // and one line would join unrelated figures.
            foreach (var stay in run.Visits.GroupBy(visit => visit.Planet))
            {
                var points = string.Join(' ', stay.Select(visit => $"{X(visit.End)},{Y(Decade(visit))}"));
                Add($"<polyline points='{points}' fill='none' stroke='{ink}' stroke-width='2'/>");
            }

            // Dividing the sale's time by the interval and dropping the fraction gives the index
            // of its visit. Several sales in one visit share a single dot.
            foreach (var visit in run.Sales.Select(sale => run.Visits[(int)(sale.Time / Visit.Interval)]).Distinct())
                Add($"<circle cx='{X(visit.End)}' cy='{Y(Decade(visit))}' r='3.5' fill='{ink}'/>");
        }

        Add("</svg>");
        return svg.ToString();
    }

    /// <summary>
    /// Earnings below 1 count as 1, so the logarithm is never negative or infinite: 0 gives 0 and
    /// 1000 gives 3.
    /// </summary>
    private static double Decade(Visit visit) => Math.Log10(Math.Max(1, visit.Earned));
}
