namespace Kelm.Game.Economy;

/// <summary>Runs production, sells transport units and pays for the time away.</summary>
public interface IGenerationService : IGameService
{
    bool IsLoaded { get; }
    GeneratorInfoCollection Generators { get; }

    /// <summary>The transport lines by id, then the planets' own generators by id.</summary>
    IEnumerable<GeneratorInfo> GeneratorEnumarable { get; }

    /// <summary>False from a pause until the time away has been paid.</summary>
    bool IsResumed { get; }

    /// <summary>What the last time away paid.</summary>
    double TotalOfflineBalance { get; }

    GeneratorInfo GetGetenerator(int generatorId);
    bool IsEnhanced(int generatorId);
    bool IsResearched(int generatorId);
    bool IsLocked(int generatorId);
    bool IsLockedByMars(GeneratorInfo generator);

    /// <summary>The caller has taken the price.</summary>
    void Research(int generatorId);

    /// <summary>The caller has taken the price.</summary>
    void Enhance(int generatorId);

    double GetGeneratorUnlockPrice(int generatorId);
    double CalculatePrice(int count, int ownedCount, GeneratorInfo info);
    double CalculatePrice(int count, int ownedCount, int generatorId);
    int GetMaxNumberBuyable(double cash, int countOfUnits, GeneratorInfo generatorData);

    /// <summary>Returns the units owned afterwards, or 0 when the cash is short.</summary>
    int BuyGenerator(GeneratorInfo generator, int count, bool isFree = false);

    int BuyGenerator(GeneratorInfo generator, bool isFree = false);
    void AddBuyedGeneratorCount(GeneratorInfo generator, int count);

    double CalculateProfit20Minute(int generatorId, int count, int planetId);

    /// <summary>What the automatic generators would earn in so many seconds with no unit broken.</summary>
    double GetTotalProfitOnTime(double interval);

    void ApplyTimeDenominatorToAllGenerators(BoostInfo boost);
    int RemoveBoosts(BoostSourceType sourceType);
    void MakeGeneratorsManual();
    void Clear();
}
