/*
 * Checks that time spent away or between launches is worked off once and in the right order. The
 * tests hire staff, create a backlog, let time pass through BeAway, Launch or Relaunch, and then
 * compare the remaining reports and broken units with the cycles that fit in. Tired games add
 * manager fatigue, which creates reports as hours go by; the others keep it at zero so that only
 * the backlog counts.
 */
namespace Kelm.Tests.Staff;

public sealed class StaffTimeAwayTests
{
    private const int Units = 100;

    /// <summary>
    /// At 0.09 an hour, 10,050 seconds cost 0.251 of the efficiency. With 100 units, 300 reports
    /// stand for all of it, so 75 whole reports appear; 100 seconds come to 0.75 of a report and
    /// give none. Planet 0 gives none at all.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000, 0)]
    [InlineData(1, 100, 0)]
    [InlineData(1, 10_050, 75)]
    public void ManagersTireFromTheMoonOn(int planet, int seconds, int reports)
    {
        using var game = StaffGame.Start(planet, tired: true);
        var generator = game.Hire(1, Units);
        var manager = game.Services.ManagerService.GetManager(1);
        // Brings the maximum to exactly 1, so the efficiency lost can be read directly as reports
        // / 300.
        manager.AddMaxEfficiency(1 - manager.MaxEfficiency);

        game.BeAway(TimeSpan.FromSeconds(seconds));
        game.Wait(0.5);

        Assert.Equal(reports, game.Services.SecretaryService.GetReportCount(1));
        Assert.Equal(1 - reports / 300.0, manager.Efficiency(game.Services), 6);
        if (reports > 0)
            Assert.Equal(0.75, generator.GetProfitBoostValue(manager.ManagerProfitMultId), 6);
    }

    [Fact]
    public void TheFatigueIsLoggedOnlyWhenItChanges()
    {
        using var game = StaffGame.Start(planet: 1, tired: true);
        game.Hire(1, Units);
        game.Hire(2, Units);
        game.Wait(5);
        game.Services.ManagerService.GetManager(1).AddMaxEfficiency(0.5);
        game.Wait(5);

        // Two hires and one raised maximum make three lines; the frames in the waits between them
        // must add none.
        Assert.Equal(3, game.Log.Count(line => line.Message.Contains("fatig", StringComparison.Ordinal)));
    }

    [Fact]
    public void ThirtyDaysAreCaughtUpAtOnceFatigueFirst()
    {
        using var game = StaffGame.Start(planet: 2, tired: true);
        var services = game.Services;
        game.Hire(1, Units);
        game.Hire(2, Units);
        game.GiveCoins(100);
        services.SecretaryService.BuySecretary(1);
        services.MechanicService.BuyMechanic(1);
        services.TransportService.ForceBroke(1, 50);
        // Frame numbers show that the month's reports are handled within two frames of the resume,
        // not played out cycle by cycle.
        long resumedAt = 0;
        long handledAt = 0;
        GameEvents.Resume.Subscribe(() => resumedAt = Time.Frame);
        GameEvents.SecretaryReportHandled.Subscribe(_ => handledAt = Time.Frame);

        game.BeAway(TimeSpan.FromDays(30));
        game.Wait(0.3);

        Assert.InRange(handledAt - resumedAt, 0, 2);
        Assert.Equal(0, services.SecretaryService.GetReportCount(1));
        Assert.Equal(0, services.TransportService.GetUnitBrokenedCount(1));
        // Manager 2 has no secretary. Thirty days would cost far more than the whole efficiency,
        // so it stops at the floor of 0.05.
        Assert.Equal(0.05, services.ManagerService.GetManager(2).Efficiency(services), 6);
    }

    [Fact]
    public void APauseDuringLoadingNeitherDoublesNorLosesTimeAway()
    {
        var store = new MemoryPreferenceStore();
        using (var first = StaffGame.Start(planet: 2, store: store))
        {
            first.Hire(1, Units);
            first.GiveCoins(100);
            first.Services.SecretaryService.BuySecretary(1);
            first.Services.MechanicService.BuyMechanic(1);
            first.Services.SecretaryService.ForceAddReports(1, 90);
            first.Services.TransportService.ForceBroke(1, 90);
            first.Quit();
        }

        using var game = StaffGame.Launch(store, after: TimeSpan.FromSeconds(500));
        // The pause has to fall after the time between launches is being counted but before the
        // game mode begins, so both stretches of absence meet during loading.
        game.WaitUntil(() => game.Services.SleepService.IsRunning);
        Assert.False(game.Services.GameModeService.IsGame);
        // One secretary and one mechanic each clear one item per 10 seconds. An interval of 500
        // plus the 100 away makes 60 cycles, and the backlog of 90 is large enough not to run out.
        var cycles = (game.Services.SleepService.SleepInterval + 100) / 10;
        game.BeAway(TimeSpan.FromSeconds(100));
        game.WaitForGame();

        Assert.InRange(90 - game.Services.SecretaryService.GetReportCount(1), cycles - 1, cycles + 1);
        Assert.InRange(90 - game.Services.TransportService.GetUnitBrokenedCount(1), cycles - 1, cycles + 1);
    }

    [Fact]
    public void AJobRunningAtQuitIsDoneOnce()
    {
        using var game = StaffGame.Start(planet: 2);
        var generator = game.Hire(1, Units);
        game.GiveCash(1e100);
        game.Services.SecretaryService.ForceAddReports(1, 50);
        game.Services.TransportService.ForceBroke(1, 50);
        Assert.Equal(KelmError.Ok, game.Services.AuditorService.Buy(generator));
        Assert.Equal(KelmError.Ok, game.Services.TempMechanicService.Buy(generator));
        game.Wait(3);

        // The first launch finishes the job that was 3 seconds in, leaving 50 - 20 = 30. The
        // second must find the same 30, since a job kept in the save would clear another 20.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch(TimeSpan.FromMinutes(1));
            Assert.Equal(50 - StaffGame.JobCapacity, game.Services.SecretaryService.GetReportCount(1));
            Assert.Equal(50 - StaffGame.JobCapacity, game.Services.TransportService.GetUnitBrokenedCount(1));
            Assert.Empty(game.Services.AuditorService.GetAuditors(1));
        }
    }
}
