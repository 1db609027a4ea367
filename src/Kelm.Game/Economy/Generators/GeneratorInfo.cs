/*
 * Runs the rounds of one generator and works out what they earn. Update refills ProfitResult from
 * the unit count, the generator's own boosts and the context's global ones, then moves
 * GenerateTimer and AccumulatedCash forward. When the timer reaches AccumulateInterval,
 * CompleteRound raises the completion event, clears both and stops a manual generator until it is
 * started again, while an automatic one runs on. UpdateAutomaticAfterSleep differs in that it pays
 * the player directly for whole rounds. The reset methods each clear a different part of the
 * state, and GeneratorInfoCollection combines them.
 */
namespace Kelm.Game.Economy;

/// <summary>One line of business. It runs the production rounds; whoever hears a round complete credits it.</summary>
public sealed class GeneratorInfo : GameElement
{
    public const string EnhanceBoostName = "enhance";

    private const double EnhanceSpeed = 10;

    // Nobody can tap faster than this, so quicker manual rounds are stretched and pay more each.
    private const double ShortestManualRound = 0.8;

    /// <summary>
    /// Read it through IsGenerationStarted, which also sets it for an automatic generator.
    /// </summary>
    private bool isGenerationStarted;

    public GeneratorInfo(GeneratorData data, GeneratorLocalData localData)
    {
        Data = data;
        LocalData = localData;
        GeneratorId = data.Id;
        IsResearched = KelmConst.IsRickshawOrTaxi(GeneratorId);
    }

    public GeneratorInfo(int id, BoostInfo profitBoost, BoostInfo timeBoost, GeneratorData data, GeneratorLocalData localData)
        : this(data, localData)
    {
        // Replaces the id that the chained constructor took from the data.
        GeneratorId = id;
        ProfitBoosts.Add(profitBoost);
        TimeBoosts.Add(timeBoost);
    }

    public GeneratorInfo(GeneratorInfoSave save, GeneratorData data, GeneratorLocalData localData)
        : this(data, localData)
    {
        ProfitBoosts.Load(save.profitBoosts);
        TimeBoosts.Load(save.timeBoosts);
        // Or-ed, so a record can add research but not take it from the generators that start out
        // researched.
        IsResearched |= save.isResearched;
        IsEnhanced = save.isEnhanced;
        GenerateTimer = save.generateTimer;
        isGenerationStarted = save.isGenerationStarted;
        IsAutomatic = save.isAutomatic;
        State = save.state;
        BuyCountButtonState = save.buyCountButtonState;
        // Enhance would return early here because the flag is already set, and it would raise an
        // event, so the boost is added directly.
        if (IsEnhanced)
            AddEnhanceBoost();
    }

    public int GeneratorId { get; }
    public GeneratorData Data { get; }
    public GeneratorLocalData LocalData { get; }
    public BoostCollection ProfitBoosts { get; } = new();
    public BoostCollection TimeBoosts { get; } = new();
    /// <summary>
    /// All zeros until the first Update, so until then a manual generator has an interval of 0 and
    /// RemainTime is minus the timer.
    /// </summary>
    public ProfitResult ProfitResult { get; } = new(0, 0, 0);
    public GeneratorState State { get; private set; }
    public bool IsAutomatic { get; private set; }
    public bool IsResearched { get; private set; }
    public bool IsEnhanced { get; private set; }
    public float GenerateTimer { get; private set; }
    public double AccumulatedCash { get; private set; }
    public int BuyCountButtonState { get; private set; } = 1;

    public bool IsManual => !IsAutomatic;
    public bool IsGenerationStarted => isGenerationStarted |= IsAutomatic;
    public bool IsDependent => LocalData.dependent;
    public int RequiredGeneratorId => LocalData.required_id;
    public int PlanetId => LocalData.planet_id;
    public float RemainTime => (float)(AccumulateInterval - GenerateTimer);

    /// <summary>The length of a round as played: very quick automatic rounds are gathered into longer ones.</summary>
    public double AccumulateInterval => IsAutomatic && ProfitResult.GenerationInterval < ShortestAutomaticRound
        ? ShortestAutomaticRound
        : ProfitResult.GenerationInterval;

