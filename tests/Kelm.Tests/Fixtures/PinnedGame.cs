/*
 * Starts games on the shipped tables after overwriting the cells that decide prices, yields and
 * times. Start hooks PinTables in before launch, and the row positions that Pin hands over serve
 * as ids.
 */
using static Kelm.Tests.Pinning;

namespace Kelm.Tests;

/// <summary>A game whose prices and round times are fixed here, so that tuning the balance breaks no test of the rules.</summary>
internal static class PinnedGame
{
    public const int ResearchPrice = 7;
    public const int OpeningSeconds = 1815;

    /// <summary>
    /// Indexed by a generator's row, so a table of more than ten rows would throw here.
    /// </summary>
    private static readonly double[] RoundSeconds = [1, 3, 6, 10, 20, 40, 80, 180, 400, 900];

    public static GameDriver Start(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        // The pinning runs first, so a test's own BeforeLaunch can still change a pinned cell.
        return GameDriver.NewGame(options with { BeforeLaunch = (_ => PinTables()) + options.BeforeLaunch });
    }

    private static void PinTables()
    {
        // The starting cash of 5 is exactly the price of generator 0.
        Pin("defaults", (_, row) => (row["startCompanyCash"], row["minManualGeneratorInterval"]) = (5, 0.5));
        // Row 2, for example, costs 5 × 100 = 500, yields 100 and takes 6 seconds a round.
        Pin("generator", (id, row) =>
        {
            (row["baseCost"], row["incrementFactor"]) = (5 * Math.Pow(10, id), 1.1);
            (row["baseGeneration"], row["profitIncrementFactor"]) = (Math.Pow(10, id), 1);
            row["timeToGenerate"] = RoundSeconds[id];
        });
        Pin("generator_local_data", (_, row) =>
        {
            foreach (var entry in Rows(row["research_price"]))
                entry["price"] = ResearchPrice;
        });
        Pin("planets", (_, row) =>
        {
            (row["profitMultiplier"], row["timeFactor"], row["openingTime"]) = (1, 1, OpeningSeconds);
            (row["companyCashPrice"], row["securitiesPrice"]) = (50_000, 100);
        });
        Pin("mechanics", (_, row) => (row["unitCountService"], row["fatigueUnitsPercentPerHour"]) = (10, 0.01));
        Pin("cash_upgrade", (id, row) =>
        {
            (row["generatorId"], row["price"]) = (0, 1000 * (id + 1));
            (row["upgradeType"], row["value"]) = ("Profit", 3);
        });
        Pin("ship_modules", (id, row) => (row["planetLevel"], row["currencyType"], row["price"]) = (id + 1, "CompanyCash", 1000));
    }
}
