/*
 * Starts at 1 and multiplies in one factor per With call, read from the context at that moment.
 * The calls chain, and the result converts implicitly to double.
 */
namespace Kelm.Game.Economy;

/// <summary>Multiplies together just the profit factors that a caller picks.</summary>
public sealed class ProfitBoostBuilder(GeneratorInfoCollection context)
{
    public double Value { get; private set; } = 1;

    public static implicit operator double(ProfitBoostBuilder builder) => builder.Value;

    public ProfitBoostBuilder WithGeneratorGlobalsBoost() => Times(context.ProfitBoosts.Value);
    public ProfitBoostBuilder WithPlanetProfitBoost() => Times(context.PlanetProfitBoost);
    public ProfitBoostBuilder WithInvestorBoost() => Times(context.SecuritiesBoost);
    public ProfitBoostBuilder WithTimeChangeBoost() => Times(context.TimeChangeBoost);
    public ProfitBoostBuilder WithGeneratorLocalBoost(GeneratorInfo generator) => Times(generator.ProfitBoosts.Value);

    /// <summary>
    /// Changes this same builder, so repeating a With call applies its factor twice: a boost of 2
    /// gives 4.
    /// </summary>
    private ProfitBoostBuilder Times(double factor)
    {
        Value *= factor;
        return this;
    }
}