    /// <summary>
    /// How many times a manual round fits into the shortest automatic one, but at least 1: a
    /// setting of 2 s and a round of 0.8 s give 2.5.
    /// </summary>
    public double GenerationIntervalRatio =>
        IsAutomatic ? 1 : Math.Max(1, ShortestAutomaticRound / ProfitResult.GenerationInterval);

    /// <summary>The price of the first unit on the current planet.</summary>
    public double Cost
    {
        get
        {
            var factors = Services.PlanetService.CurrentPlanet.Data?.GeneratorsMult;
            // With no planet data or no factor list the comparison with null is false, so the base
            // cost applies, as it does for ids above TeleportId or past the list's end.
            return GeneratorId <= GenerationService.TeleportId && GeneratorId < factors?.Count
                ? Data.BaseCost * factors[GeneratorId]
                : Data.BaseCost;
        }
    }

    private double ShortestAutomaticRound => Services.ResourceService.Defaults.minManualGeneratorInterval;

    /// <summary>
    /// The unstretched time of a round, with boosts as divisors: 12 s with an own boost of 2 and a
    /// global one of 3 takes 2 s.
    /// </summary>
    public double RealTime(IGenerationGlobalContext context) =>
        GeneratorUtils.CalculateTime(this, TimeBoosts.Value * context.TimeBoostValue);

    /// <summary>
    /// As a float the limit is slightly above 0.8, so a time of exactly 0.8 passes too; that is
    /// harmless, since the profit factor is then 1 and the round stays 0.8.
    /// </summary>
    public bool IsTimeToProfitEnabled(double time) => IsManual && time < (float)ShortestManualRound;

    public double TimeToProfit(double time) => IsTimeToProfitEnabled(time) ? ShortestManualRound / time : 1;

    /// <summary>
    /// Must stretch under the same test as TimeToProfit, or the income per second would change. A
    /// round of 0.2 s that pays 10 becomes one of 0.8 s that pays 40, which is 50 a second either
    /// way.
    /// </summary>
    public double TimeOfRound(IGenerationGlobalContext context)
    {
        var time = RealTime(context);
        return IsTimeToProfitEnabled(time) ? ShortestManualRound : time;
    }

    public double ProfitPerRound(IGenerationGlobalContext context, bool printDetails = false)
    {
        // The report needs the separate factors of the collection, so with another kind of context
        // nothing is printed.
        if (printDetails && context is GeneratorInfoCollection collection)
        {
            var report = ProfitReport.Describe(this, collection);
            Services.GetService<IConsoleService>()?.AddOutput(report, ConsoleTextColor.Yellow, true);
        }

        var boost = ProfitBoosts.Value * context.ProfitBoostValue;
        var profit = GeneratorUtils.CalculateProfitPerRound(this, context.GetUnitCount(GeneratorId), boost);
        return profit * TimeToProfit(RealTime(context));
    }

    public double ProfitPerSec(IGenerationGlobalContext context) => ProfitPerRound(context) / TimeOfRound(context);

    /// <summary>
    /// Fills a new instance, so a projection leaves the live ProfitResult and its holders alone.
    /// </summary>
    public ProfitResult ConstructProfitResult(IGenerationGlobalContext context) => Fill(new ProfitResult(0, 0, 0), context);

    /// <summary>
    /// Without an entry for the current planet the price is int.MaxValue.
    /// </summary>
    public int ResearchPrice(IPlanetService planets) =>
        LocalData.GetResearchPrice(planets.CurrentPlanet.Id).Match(() => int.MaxValue, entry => entry.price);

    public void StartGeneration()
    {
        AccumulatedCash = 0;
        GenerateTimer = 0;
        isGenerationStarted = true;
    }

