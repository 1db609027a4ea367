/*
 * Checks how generators earn, what they allocate, which boosts survive a reset, and how units wear
 * out and are repaired. Some tests drive a generator or a fleet directly with chosen numbers,
 * while others let the whole game run through the driver. The driver's Own gives a generator
 * worked by hand, and Hire one that runs by itself.
 */
namespace Kelm.Tests.Economy;

public sealed class ProductionTests : IDisposable
{
    private readonly GameDriver game = PinnedGame.Start();

    private IGenerationService Generation => game.Services.GenerationService;

    public void Dispose() => game.Dispose();

    [Fact]
    public void QuickRoundsAreStretchedWithoutChangingTheRate()
    {
        var generator = game.Own(1);
        // Dividing the base time by this boost gives a round of 0.01 s whatever the table says,
        // short enough to be stretched. One round's profit every 0.01 s is the factor 100 in the
        // rate, so a round stretched to 0.8 s must pay rate * 0.8.
        var speed = generator.Data.TimeToGenerate * 100;
        var context = new SimpleGlobalGenerationContext(_ => 1) { ProfitBoostValue = 1, TimeBoostValue = speed };
        var rate = generator.Data.BaseGeneration * generator.Data.ProfitIncrementFactor * 100;

        generator.Update(0, context);
        Assert.Equal(0.8, generator.AccumulateInterval);
        Assert.Equal(rate * 0.8, generator.ProfitResult.ValuePerRound, 3);

        generator.SetAutomatic(true);
        generator.Update(0, context);
        Assert.Equal(game.Tables.Defaults.minManualGeneratorInterval, generator.AccumulateInterval);
        Assert.Equal(rate, generator.ProfitResult.ValuePerSecond, 3);
    }

    [Fact]
    public void AGeneratorMadeManualFinishesItsRoundAndStops()
    {
        var generator = game.Own(1);
        var paid = new List<double>();
        using var listening = GameEvents.AccumulationCompleted.Subscribe((each, _) => paid.Add(each.AccumulatedCash));
        // Switching to automatic starts a round, and switching back must let it finish. Three
        // intervals leave time for a second payment, which Assert.Single would catch.
        generator.SetAutomatic(true);
        generator.SetAutomatic(false);

        game.Wait(generator.AccumulateInterval * 3);

        Assert.Equal(1, Assert.Single(paid) / generator.ProfitResult.ValuePerRound, 0.05);
        Assert.False(generator.IsGenerationStarted);
    }

    [Fact]
    public void AFrameOfProductionAllocatesNothing()
    {
        var generator = game.Hire(8);
        var generators = Generation.Generators;
        // A first update outside the measurement takes the allocations that happen once.
        generators.Update(0.001f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            generators.Update(0.001f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A hundred steps of 0.001 s after the first one exceed 0.1 s, which proves that the
        // measured updates did real work.
        Assert.True(generator.GenerateTimer > 0.1);
    }

    [Fact]
    public void ShortCashBuysNothing()
    {
        var generator = game.Own(0);
        var cash = game.CompanyCash;
        // An order for 100 that can't be paid in full is refused whole: no smaller number is
        // bought, and cash, units and XP stay as they were.
        Assert.Equal(0, Generation.BuyGenerator(generator, 100));
        Assert.Equal((cash, 1, 0),
            (game.CompanyCash, game.Services.TransportService.GetUnitTotalCount(0), game.Player.CurrentXP));
    }

    [Fact]
    public void EachResetKeepsItsShare()
    {
        var bus = game.Own(2);
        bus.Enhance();
        bus.AddProfitBoost(BoostInfo.CreateTemp("upgrade", 3));
        Generation.Generators.AddProfitBoost(BoostInfo.CreatePersist("coins", 2, BoostSourceType.CoinUpgrade));
        // Kept looks everything up again on each call instead of using bus, which was fetched
        // before the relaunch. A boost that is gone reads 1. The investors' reset drops the
        // temporary boost; a new planet also drops the research, the enhancement and the coin
        // upgrade; winning the game drops the badge as well.
        Generation.Generators.AddProfitBoost(BoostInfo.CreatePersist("badge", 5));
        (bool, double, double, double, double) Kept() => (
            Generation.IsResearched(2),
            Generation.GetGetenerator(2).GetTimeBoostValue("enhance"),
            Generation.GetGetenerator(2).GetProfitBoostValue("upgrade"),
            Generation.Generators.ProfitBoosts.GetBoostValue("coins"),
            Generation.Generators.ProfitBoosts.GetBoostValue("badge"));

        game.Relaunch();
        Assert.Equal((true, 10, 3, 2, 5), Kept());
        game.Services.SaveService.ResetByInvestors();
        Assert.Equal((true, 10, 1, 2, 5), Kept());
        Assert.Equal(Generation.GetGeneratorUnlockPrice(0), game.CompanyCash);
        game.GoToPlanet(1);
        Assert.Equal((false, 1, 1, 1, 5), Kept());
        game.Services.SaveService.ResetByWinGame();
        Assert.Equal((false, 1, 1, 1, 1), Kept());
    }

    [Theory]
    [InlineData(KelmConst.EarthId, false)]
    [InlineData(KelmConst.MarsId, true)]
    public void ManagedUnitsBreakFromMarsOn(int planet, bool breaks)
    {
        game.HoldOffEvents();
        game.GoToPlanet(planet);
        // Generator 0 has no manager and must stay whole on both planets; generator 1 has one and
        // breaks on Mars. Broken units still belong to the total, which stays 500.
        game.Own(0, 500);
        game.Hire(1, 500);

        game.BeAway(TimeSpan.FromHours(10));

        var units = game.Services.TransportService;
        Assert.Equal((0, breaks, 500),
            (units.GetUnitBrokenedCount(0), units.GetUnitBrokenedCount(1) > 0, units.GetUnitTotalCount(1)));
    }

    [Fact]
    public void WearStopsAtTheServicedUnitsAndRepairAtTheBrokenOnes()
    {
        var fleet = new TransportUnitInfo(0);
        fleet.AddLive(10);
        // 900 * 0.001 is 0.9, less than one unit, so nothing breaks. 36,000 * 0.001 is 36, more
        // than the fleet, so wear stops at minLive and leaves 1 live and 9 broken.
        Assert.False(fleet.UpdateBroke(900, 0.001f, minLive: 1));
        Assert.True(fleet.UpdateBroke(36_000, 0.001f, minLive: 1));
        Assert.Equal((1, 9), (fleet.LiveCount, fleet.BrokenedCount));
        Assert.Equal(9, fleet.Repair(50));
    }

    [Fact]
    public void LookingAtAnEmptyFleetDoesNotCountAsOwningIt()
    {
        var units = game.Services.TransportService;
        game.Own(0, 5);
        // Asking for a generator without units must not add an empty entry to the count, or the
        // check for five units of each would fail.
        units.GetUnit(3);
        Assert.Equal(1, units.TotalCountOfGenerators);
        Assert.True(units.IsCountOfUnitsForGeneratorsGreaterOrEqualThan(5));
    }
}
