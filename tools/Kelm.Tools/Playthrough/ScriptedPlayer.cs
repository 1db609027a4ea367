/*
 * Plays the game by itself, visit after visit, until the journal records a win or something
 * throws. Play starts a seeded game and hands it to PlayVisits, which opens a Visit, relaunches
 * the game at that visit's start time and calls TakeTurn until the visit's time is up. The
 * errands, the bookkeeper and the loop share one Seat, so they see the same clock, current visit
 * and Company snapshot.
 */
namespace Kelm.Tools;

/// <summary>Plays 45 minutes from an empty store, then ten minutes every eight hours, up to the final flight.</summary>
internal sealed class ScriptedPlayer
{
    private const int MostDaysOnAPlanet = 9;

    // A click takes two frames, which is about as fast as a person goes on for minutes.
    private const double FrameSeconds = 0.2;

    private readonly Seat seat;
    private readonly Bookkeeper bookkeeper;
    private readonly TutorialErrand tutorial;
    private readonly PopupErrand popups;
    /// <summary>
    /// Several errands hold others from this list, such as the coin errand with tiles, staff,
    /// upgrades and bank, so they are built once and the same instances are passed on.
    /// </summary>
    private readonly IErrand[] errands;

    private ScriptedPlayer(GameDriver game, Journal journal)
    {
        seat = new Seat(game, journal);
        bookkeeper = new Bookkeeper(seat);
        tutorial = new TutorialErrand(seat);
        popups = new PopupErrand(seat);
        var goods = new GoodsErrand(seat);
        var tiles = new TileErrand(seat);
        var upgrades = new UpgradeErrand(seat);
        var staff = new StaffErrand(seat);
        var bank = new BankErrand(seat);

        // In order of urgency: the first that has something to do gets the turn.
        errands =
        [
            bank,
            new BoxErrand(seat),
            new ShipErrand(seat),
            new PlanetErrand(seat, goods),
            new InvestorErrand(seat, goods),
            goods,
            new BoostErrand(seat),
            new CoinErrand(seat, tiles, staff, upgrades, bank),
            upgrades,
            staff,
            tiles,
        ];
    }

    public static void Play(Journal journal)
    {
        using var game = GameDriver.NewGame(new() { Seed = journal.Seed, Tutorial = true });
        game.FrameSeconds = FrameSeconds;
        try
        {
            // The game is disposed only after the catch block, so it can still give a picture of
            // the moment of failure. Visits.Count includes the current visit, so a failure in
            // visit number 0 reads "visit 1".
            new ScriptedPlayer(game, journal).PlayVisits();
        }
        catch (DriverException failure)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"kelm-playthrough-{journal.Seed}.png");
            journal.Failure = $"visit {journal.Visits.Count}: {failure.Message} (see {picture})";
            game.Screenshot(picture);
        }
    }

    private void PlayVisits()
    {
        for (var number = 0; seat.Journal.Win is null; number++)
        {
            var visit = new Visit(number);
            // Must come before the relaunch and the turns: Seat.Visit is the journal's last entry,
            // and SecondsLeft is counted to its end.
            seat.Journal.Visits.Add(visit);
            if (number > 0)
                seat.Game.Relaunch(after: visit.Start - seat.Now);

            using (bookkeeper.Watch())
            {
                while (seat.SecondsLeft > 0 && seat.Journal.Win is null)
                    TakeTurn();
            }

            bookkeeper.CloseVisit();
            // A planet without a recorded arrival counts from time zero, the start of the game.
            // The exception ends in Play's catch as the journal's failure.
            if ((seat.Now - seat.Journal.Arrivals.GetValueOrDefault(seat.Planet)).TotalDays > MostDaysOnAPlanet)
                throw new DriverException($"The company is stuck on {PaceTargets.PlanetNames[seat.Planet]}.");
        }
    }

    private void TakeTurn()
    {
        if (tutorial.Run() || popups.Run())
            return;

        var before = seat.Now;
        seat.Look();
        // Exists stops at the first errand that returns true. If none does, or the clock stood
        // still, waiting moves time on; otherwise PlayVisits would loop forever on an unchanged
        // SecondsLeft.
        if (!Array.Exists(errands, errand => errand.Run()) || seat.Now == before)
            seat.Game.Wait(seat.Visit.Number == 0 ? FrameSeconds : 1);
    }
}
