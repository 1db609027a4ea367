/*
 * Holds the three figures of a round, which GeneratorInfo refills in every Update. A listener that
 * needs the figures of one moment has to copy them, for instance with UpdateFromOther on its own
 * instance.
 */
namespace Kelm.Game.Economy;

/// <summary>What a generator earns. Each generator refills one instance, so listeners may keep the reference.</summary>
public sealed class ProfitResult(double valuePerRound, double valuePerSecond, double generationInterval)
{
    public double ValuePerRound { get; private set; } = valuePerRound;
    public double ValuePerSecond { get; private set; } = valuePerSecond;
    public double GenerationInterval { get; private set; } = generationInterval;

    /// <summary>
    /// Nothing is derived here: the caller must pass a value per second that fits the other two.
    /// </summary>
    public void UpdateResult(double valuePerRound, double valuePerSecond, double generationInterval)
    {
        ValuePerRound = valuePerRound;
        ValuePerSecond = valuePerSecond;
        GenerationInterval = generationInterval;
    }

    public void UpdateFromOther(ProfitResult other) =>
        UpdateResult(other.ValuePerRound, other.ValuePerSecond, other.GenerationInterval);
}
