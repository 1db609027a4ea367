namespace Kelm.Game.Economy;

/// <summary>Everything outside a generator that its earnings depend on.</summary>
public interface IGenerationGlobalContext
{
    double ProfitBoostValue { get; }
    double TimeBoostValue { get; }
    int GetUnitCount(int generatorId);
}
