/*
 * Breaks the surroundings of a running game on request and puts them right again later. FailVideos
 * and FailServer start a countdown that Tick runs down, one call at a time, until Mend. Quit and
 * Kill end the game and share ComeBack, which lets time pass and launches again. A failure of the
 * tables is only stored at first: the Prepare handler applies it to the next game and then clears
 * it.
 */
namespace Kelm.Tools;

/// <summary>What happens around the game: absences, wrong clocks, bad networks and ended processes.</summary>
internal sealed class Mishaps
{
    private static readonly string[] Paths = [LocalServers.TimePath, PromoServer.Path, .. BalanceServer.Paths];

    // The causes that a failed table request logs.
    private static readonly string[] FailedRequestLines =
        ["HTTP 503", "cannot connect", "not a token of three parts", "signature is wrong"];

    private readonly Sitting sitting;
    private readonly Random random;
    private Action<LocalServers>? tableFailure;
    private bool isLaunchFailing;
    private int actionsUntilMended;

    public Mishaps(Sitting sitting, Random random)
    {
        (this.sitting, this.random) = (sitting, random);
        sitting.Prepare += game =>
        {
            // Set before the failure is cleared, because the log filter in FailServer reads this
            // field later, when an error arrives.
            isLaunchFailing = tableFailure is not null;
            tableFailure?.Invoke(game.StandIns.Servers);
            tableFailure = null;
        };
    }

    private GameDriver Game => sitting.Game;

    public void Tick()
    {
        // The count runs on below zero, so it mends once, and a newer failure replaces what was
        // left of an older one's time.
        if (--actionsUntilMended == 0)
            Mend();
    }

    public void Mend()
    {
        var servers = Game.StandIns.Servers;
        servers.FailingPaths.Clear();
        servers.ForgedPaths.Clear();
        servers.IsOffline = false;
        Game.StandIns.Videos.IsAvailable = true;
    }

    public void BeAway()
    {
        Game.Host.SetMinimised(true);
        Game.Step(Absence().TotalSeconds);
        Game.Host.SetMinimised(false);
    }

    public void Sleep() => Game.Step(PlatformHost.SleepGapSeconds + Absence().TotalSeconds);

    /// <summary>
    /// Only the clock jumps, forwards or backwards; no time is stepped through.
    /// </summary>
    public void ChangeClock() => Game.Clock.Now += Absence() * (random.Next(2) == 0 ? -1 : 1);

    public void FailVideos()
    {
        Game.StandIns.Videos.IsAvailable = false;
        actionsUntilMended = random.Next(10, 120);
    }

    /// <summary>Fails the servers for a while now, and some of the tables at the next launch.</summary>
    public void FailServer()
    {
        var servers = Game.StandIns.Servers;
        var forges = random.Next(2) == 0;
        string[] tables = [.. BalanceServer.Paths.Where(_ => random.Next(2) == 0)];
        tableFailure = next => (forges ? next.ForgedPaths : next.FailingPaths).UnionWith(tables);
        (forges ? servers.ForgedPaths : servers.FailingPaths).UnionWith(Paths);
        servers.IsOffline = random.Next(3) == 0;
        actionsUntilMended = random.Next(5, 60);
        Game.ExpectError(entry =>
            isLaunchFailing && !Game.Tables.IsLoaded && FailedRequestLines.Any(entry.Message.Contains));
    }

    public void Quit()
    {
        Game.Quit();
        ComeBack();
    }

    public void Kill()
    {
        sitting.Kill();
        ComeBack();
    }

    private void ComeBack()
    {
        // Read before a launch that may be abandoned, and handed to the last launch whatever was
        // stored in between.
        var left = sitting.Stored;
        Game.Clock.Now += Absence();

        // Some launches are given up while they are loading.
        if (random.Next(4) == 0)
        {
            sitting.Start();
            Game.Frames(random.Next(50));
            if (random.Next(2) == 0)
                Game.Quit();
            else
                sitting.Kill();
        }

        sitting.Launch(left);
    }

    /// <summary>
    /// Seconds are as likely as days: a draw of 0.5 gives the root of 3,456,000 seconds, about 31
    /// minutes.
    /// </summary>
    private TimeSpan Absence() => TimeSpan.FromSeconds(random.Spread(1, TimeSpan.FromDays(40).TotalSeconds));
}
