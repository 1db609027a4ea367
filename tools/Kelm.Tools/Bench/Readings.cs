using System.Diagnostics;

namespace Kelm.Tools;

/// <summary>
/// What the trials measured, by name. Each trial gets a process of its own, so that it starts as cold as the game.
/// </summary>
internal sealed class Readings
{
    private readonly Dictionary<string, List<double>> byName = [];

    /// <summary>The median over the trials that reported it.</summary>
    public double this[string name] => byName[name].Median();

    /// <summary>Called in a trial's process.</summary>
    public static void Report(string name, double value) => Console.WriteLine($"{name}\t{value}");

    public IEnumerable<(string Name, double Value)> Under(string prefix) =>
        byName.Keys.Where(name => name.StartsWith(prefix)).Select(name => (name[prefix.Length..], this[name]));

    /// <summary>Runs a trial. The time from its start to its first line is kept under the trial's name or that given.</summary>
    public void Collect(string trial, string folder, string? keptAs = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Readings).Assembly.GetName().Name!);
        var start = new ProcessStartInfo(program, ["bench", trial, folder]) { RedirectStandardOutput = true };

        // The sound is mixed as usual, with or without a device, and is not heard.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var surface = process.StandardOutput.ReadLine();
        Add(keptAs ?? trial, watch.Elapsed.TotalMilliseconds);
        if (trial == Trials.Play)
            Console.WriteLine($"Drawing with {surface}, on {Environment.ProcessorCount} cores.");

        while (process.StandardOutput.ReadLine()?.Split('\t') is [var name, var value])
            Add(name, double.Parse(value));
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new DriverException($"The trial \"{trial}\" failed.");
    }

    private void Add(string name, double value)
    {
        byName.TryAdd(name, []);
        byName[name].Add(value);
    }
}
