/*
 * Formulas for a generator's time and profit, in which time boosts divide and profit boosts
 * multiply.
 */
namespace Kelm.Game.Economy;

public static class GeneratorUtils
{
    public static double CalculateTime(GeneratorInfo generator, double timeBoost) => generator.Data.TimeToGenerate / timeBoost;

    /// <summary>
    /// Ten units with a base of 2, a boost of 3 and a factor of 1.1 give 60 × 1.1^10, about 155.6.
    /// </summary>
    public static double CalculateProfitPerRound(GeneratorInfo generator, int count, double profitBoost) =>
        count * generator.Data.BaseGeneration * profitBoost * Math.Pow(generator.Data.ProfitIncrementFactor, count);

    public static double CalculateProfitOnTime(
        GeneratorInfo generator, int count, double profitBoost, double time, double timeBoost) =>
        CalculateProfitPerRound(generator, count, profitBoost) * (time / CalculateTime(generator, timeBoost));
}
