/*
 * Builds a speed multiplier from 1 by chained With calls on one builder, which then converts
 * implicitly to double.
 */
namespace Kelm.Game.Economy;

/// <summary>Multiplies together just the speed factors that a caller picks.</summary>
public sealed class TimeBoostBuilder(GeneratorInfoCollection context)
{
    public double Value { get; private set; } = 1;

    public static implicit operator double(TimeBoostBuilder builder) => builder.Value;

    public TimeBoostBuilder WithGlobalTimeBoost() => Times(context.TimeBoosts.Value);
    public TimeBoostBuilder WithPlanetBoost() => Times(context.PlanetTimeBoost);

    /// <summary>
    /// Factors multiply, so 2 and then 3 give 6.
    /// </summary>
    private TimeBoostBuilder Times(double factor)
    {
        Value *= factor;
        return this;
    }
}
