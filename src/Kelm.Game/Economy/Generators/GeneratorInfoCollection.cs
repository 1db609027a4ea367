/*
 * Holds the generators by id together with the global boosts, and serves as the context from which
 * they compute their earnings. Update passes the collection itself to the active generators, which
 * read the global factors and unit counts back through it. Calls that name an id go through
 * GetOrAdd, which creates a missing generator from the balance tables. GetSave and Load turn the
 * whole state into a record and back. The resets differ in what they keep: Clear, ResetByInvestors
 * and ResetByPlanets keep the generator objects, while ResetFull drops them.
 */
namespace Kelm.Game.Economy;

/// <summary>All generators, the boosts that apply to every one of them, and the live view of the outside factors.</summary>
public sealed class GeneratorInfoCollection : GameElement, IGenerationGlobalContext
{
    /// <summary>
    /// Ordered, so that Update can walk it by index while entries are being appended.
    /// </summary>
    private readonly OrderedDictionary<int, GeneratorInfo> generators = [];

    public IReadOnlyDictionary<int, GeneratorInfo> Generators => generators;
    public BoostCollection ProfitBoosts { get; } = new();
    public BoostCollection TimeBoosts { get; } = new();

    public List<GeneratorInfo> NormalGenerators => OfType(GeneratorType.Normal);
    public List<GeneratorInfo> PlanetGenerators => OfType(GeneratorType.Planet);
    public List<GeneratorInfo> ActiveGenerators => [.. generators.Values.Where(each => each.State == GeneratorState.Active)];

    /// <summary>
    /// Without planet data the factor is a neutral 1, and the same goes for the time factor.
    /// </summary>
    public double PlanetProfitBoost => Services.PlanetService.CurrentPlanet.Data?.ProfitMultiplier ?? 1;
    public double PlanetTimeBoost => Services.PlanetService.CurrentPlanet.Data?.TimeFactor ?? 1;
    public double SecuritiesBoost => Services.InvestorService.SecuritiesProfitMult;
    public double TimeChangeBoost => Services.TimeChangeService.TimeMult;
    /// <summary>
    /// Computed on every read, so a change in a service shows in the next Update. Factors of 2, 3,
    /// 1.5 and 1 give 9.
    /// </summary>
    public double ProfitBoostValue => ProfitBoosts.Value * PlanetProfitBoost * SecuritiesBoost * TimeChangeBoost;
    public double TimeBoostValue => TimeBoosts.Value * PlanetTimeBoost;

    /// <summary>
    /// The same four factors that ProfitBoostValue multiplies, for the console report. A factor
    /// added there has to be added here too, or the report no longer explains the total.
    /// </summary>
    public Dictionary<string, double> ProfitBoostComponents => new()
    {
        ["global profit boosts"] = ProfitBoosts.Value,
        ["investor boost"] = SecuritiesBoost,
        ["planet boost"] = PlanetProfitBoost,
        ["time X60"] = TimeChangeBoost,
    };

    public Dictionary<string, double> TimeBoostComponents => new()
    {
        ["global time boosts"] = TimeBoosts.Value,
        ["planet time boost"] = PlanetTimeBoost,
    };

    public int GetUnitCount(int generatorId) => Services.TransportService.GetUnitLiveCount(generatorId);

    public ProfitBoostBuilder CreateProfitBoost() => new(this);
    public TimeBoostBuilder CreateTimeBoost() => new(this);

    public bool Contains(int id) => generators.ContainsKey(id);

    /// <summary>
    /// Even a plain question such as IsResearched(id) can add an entry through this method. Don't
    /// call it with a new id inside a foreach over the generators, since adding breaks the
    /// enumeration.
    /// </summary>
    public GeneratorInfo GetOrAdd(int id)
    {
        if (generators.TryGetValue(id, out var generator))
            return generator;
        // The pattern fails on null, which FindRecords returns when either table lacks the id.
        if (FindRecords(id) is not var (data, localData))
            throw new ArgumentOutOfRangeException(nameof(id), id, "The balance tables have no such generator.");
        return generators[id] = new GeneratorInfo(data, localData);
    }

