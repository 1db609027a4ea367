/*
 * Runs the benchmark as a parent process that starts each trial as a child of the same program,
 * through Readings. The children work on copies of one prepared save and report named values,
 * whose medians become the table's figures. Every reading a figure uses must be collected before
 * the table is built. The exit code is 0 when each figure is met and 1 when one is missed.
 */
using Kelm.Desktop;

namespace Kelm.Tools;

/// <summary>Measures the game in its real window against floors taken in the same run, and fails on a missed figure.</summary>
internal static class Bench
{
    private const int Launches = 9;
    private const int Tours = 3;
    /// <summary>
    /// Kept apart from the ordinary first-frame readings, so that launches without the stored
    /// splash do not shift their median.
    /// </summary>
    private const string FirstLaunch = "first launch";

    /// <summary>
    /// Without arguments, the whole benchmark. With "screens" alone, only its tours of the screens. With a trial's name
    /// and a data folder, that trial in this process.
    /// </summary>
    public static int Run(string[] args)
    {
        // This is the child's way in. It must come before the save is made, or each trial would
        // build one of its own.
        if (args is [var trial, var folder])
            return Trials.Run(trial, folder);

        using var save = new BenchSave();
        var readings = new Readings();
        if (args is [Trials.Screens])
        {
            // No limits are checked on this path, so it returns 0 once the tours succeed.
            Tour(readings, save);
            return 0;
        }

        // A player's folder holds what the last launch left for the next, such as the splash's pixels.
        new Readings().Collect(Trials.FirstFrame, save.Folder);
        // The three kinds of launch take turns, so a machine that slows down during the run
        // affects them alike. Each gets a fresh copy, untouched by the launch before.
        for (var i = 0; i < Launches; i++)
        {
            readings.Collect(Trials.EmptyWindow, save.Copy());
            readings.Collect(Trials.FirstFrame, save.Copy());
            readings.Collect(Trials.FirstFrame, save.Copy(except: Splash.FileName), keptAs: FirstLaunch);
        }
        Tour(readings, save);
        readings.Collect(Trials.Play, save.Copy());

        // Printed for information only: it is not among the figures and cannot fail the run.
        Console.WriteLine(
            $"The very first launch, which draws the splash: {readings[FirstLaunch]:0.##} ms, "
            + $"{readings[FirstLaunch] / readings[Trials.EmptyWindow]:0.00} × the empty window.\n");
        var figures = FiguresOf(readings).ToList();
        Console.WriteLine("| figure | measured | floor | ratio | reach | |\n|---|---|---|---|---|---|");
        figures.ForEach(Console.WriteLine);
        return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }

    /// <summary>
    /// Each tour is a new process, because a screen opens for the first time only once in each. The
    /// printed times are medians over the tours.
    /// </summary>
    private static void Tour(Readings readings, BenchSave save)
    {
        for (var i = 0; i < Tours; i++)
            readings.Collect(Trials.Screens, save.Copy());
        var screens = readings.Under(ScreenTour.Prefix).Select(screen => $"{screen.Name} {screen.Value:0.0}");
        Console.WriteLine(
            $"Opening each screen, in ms: {string.Join(", ", screens)}; the floor {readings["tour floor"]:0.00}.\n");
    }

    /// <summary>
    /// The number after the unit is a multiple of the floor when one follows, and otherwise a limit
    /// in that unit. With a floor of 2 ms, a limit of 3 allows 6 ms; the allocation limit is 2048
    /// bytes outright.
    /// </summary>
    private static IEnumerable<Figure> FiguresOf(Readings read)
    {
        yield return new("a whole frame, median", read["frame"], "ms", 3, read["floor"]);
        yield return new("a whole frame, 99th percentile, scrolling and buying", read["busy frame"], "ms", 8, read["busy floor"]);
        yield return new("the game's update alone", read["update"], "ms", 0.5, read["floor"]);
        yield return new("a unit purchase, with its saves", read["purchase"], "ms", 1, read["purchase floor"]);

        // The slowest screen is picked by its median over the tours, so one slow opening does not
        // decide it.
        var (slowest, time) = read.Under(ScreenTour.Prefix).MaxBy(screen => screen.Value);
        yield return new($"opening the slowest screen ({slowest})", time, "ms", 20, read["tour floor"]);
        yield return new("launch to the first frame", read[Trials.FirstFrame], "ms", 2, read[Trials.EmptyWindow]);
        yield return new("catching up 30 days", read["30 days"], "ms", 2, read["one minute"]);
        yield return new("allocation in a steady frame, mean", read["allocation"], "bytes", 2048);
        yield return new("memory, at its peak", read["peak memory"], "MB", 250);
        yield return new(
            "memory, last 10 of 50 reloads against the second 10", read["late memory"], "MB", 1.05, read["early memory"]);
        yield return new("live objects, likewise", read["late heap"], "MB", 1.05, read["early heap"]);
        yield return new("processor while minimised", read["minimised"], "%", 1);
    }
}
