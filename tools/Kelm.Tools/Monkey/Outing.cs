namespace Kelm.Tools;

/// <summary>One stretch of random play. The seed alone decides the save it starts from and all that happens.</summary>
internal sealed class Outing(int seed, int actions, StartingSaves saves, Coverage coverage)
{
    public const int Length = 2500;
    public const string TrailHeading = "\n  last: ";

    public int Seed => seed;
    public int ActionsTaken { get; private set; }

    /// <summary>Of the final save: two runs that agree in it went the same way.</summary>
    public uint Digest { get; private set; }

    public void Play()
    {
        var save = (seed % 3) switch { 0 => saves.NearTheEnd, 1 => SavedGame.None, _ => saves.Mars };
        using var sitting = new Sitting(save, seed);
        var monkey = new Monkey(sitting, new Random(seed), coverage);
        try
        {
            sitting.Launch();
            while (ActionsTaken < actions)
            {
                ActionsTaken++;
                monkey.Act();
            }

            monkey.GoHome();
            sitting.Relaunch(TimeSpan.Zero);
            sitting.Stored.RequireNumbers();
            Digest = sitting.Stored.Digest;
        }
        catch (DriverException fault)
        {
            throw new DriverException($"{fault.Message}{TrailHeading}{string.Join(" > ", monkey.LastActions)}");
        }
    }
}
