/*
 * Starts games for the staff tests with secretary, mechanic and strength figures set to known
 * values. Start and Launch share Options, which pins the tables in the BeforeLaunch hook, ahead of
 * the game's launch. Start then holds off events and travels to the planet asked for, while Launch
 * leaves both out so that a test can act during loading. Tests compute their expected prices and
 * counts from these figures, so changing one here changes results elsewhere.
 */
using static Kelm.Tests.Pinning;

namespace Kelm.Tests.Staff;

/// <summary>
/// A <see cref="PinnedGame"/> whose staff tables are fixed too, so that tuning the balance breaks no test here.
/// </summary>
internal static class StaffGame
{
    /// <summary>Of the maximum efficiency, per hour.</summary>
    public const double Fatigue = 0.09;

    /// <summary>
    /// Items one paid job clears in its 10 seconds, for auditors and temporary mechanics alike.
    /// </summary>
    public const int JobCapacity = 20;

    public static GameDriver Start(int planet = 0, bool tired = false, IPreferenceStore? store = null)
    {
        var game = PinnedGame.Start(Options(store ?? new MemoryPreferenceStore(), tired));
        game.HoldOffEvents();
        game.GoToPlanet(planet);
        return game;
    }

    /// <summary>Starts on an earlier game's store and returns before the first frame.</summary>
    public static GameDriver Launch(IPreferenceStore store, TimeSpan after)
    {
        var options = Options(store, tired: false);
        return PinnedGame.Start(options with { Start = options.Start + after, WaitsForGame = false });
    }

    public static double ProfitOf(this GameDriver game, GeneratorInfo generator) =>
        generator.ProfitPerRound(game.Generators);

    private static DriverOptions Options(IPreferenceStore store, bool tired) =>
        new() { Store = store, BeforeLaunch = _ => PinTables(tired ? Fatigue : 0) };

    /// <summary>
    /// Prices rise by 5 from 10, so two crew members cost 10 + 15 = 25. Units get no wear over time
    /// whatever the fatigue passed in; it affects managers alone.
    /// </summary>
    private static void PinTables(double fatigue)
    {
        Pin("secretaries", (_, row) =>
        {
            (row["priceForFirstSecretary"], row["priceIncreasingForNextSecretary"]) = (10, 5);
            (row["reportCountPerSecretary"], row["fatigueOfEfficiency"]) = (6, fatigue);
            (row["reportCountProcessedPer10Seconds"], row["auditCashPrice"]) = (JobCapacity, 8);
        });
        Pin("mechanics", (_, row) =>
        {
            (row["priceForFirstMechanic"], row["priceIncreasingForNextMechanic"]) = (10, 5);
            (row["unitCountService"], row["fatigueUnitsPercentPerHour"]) = (5, 0);
            (row["serviceUnitsRestoredPer10Seconds"], row["serviceCashPrice"]) = (JobCapacity, 8);
        });
        Pin("strengths", (_, row) => row["strength"] = 1);
    }
}
