/*
 * Starts a coroutine for "sound" or "typedboost", so the command itself returns while the try-out
 * goes on over later frames. Both coroutines report to the console and to the log as they go.
 */
namespace Kelm.Game.Console;

/// <summary>Timed try-outs of the sounds and of boosts by source.</summary>
public sealed class TestCommand : Command
{
    /// <summary>
    /// The boosts are added and removed by this one source, so RemoveBoosts needs none of their
    /// ids.
    /// </summary>
    private const BoostSourceType Source = BoostSourceType.CoinUpgrade;

    protected override void Execute(string line, IConsoleService console)
    {
        if (SubWord == "sound")
            Services.RunCoroutine(PlayEverySound(console));
        else if (SubWord == "typedboost")
            Services.RunCoroutine(AddAndRemoveBoosts(console));
    }

    private static IEnumerable<Wait> PlayEverySound(IConsoleService console)
    {
        foreach (var sound in Enum.GetValues<SoundName>())
        {
            Services.SoundService.PlayOneShot(sound);
            console.AddOutput($"playing sound => {sound.ClipName()}", ConsoleTextColor.Fuchsia, isDuplicateAtLog: true);
            // The wait follows each sound, so ten sounds would take about 20 seconds.
            yield return Wait.Seconds(2);
        }
    }

    private static IEnumerable<Wait> AddAndRemoveBoosts(IConsoleService console)
    {
        void Report(string text) => console.AddOutput(text, ConsoleTextColor.Yellow, isDuplicateAtLog: true);

        Report("adding typed boosts");
        Report($"boosts added: {AddBoosts()}");
        Report("wait 3 sec");
        yield return Wait.Seconds(3);
        Report("try remove boosts");
        Report($"boosts removed: {GenerationSrv.RemoveBoosts(Source)}");
    }

    /// <summary>
    /// Counts the boosts handed over, not those the generators kept. With 4 active generators a
    /// pass counts 2 + 4 × 2 = 10, so three passes return 30.
    /// </summary>
    private static int AddBoosts()
    {
        // Makes a new id at each call, so the boosts differ in id though they share a source.
        static BoostInfo Lasting() => BoostInfo.CreatePersist(Rng.NewGuid().ToString(), 2, Source);

        var generators = GenerationSrv.Generators;
        var count = 0;
        for (var pass = 0; pass < 3; pass++)
        {
            generators.AddProfitBoost(Lasting());
            generators.AddTimeBoost(BoostInfo.CreateTemp(Rng.NewGuid().ToString(), 2, Source));
            count += 2;
            foreach (var generator in generators.ActiveGenerators)
            {
                generator.AddProfitBoost(Lasting());
                generator.AddTimeBoost(Lasting());
                count += 2;
            }
        }

        return count;
    }
}