    public GeneratorInfo GetGeneratorInfo(int id) => GetOrAdd(id);
    /// <summary>
    /// TryAdd keeps the generator already stored under the id and silently ignores the new one.
    /// </summary>
    public void AddGeneratorInner(GeneratorInfo generator) => generators.TryAdd(generator.GeneratorId, generator);
    public void ClearGenerators() => generators.Clear();

    public void Update(float deltaTime)
    {
        // By index: a listener may add a generator in the middle of the pass.
        for (var i = 0; i < generators.Count; i++)
        {
            var generator = generators.GetAt(i).Value;
            if (generator.State == GeneratorState.Active)
                generator.Update(deltaTime, this);
        }
    }

    public void SetState(int id, GeneratorState state)
    {
        var generator = GetOrAdd(id);
        var old = generator.State;
        generator.SetState(state);
        // Raised after the state is stored and only on a real change, so listeners see the new
        // state on the generator and get the old one as an argument.
        if (old != state)
            GameEvents.OnGeneratorStateChanged(old, state, generator);
    }

    public void SetAutomatic(int id, bool isAuto) => GetOrAdd(id).SetAutomatic(isAuto);
    public bool IsAutomatic(int id) => GetOrAdd(id).IsAutomatic;
    public bool IsManual(int id) => GetOrAdd(id).IsManual;
    public void Research(int id) => GetOrAdd(id).Research();
    public void Enhance(int id) => GetOrAdd(id).Enhance();
    public bool IsResearched(int id) => GetOrAdd(id).IsResearched;
    public bool IsEnhanced(int id) => GetOrAdd(id).IsEnhanced;

    public void AddProfitBoost(int id, BoostInfo boost) => GetOrAdd(id).AddProfitBoost(boost);
    public void AddTimeBoost(int id, BoostInfo boost) => GetOrAdd(id).AddTimeBoost(boost);
    public bool RemoveProfitBoost(int id, string boostId) => GetOrAdd(id).RemoveProfitBoost(boostId);
    public bool RemoveTimeBoost(int id, string boostId) => GetOrAdd(id).RemoveTimeBoost(boostId);
    public void AddProfitBoost(BoostInfo boost) => ProfitBoosts.Add(boost);
    public void AddTimeBoost(BoostInfo boost) => TimeBoosts.Add(boost);
    public bool RemoveProfitBoost(string boostId) => ProfitBoosts.Remove(boostId);
    public bool RemoveTimeBoost(string boostId) => TimeBoosts.Remove(boostId);

    /// <summary>The profit boosts of one generator, or the global ones for a negative id.</summary>
    public BoostCollection ProfitBoostsOf(int generatorId) =>
        generatorId < 0 ? ProfitBoosts : GetOrAdd(generatorId).ProfitBoosts;

    /// <summary>The time boosts of one generator, or the global ones for a negative id.</summary>
    public BoostCollection TimeBoostsOf(int generatorId) => generatorId < 0 ? TimeBoosts : GetOrAdd(generatorId).TimeBoosts;

    /// <summary>
    /// Returns the sum of what the removals report, over the global boosts and those of all
    /// generators.
    /// </summary>
    public int RemoveTypedBoosts(BoostSourceType sourceType) =>
        ProfitBoosts.Remove(sourceType) + TimeBoosts.Remove(sourceType)
        + generators.Values.Sum(each => each.RemoveProfitBoosts(sourceType) + each.RemoveTimeBoosts(sourceType));

    public void ClearExpiredBoosts(int now)
    {
        ProfitBoosts.ClearExpired(now);
        TimeBoosts.ClearExpired(now);
        foreach (var generator in generators.Values)
            generator.ClearExpiredBoosts(now);
    }

