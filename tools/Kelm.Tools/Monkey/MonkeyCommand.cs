/*
 * Runs random outings and then damage cases on a few threads, and reports what failed. Play and
 * FeedDamage each build a list of jobs for RunAll, which turns any exception into an entry in the
 * shared failures queue together with the arguments that repeat it. Run prints that queue only
 * after both are done, grouped by cause, and makes the exit code from it.
 */
using System.Collections.Concurrent;

namespace Kelm.Tools;

/// <summary>Plays at random, then feeds the game damaged records and replies. Fails on anything that breaks it.</summary>
internal sealed class MonkeyCommand(MonkeyOptions options)
{
    private const int Threads = 3;

    /// <summary>
    /// Concurrent, because jobs on several threads add to it.
    /// </summary>
    private readonly ConcurrentQueue<(string Repeat, Exception Fault)> failures = new();
    private readonly Coverage coverage = new();
    private readonly StartingSaves saves = new();

    /// <summary>
    /// Returns 0 without failures, 1 with some, and 2 for arguments that cannot be read.
    /// </summary>
    public static int Run(string[] args)
    {
        if (MonkeyOptions.Parse(args) is { } options)
            return new MonkeyCommand(options).Run();

        Console.Error.WriteLine("monkey [--actions N] [--seed N] [--damage NAME]");
        return 2;
    }

    private int Run()
    {
        if (options.Damage is null)
            Play();
        FeedDamage();

        // Sorted first, so that the report does not depend on which thread finished when. Gist
        // keeps letters only, so "from 12 to 7" and "from 30 to 4" fall into one group.
        foreach (var group in failures.OrderBy(each => each.Repeat, StringComparer.Ordinal).GroupBy(each => Gist(each.Fault)))
        {
            var fault = group.First().Fault;
            Console.WriteLine($"\nFAILED {group.Count()} time(s): {(fault is DriverException ? fault.Message : fault)}");
            foreach (var (repeat, _) in group.Take(5))
                Console.WriteLine($"  repeat with: monkey {repeat}");
        }

        Console.WriteLine($"{failures.Count} failures");
        return failures.IsEmpty ? 0 : 1;
    }

    // Failures with one cause differ only in their numbers and in what led up to them.
    private static string Gist(Exception fault) =>
        string.Concat(fault.Message.Split(Outing.TrailHeading)[0].Take(300).Where(char.IsLetter));

    private void Play()
    {
        // 6000 actions make outings of 2500, 2500 and 1000 with consecutive seeds. As none is
        // longer than Outing.Length, a failed one can be repeated alone by its own seed and count.
        var outings = Enumerable.Range(0, options.Actions).Chunk(Outing.Length)
            .Select((actions, index) => new Outing(options.Seed + index, actions.Length, saves, coverage))
            .ToList();
        RunAll(outings, outing => outing.Play(), outing => $"--seed {outing.Seed} --actions {outing.ActionsTaken}");

        coverage.Print();
        // A shorter run is not expected to reach everything.
        if (options.IsFullRun && coverage.Unreached is { Count: > 0 } unreached)
            failures.Enqueue(($"--seed {options.Seed}", new DriverException($"Never reached {string.Join(", ", unreached)}.")));

        // Taken in list order, not in order of finishing, so that threads cannot change it.
        var digest = outings.Aggregate(0u, (sum, outing) => sum * 31 + outing.Digest);
        var taken = outings.Sum(outing => outing.ActionsTaken);
        Console.WriteLine($"{taken} actions in {outings.Count} outings, digest {digest:x8}");
    }

    private void FeedDamage()
    {
        List<DamageCase> all =
        [
            .. DamagedRecord.All(saves.Mars),
            .. DamagedField.All(new UndamagedTwin(saves)),
            .. DamagedField.All(new UndamagedTwin(saves, UndamagedTwin.Away)),
            .. DamagedReply.All(saves.Mars),
            .. DamagedProfile.All(saves.Mars),
        ];
        // The name is a prefix and may choose several cases.
        var chosen = options.Damage is { } name
            ? all.FindAll(each => each.Name.StartsWith(name, StringComparison.Ordinal))
            : Share(all);
        // A small share may rightly be empty, but a name that matches nothing is a failure.
        if (chosen.Count == 0 && options.Damage is not null)
            failures.Enqueue(("--damage \"\"", new DriverException($"No damage is named {options.Damage}.")));

        RunAll(chosen, damage => damage.Try(),
            damage => $"--damage \"{damage.Name}\"");
        // Replies are counted as the remainder, so a new kind of case must be subtracted too.
        var records = chosen.Count(each => each is DamagedRecord);
        var fields = chosen.Count(each => each is DamagedField);
        var profiles = chosen.Count(each => each is DamagedProfile);
        Console.WriteLine(
            $"{records} damaged records, {fields} damaged values, {profiles} damaged profiles and {chosen.Count - records - fields - profiles} damaged replies, of {all.Count} in all");
    }

    // A short run tries as small a share of the damage.
    private List<DamageCase> Share(List<DamageCase> all)
    {
        var random = new Random(options.Seed);
        // With 21,000 actions about one case in ten is kept; from FullRun upwards, all are.
        return all.FindAll(_ => random.Next(MonkeyOptions.FullRun) < options.Actions);
    }

    private void RunAll<T>(List<T> jobs, Action<T> run, Func<T, string> repeat) =>
        Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), new() { MaxDegreeOfParallelism = Threads }, job =>
        {
            try
            {
                run(job);
            }
            catch (Exception fault)
            {
                // The arguments are made only now, when an outing's ActionsTaken already includes
                // the action that failed.
                failures.Enqueue((repeat(job), fault));
            }
        });
}
