namespace Kelm.Tests.Staff;

/// <summary>A game with staff tables of its own, so that tuning the balance breaks no test here.</summary>
internal static class StaffGame
{
    /// <summary>Of the maximum efficiency, per hour.</summary>
    public const double Fatigue = 0.09;

    public const int JobCapacity = 20;

    public static GameDriver Start(int planet = 0, bool tired = false, IPreferenceStore? store = null)
    {
        var game = GameDriver.NewGame(Options(store ?? new MemoryPreferenceStore(), tired));
        game.HoldOffEvents();
        game.GoToPlanet(planet);
        return game;
    }

    /// <summary>Starts on an earlier game's store and returns before the first frame.</summary>
    public static GameDriver Launch(IPreferenceStore store, TimeSpan after)
    {
        var options = Options(store, tired: false);
        return GameDriver.NewGame(options with { Start = options.Start + after, WaitsForGame = false });
    }

    /// <summary>Owns the generator and hires its manager.</summary>
    public static GeneratorInfo Staffed(this GameDriver game, int id, int units)
    {
        game.Own(id, units);
        return game.Hire(id);
    }

    public static double ProfitOf(this GameDriver game, GeneratorInfo generator) =>
        generator.ProfitPerRound(game.Services.GenerationService.Generators);

    private static DriverOptions Options(IPreferenceStore store, bool tired) =>
        new() { Store = store, BeforeLaunch = _ => ReplaceTables(tired ? Fatigue : 0) };

    private static void ReplaceTables(double fatigue)
    {
        Replace("secretaries", 6, planet => $$"""
            "planetId": {{planet}}, "priceForFirstSecretary": 10, "priceIncreasingForNextSecretary": 5,
            "reportCountPerSecretary": 6, "fatigueOfEfficiency": {{fatigue}},
            "reportCountProcessedPer10Seconds": {{JobCapacity}}, "auditCashPrice": 8
            """);
        Replace("mechanics", 6, planet => $$"""
            "planetId": {{planet}}, "priceForFirstMechanic": 10, "priceIncreasingForNextMechanic": 5,
            "unitCountService": 5, "fatigueUnitsPercentPerHour": 0,
            "serviceUnitsRestoredPer10Seconds": {{JobCapacity}}, "serviceCashPrice": 8
            """);
        Replace("strengths", 10, id => $""" "id": {id}, "strength": 1 """);
    }

    private static void Replace(string table, int rows, Func<int, string> row) =>
        Resources.ReplaceText($"Data/{table}", $"[{string.Join(',', Enumerable.Range(0, rows).Select(i => $"{{{row(i)}}}"))}]");
}