    public void UpdateGeneratorBalance()
    {
        // Existing generators keep their progress and take over the new data, while missing ones
        // are created. Data without a matching local record makes GetOrAdd throw.
        foreach (var data in Services.ResourceService.Generators.GeneratorCollection)
            GetOrAdd(data.Id).UpdateData(data);
    }

    public GenerationServiceSave GetSave() => new()
    {
        generators = [.. generators.Values.Select(each => each.GetSave())],
        profitSave = ProfitBoosts.GetSave(),
        timeSave = TimeBoosts.GetSave(),
    };

    /// <summary>Replaces everything by the record. Generators that the tables no longer hold are dropped.</summary>
    public void Load(GenerationServiceSave save)
    {
        // Has to come first, because AddGeneratorInner does not replace an id that is still
        // present. If a record lists an id twice, the first entry wins.
        ClearGenerators();
        foreach (var saved in save.generators ?? [])
        {
            if (FindRecords(saved.generatorId) is var (data, localData))
                AddGeneratorInner(new GeneratorInfo(saved, data, localData));
        }

        ProfitBoosts.Load(save.profitSave);
        TimeBoosts.Load(save.timeSave);
    }

    /// <summary>
    /// Stops all generators and takes back their research, but leaves their own boosts and
    /// enhancement; of the boosts, just the passing global ones go.
    /// </summary>
    public void Clear()
    {
        foreach (var generator in generators.Values)
            generator.ClearExceptPermanents(research: false);
        ClearPassingGlobalBoosts();
    }

    /// <summary>
    /// Drops the generator objects themselves, so references held elsewhere no longer belong to the
    /// collection. GetOrAdd builds fresh ones when they are next asked for.
    /// </summary>
    public void ResetFull()
    {
        ClearGenerators();
        ClearPassingGlobalBoosts();
    }

    public void ResetByInvestors()
    {
        foreach (var generator in generators.Values)
        {
            // Research and enhancement survive this reset, unlike the one for planets.
            generator.ClearExceptPermanents(research: true);
            generator.ClearBoostsByInvestors();
            generator.ResetByPlanetsOrInvestors();
        }

        ClearPassingGlobalBoosts();
    }

    public void ResetByPlanets()
    {
        foreach (var generator in generators.Values)
        {
            // Research is lost here, except for the generators that KelmConst.IsRickshawOrTaxi
            // names, and ClearBoostsByPlanet takes the enhancement as well.
            generator.ClearExceptPermanents(research: false);
            generator.ClearBoostsByPlanet();
            generator.ResetByPlanetsOrInvestors();
        }

        ClearPassingGlobalBoosts();
    }

    public override string ToString() =>
        $"GLOBAL PROFIT BOOSTS =>\n{ProfitBoosts}\nGLOBAL TIME BOOSTS =>\n{TimeBoosts}--------------------\n"
        + string.Concat(generators.Values.Select(each => $"{each}\n"));

    private List<GeneratorInfo> OfType(GeneratorType type) => [.. generators.Values.Where(each => each.Data.Type == type)];

    /// <summary>
    /// A generator needs a record in both tables. On null, GetOrAdd throws, whereas Load skips the
    /// entry.
    /// </summary>
    private (GeneratorData Data, GeneratorLocalData LocalData)? FindRecords(int id)
    {
        var data = Services.ResourceService.Generators.GetGeneratorData(id);
        var localData = Services.ResourceService.GeneratorLocalData.GetLocalData(id);
        return data is null || localData is null ? null : (data, localData);
    }

    /// <summary>
    /// Shared by all the resets. Global boosts that are neither temporary nor timed are not
    /// addressed here.
    /// </summary>
    private void ClearPassingGlobalBoosts()
    {
        ProfitBoosts.ClearTemp();
        ProfitBoosts.ClearTimed();
        TimeBoosts.ClearTemp();
        TimeBoosts.ClearTimed();
    }
}
