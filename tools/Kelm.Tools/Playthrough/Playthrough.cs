/*
 * Runs the scripted player once for each seed and reports on the results. Each run fills its own
 * journal, and the printouts and the chart read the journals only after all the runs have ended.
 */
namespace Kelm.Tools;

/// <summary>Plays the whole game with a scripted player and holds its pace against the targets.</summary>
internal static class Playthrough
{
    private const int MostThreads = 3;

    /// <summary>
    /// Returns 0 when every target is met in every run, 1 when one is missed and 2 for an unknown
    /// argument.
    /// </summary>
    public static int Run(string[] args)
    {
        List<int> seeds = [];
        string? chart = null;
        var listsVisits = false;
        for (var i = 0; i < args.Length; i++)
        {
            // Any bare number is a seed, and the word --seed is simply passed over. A --chart with
            // no path after it is refused.
            if (args[i] == "--visits")
                listsVisits = true;
            else if (args[i] == "--chart" && i + 1 < args.Length)
                chart = args[++i];
            else if (int.TryParse(args[i], out var seed))
                seeds.Add(seed);
            else if (args[i] != "--seed")
                return Refuse(args[i]);
        }

        // Without seeds there is one run, with seed 1.
        var journals = (seeds.Count > 0 ? seeds : [1]).ConvertAll(seed => new Journal(seed));
        Parallel.ForEach(journals, new ParallelOptions { MaxDegreeOfParallelism = MostThreads }, ScriptedPlayer.Play);

        if (listsVisits)
            journals.ForEach(Printout.Visits);
        if (chart is not null)
            File.WriteAllText(chart, PaceChart.Draw(journals));
        return Printout.Targets(journals) ? 0 : 1;
    }

    private static int Refuse(string argument)
    {
        Console.Error.WriteLine($"playthrough does not know {argument}");
        return 2;
    }
}