    public void Update(float deltaTime, IGenerationGlobalContext context)
    {
        // Comes before the check below, so that a generator at rest also shows current figures,
        // and before AccumulateInterval is read, which depends on them.
        Fill(ProfitResult, context);
        if (!IsGenerationStarted)
            return;

        GenerateTimer += deltaTime;
        var interval = AccumulateInterval;
        // Raised before this frame's cash is added, so a listener that reads AccumulatedCash here
        // gets the sum up to the previous frame.
        GameEvents.OnAccumulationProgressChanged(this, GenerateTimer, interval, ProfitResult);
        Accumulate(deltaTime, ProfitResult.ValuePerSecond);
        // One call completes at most one round and the excess time is not carried over, which is
        // why a long absence is split into rounds by UpdateAutomaticAfterSleep.
        if (GenerateTimer >= interval)
            CompleteRound(interval);
    }

    /// <summary>Credits the whole rounds of the time away and plays the remainder as one long frame.</summary>
    public double UpdateAutomaticAfterSleep(float sleepTime, IGenerationGlobalContext context)
    {
        // Meant for automatic generators: their TimeToProfit is 1, so ProfitPerRound is what one
        // RealTime earns. With rounds of 10 s, 25 s away credit two rounds and leave 5 s for
        // Update.
        isGenerationStarted = true;
        var time = RealTime(context);
        var rounds = Math.Floor(sleepTime / time);
        // Infinite profit times zero rounds would be NaN, hence the test.
        var credit = rounds > 0 ? ProfitPerRound(context) * rounds : 0;
        Services.PlayerService.AddGenerationCompanyCash(credit);

        var remainder = sleepTime - time * rounds;
        // The comparison is false for NaN as well, so such a remainder becomes 0. The timer's
        // earlier progress still counts, so this call may complete a round, which the returned
        // credit leaves out.
        Update(remainder > 0 ? (float)remainder : 0, context);
        return credit;
    }

    /// <summary>Adds what some seconds of the running round earn.</summary>
    public void Accumulate(double seconds, double valuePerSecond)
    {
        // Profit can be infinite late in the game, and no time at all must not turn it into NaN.
        if (seconds > 0)
            AccumulatedCash += seconds * valuePerSecond;
    }

    /// <summary>Pays out the running round as far as it got and starts it over.</summary>
    public void ForceFinalization()
    {
        // The timer is already 0 when listeners hear of the completion, but AccumulatedCash is
        // cleared after the event so that they can still read it. Whether the generator is running
        // does not change.
        GenerateTimer = 0;
        GameEvents.OnAccumulationCompleted(this, ProfitResult);
        AccumulatedCash = 0;
    }

    public void FireProgressEvent() =>
        GameEvents.OnAccumulationProgressChanged(this, GenerateTimer, AccumulateInterval, ProfitResult);

    /// <summary>
    /// An automatic generator can't be stopped this way; false counts for a manual one.
    /// </summary>
    public void SetGenerationStarted(bool value) => isGenerationStarted = IsAutomatic || value;
    public void AddGenerateTimer(float seconds) => GenerateTimer += seconds;
    public void SetGenerateTimer(float seconds) => GenerateTimer = seconds;
    public void SetAccumulatedCash(double value) => AccumulatedCash = value;
    public void SetState(GeneratorState state) => State = state;
    public void SetBuyCountButtonState(int state) => BuyCountButtonState = state;
    public void UpdateData(GeneratorData other) => Data.UpdateFrom(other);

    public void SetAutomatic(bool isAuto)
    {
        var changed = IsAutomatic != isAuto;
        IsAutomatic = isAuto;
        // Switching on starts production at once. Switching off leaves the flag as it is, so a
        // running round is still played to its end.
        isGenerationStarted |= isAuto;
        if (changed)
            GameEvents.OnAutomaticChanged(GeneratorId, isAuto);
    }

    public void Research()
    {
        if (IsResearched)
            return;
        IsResearched = true;
        GameEvents.OnGeneratorResearched(this);
    }

    public void Enhance()
    {
        // Without this check a second call would add the boost again.
        if (IsEnhanced)
            return;
        IsEnhanced = true;
        AddEnhanceBoost();
        GameEvents.OnGeneratorEnhanced(this);
    }

