/*
 * Tests the timed cycle behind paid jobs and hired crews: move to load, load, move to unload,
 * unload, complete. Auditor and MechanicInfo are stepped directly through Update with a fixed
 * Speed, and their events are collected to show which phases or whole cycles a step crossed. The
 * remaining tests cover the price and size of a mechanic job and the exact text of its saved form.
 */
namespace Kelm.Tests.Staff;

public sealed class WorkCycleTests
{
    /// <summary>
    /// The interval is 10 seconds. At exactly 10 the job is still unloading, and it completes only
    /// beyond that; at speed 2, one second counts as two and reaches Loading.
    /// </summary>
    [Theory]
    [InlineData(1, 9, AuditorState.Unloading, 3)]
    [InlineData(1, 10, AuditorState.Unloading, 3)]
    [InlineData(1, 10.5f, AuditorState.Completed, 4)]
    [InlineData(2, 1, AuditorState.Loading, 1)]
    public void OneLongStepAnnouncesEveryPhaseItCrosses(int speed, float seconds, AuditorState reached, int changes)
    {
        using var runtime = new Runtime();
        var job = new Auditor(new AuditorSave { interval = 10, state = AuditorState.MoveToLoad });
        List<(AuditorState, AuditorState)> seen = [];
        GameEvents.AuditorStateChanged.Subscribe((left, entered, _) => seen.Add((left, entered)));

        job.Update(seconds, new Speed(speed));

        Assert.Equal(reached, job.State);
        // Phases are numbered in order from 1, so three changes must be announced as 1 to 2, 2 to
        // 3 and 3 to 4, with none skipped by the long step.
        Assert.Equal(Enumerable.Range(1, changes).Select(i => ((AuditorState)i, (AuditorState)i + 1)), seen);
    }

    [Fact]
    public void ACrewSettlesWholeCyclesAtOnceAndRestsASecondAfterEachWatchedOne()
    {
        using var game = StaffGame.Start();
        var crew = new MechanicInfo(1, 2);
        List<int> cycles = [];
        GameEvents.MechanicWorkCircleCompleted.Subscribe((_, count) => cycles.Add(count));

        // 125 seconds hold twelve whole 10-second cycles, reported in one event, and the 5 left
        // over put the crew at the very start of MoveToUnload. The next 5.5 finish a watched
        // cycle, after which one more second of rest leads back to MoveToLoad.
        crew.Update(125, new Speed(1));
        Assert.Equal((MechanicState.MoveToUnload, 0), (crew.State, crew.NormalizedTimer));
        crew.Update(5.5f, new Speed(1));
        Assert.Equal(MechanicState.Completed, crew.State);
        crew.Update(1, new Speed(1));

        Assert.Equal(MechanicState.MoveToLoad, crew.State);
        Assert.Equal([12, 1], cycles);
    }

    [Theory]
    [InlineData(40, 7, 32, 7)]
    [InlineData(40, 35, 32, 20)]
    [InlineData(5, 4, 1, 4)]
    public void AJobCostsItsShareOfTheLastUnitsBought(int units, int broken, int pricedAbove, int batch)
    {
        using var game = StaffGame.Start(planet: 2);
        var generator = game.Hire(1, units);
        var jobs = game.Services.TempMechanicService;
        Assert.Equal(KelmError.NoBrokenedUnits, jobs.Buy(generator));
        game.Services.TransportService.ForceBroke(1, broken);
        // The pinned service price is the cost of the last 8 units: owning 40, they are priced
        // from 32, and owning 5 the start is held at 1. A full job of 20 costs that sum, so 7
        // broken units cost 7/20 of it, and 35 are capped at 20.
        var price = game.Services.GenerationService.CalculatePrice(8, pricedAbove, generator) / StaffGame.JobCapacity * batch;

        game.Player.SetCompanyCash(price * 0.999);
        Assert.Equal(KelmError.NotEnoughCompanyCash, jobs.Buy(generator));
        game.Player.SetCompanyCash(price);
        Assert.Equal(KelmError.Ok, jobs.Buy(generator));

        Assert.Equal(0, game.CompanyCash);
        Assert.Equal(batch, jobs.GetMechanics(1).Values.Single().Count);
    }

    [Fact]
    public void AJobIsStoredWithItsStateByName()
    {
        const string Stored =
            """{"id":"a","generatorId":3,"count":7,"interval":10,"state":"Loading","timer":1.5,"totalTimer":3.5}""";
        var job = new TempMechanicInfo(Json.Read<TempMechanicInfoSave>(Stored)!);
        // A timer of 1.5 being half of Loading means that phase lasts 3 of the 10 seconds.
        Assert.Equal((WorkPhase.Loading, 0.5f), (job.Phase, job.NormalizedTimer));
        // Compares the text itself, so renaming or reordering a saved field, or writing the state
        // as a number, breaks this test.
        Assert.Equal(Stored, Json.Write(job.GetSave()));
    }

    private sealed class Speed(int mult) : ISpeedModifier
    {
        public int GetSpeedMult(int generatorId) => mult;
    }
}
