namespace Kelm.Game.Economy;

/// <summary>A context with fixed factors, for projections.</summary>
public sealed class SimpleGlobalGenerationContext(Func<int, int> unitCountFunc) : IGenerationGlobalContext
{
    public double ProfitBoostValue { get; set; }
    public double TimeBoostValue { get; set; }

    public int GetUnitCount(int generatorId) => unitCountFunc(generatorId);
}