    public void AddProfitBoost(BoostInfo boost) => ProfitBoosts.Add(boost);
    public void AddTimeBoost(BoostInfo boost) => TimeBoosts.Add(boost);
    public bool RemoveProfitBoost(string id) => ProfitBoosts.Remove(id);
    public bool RemoveTimeBoost(string id) => TimeBoosts.Remove(id);
    public int RemoveProfitBoosts(BoostSourceType sourceType) => ProfitBoosts.Remove(sourceType);
    public int RemoveTimeBoosts(BoostSourceType sourceType) => TimeBoosts.Remove(sourceType);
    public double GetProfitBoostValue(string id) => ProfitBoosts.GetBoostValue(id);
    public double GetTimeBoostValue(string id) => TimeBoosts.GetBoostValue(id);

    public void ClearExpiredBoosts(int now)
    {
        ProfitBoosts.ClearExpired(now);
        TimeBoosts.ClearExpired(now);
    }

    public void ClearBoostsByInvestors()
    {
        ProfitBoosts.ClearTemp();
        // IsEnhanced stays set on this path, so the enhance boost is named to ClearTemp. Flag and
        // boost have to agree, because Enhance does nothing while the flag is set.
        TimeBoosts.ClearTemp(EnhanceBoostName);
    }

    public void ClearBoostsByPlanet()
    {
        ProfitBoosts.ClearTemp();
        TimeBoosts.ClearTemp();
        // Cleared along with the boosts, so that Enhance can add its boost anew on the next
        // planet.
        IsEnhanced = false;
    }

    public void ResetByPlanetsOrInvestors()
    {
        GenerateTimer = 0;
        AccumulatedCash = 0;
        if (Data.Type != GeneratorType.Normal)
            return;
        SetAutomatic(false);
        // Needed after SetAutomatic(false), which does not stop a round that has started.
        isGenerationStarted = false;
    }

    /// <summary>
    /// Leaves boosts, IsEnhanced and AccumulatedCash to the other reset methods. It writes
    /// IsAutomatic directly, so OnAutomaticChanged is not raised.
    /// </summary>
    public void ClearExceptPermanents(bool research)
    {
        IsResearched = KelmConst.IsRickshawOrTaxi(GeneratorId) || (research && IsResearched);
        IsAutomatic = false;
        GenerateTimer = 0;
        isGenerationStarted = false;
    }

    public override string ToString() =>
        $"id: {GeneratorId}, state: {State}, automatic: {IsAutomatic}, researched: {IsResearched}, enhanced: {IsEnhanced}";

    public GeneratorInfoSave GetSave() => new()
    {
        generatorId = GeneratorId,
        profitBoosts = ProfitBoosts.GetSave(),
        timeBoosts = TimeBoosts.GetSave(),
        isResearched = IsResearched,
        isEnhanced = IsEnhanced,
        generateTimer = GenerateTimer,
        isGenerationStarted = IsGenerationStarted,
        isAutomatic = IsAutomatic,
        state = State,
        buyCountButtonState = BuyCountButtonState,
    };

    private void CompleteRound(double interval)
    {
        // Comes first, while the timer and AccumulatedCash still hold the finished round.
        GameEvents.OnAccumulationCompleted(this, ProfitResult);
        GenerateTimer = 0;
        GameEvents.OnAccumulationProgressChanged(this, 0, interval, ProfitResult);
        AccumulatedCash = 0;
        // Read after the events, so a listener that made the generator automatic keeps it running.
        // A manual start from inside those events is overwritten here.
        isGenerationStarted = IsAutomatic;
    }

    private ProfitResult Fill(ProfitResult result, IGenerationGlobalContext context)
    {
        var perRound = ProfitPerRound(context);
        var interval = TimeOfRound(context);
        result.UpdateResult(perRound, perRound / interval, interval);
        return result;
    }

    private void AddEnhanceBoost() => TimeBoosts.Add(BoostInfo.CreateTemp(EnhanceBoostName, EnhanceSpeed));
}
