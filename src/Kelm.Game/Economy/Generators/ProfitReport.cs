/*
 * Writes the global profit factors, a line of stars and the generator's own factors as text, which
 * GeneratorInfo.ProfitPerRound prints on request.
 */
namespace Kelm.Game.Economy;

/// <summary>The factors behind a generator's profit, as text for the developer console.</summary>
public static class ProfitReport
{
    public static string Describe(GeneratorInfo generator, GeneratorInfoCollection collection)
    {
        // LOCBOOST * GLOBBOOST repeats the product of the two rows before it, and the increment
        // factor is shown before it is raised to the unit count.
        var own = new Dictionary<string, double>
        {
            ["BASE GEN"] = generator.Data.BaseGeneration,
            ["UNIT COUNT"] = collection.GetUnitCount(generator.GeneratorId),
            ["LOCAL BOOSTS"] = generator.ProfitBoosts.Value,
            ["GLOBAL BOOST"] = collection.ProfitBoostValue,
            ["LOCBOOST * GLOBBOOST"] = generator.ProfitBoosts.Value * collection.ProfitBoostValue,
            ["PROFIT INCR FACTOR"] = generator.Data.ProfitIncrementFactor,
        };
        return $"{Lines(collection.ProfitBoostComponents)}**********************\n{Lines(own)}";
    }

    private static string Lines(Dictionary<string, double> entries) => entries.AsString(key => key, value => $"{value:F2}");
}
