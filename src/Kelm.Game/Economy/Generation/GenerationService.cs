/*
 * Advances production each frame, sells units, keeps the state of each generator current and pays
 * for the time away. Setup starts the state refresh and the expiry of boosts. OnUpdate waits for
 * the services and the save, then settles an absence, restores saved rounds on its first pass and
 * moves production on. The Generators collection holds the data and is shared with
 * OfflineEarnings, so purchases, event handlers and payments all work on the same objects.
 */
namespace Kelm.Game.Economy;

public sealed class GenerationService : SaveableGameBehaviour, IGenerationService
{
    public const int TeleportId = KelmConst.TeleportId;

    private const float StateRefreshSeconds = 0.5f;
    private const float BoostExpirySeconds = 2;

    private readonly UpdateTimer planetGeneratorStatesTimer = new();
    private readonly TimeAway timeAway = new();
    private readonly OfflineEarnings offlineEarnings;
    private bool isInitialized;
    /// <summary>
    /// Marks that the first update after loading has passed; before it, the cash of saved rounds
    /// still has to be worked out.
    /// </summary>
    private bool hasProduced;

    // After a win the old scene stays up while it fades, and its slots would answer a state change by buying free units.
    private bool isLeavingWonGame;

    /// <summary>
    /// Assigned here because a field initializer cannot refer to Generators, which already exists
    /// when the constructor's body runs.
    /// </summary>
    public GenerationService() => offlineEarnings = new OfflineEarnings(Generators);

    public override string SaveKey => "generation_service";
    public override Type SaveType => typeof(GenerationServiceSave);

    public GeneratorInfoCollection Generators { get; } = new();
    public bool IsResumed => timeAway.IsSettled;
    public double TotalOfflineBalance { get; private set; }

    // Keyed by the type's number: a sort keyed by the enum itself is compiled on first use, while a screen opens.
    public IEnumerable<GeneratorInfo> GeneratorEnumarable =>
        Generators.Generators.Values.OrderBy(each => (int)each.Data.Type).ThenBy(each => each.GeneratorId);

    private ITransportUnitsService Units => Services.TransportService;

    /// <summary>
    /// The absence is taken from timeAway only once all of these are loaded. Until then
    /// PayForTimeAway returns without touching it, and OnUpdate tries again each frame.
    /// </summary>
    private bool CanPayForTimeAway =>
        IsLoaded && ResourceService.IsLoaded && Units.IsLoaded && Player.IsLoaded && Services.TimeChangeService.IsLoaded
        && Services.InvestorService.IsLoaded;

    public void Setup(object? data)
    {
        StartRoutine(FirstUpdatePlanetGeneratorStatesImpl());
        planetGeneratorStatesTimer.Setup(StateRefreshSeconds, _ =>
        {
            if (GameMode.IsGame)
                UpdatePlanetStateGenerators();
        });

        // A repeated Setup renews the routine and the timer above, but the expiry loop lasts until
        // the object is destroyed, so a second one would run beside the first.
        if (isInitialized)
            return;
        isInitialized = true;
        UntilDestroyed(Every(BoostExpirySeconds, DropExpiredBoosts));
    }

    public GeneratorInfo GetGetenerator(int generatorId) => Generators.GetOrAdd(generatorId);
    public bool IsEnhanced(int generatorId) => Generators.IsEnhanced(generatorId);
    public bool IsResearched(int generatorId) => Generators.IsResearched(generatorId);
    public bool IsLocked(int generatorId) => GetGetenerator(generatorId).State == GeneratorState.Locked;
    public void Research(int generatorId) => Generators.Research(generatorId);
    public void Enhance(int generatorId) => Generators.Enhance(generatorId);
    public int RemoveBoosts(BoostSourceType sourceType) => Generators.RemoveTypedBoosts(sourceType);
    public void Clear() => Generators.Clear();

    public bool IsLockedByMars(GeneratorInfo generator) =>
        generator.GeneratorId == ResourceService.Defaults.teleporterId && !Planets.IsMarsOpened;

    public double GetGeneratorUnlockPrice(int generatorId) => GetGetenerator(generatorId).Cost;

    public double CalculatePrice(int count, int ownedCount, int generatorId) =>
        CalculatePrice(count, ownedCount, GetGetenerator(generatorId));

    /// <summary>
    /// A generator that is not yet active costs its flat Cost whatever the count. An active one
    /// costs the sum for count units on top of ownedCount, and any other state, such as
    /// Researchable, gives 0.
    /// </summary>
    public double CalculatePrice(int count, int ownedCount, GeneratorInfo info) => info.State switch
    {
        GeneratorState.Unlockable or GeneratorState.Locked => info.Cost,
        GeneratorState.Active => PricesOf(info).Total(count, ownedCount),
        _ => 0,
    };

    /// <summary>
    /// Rests on the same UnitPrices as the price of an active generator, so the count offered and
    /// the sum charged agree.
    /// </summary>
    public int GetMaxNumberBuyable(double cash, int countOfUnits, GeneratorInfo generatorData) =>
        PricesOf(generatorData).MaxAffordable(cash, countOfUnits);

    public int BuyGenerator(GeneratorInfo generator, bool isFree = false) => BuyGenerator(generator, 1, isFree);

    public int BuyGenerator(GeneratorInfo generator, int count, bool isFree = false)
    {
        var id = generator.GeneratorId;
        // Read before AddLiveUnits, because afterwards the generator has units and a first
        // purchase could no longer be told from a later one.
        var isUnlock = !Units.HasUnits(id);
        if (!isFree)
        {
            var price = CalculatePrice(count, Units.GetUnitTotalCount(id), generator);
            // Nothing has been changed at this point, so a refused purchase leaves units, cash and
            // experience as they were.
            if (!Player.IsEnoughCompanyCash(price))
                return 0;
            Player.RemoveCompanyCash(price);
        }

        Units.AddLiveUnits(id, count);
        AddBuyedGeneratorCount(generator, isUnlock ? 1 : count);
        if (isUnlock)
            ReportFirstUnlock(id);

        // Opening a generator with one unit grants 400 points, and ten more units of an owned one
        // grant 10 * 65 = 650.
        GlobalRefs.LevelManager?.AddXP((isUnlock ? XPSources.UnlockGenerator : XPSources.BuyGenerator) * count);
        Player.CheckNonNegativeCompanyCash();
        StatsCollector.Instance["unitsBought"] += count;
        Player.LegacyPlayerData.Save();
        return Units.GetUnitTotalCount(id);
    }

    public void AddBuyedGeneratorCount(GeneratorInfo generator, int count)
    {
        if (count != 0)
            GameEvents.OnGeneratorLevelUpdated(generator.GeneratorId);
    }

    public double CalculateProfit20Minute(int generatorId, int count, int planetId)
    {
        // A planet that is unknown or has no data counts with a multiplier of 1.
        var planetBoost = Planets.GetPlanet(planetId)?.Data?.ProfitMultiplier ?? 1;
        var generator = GetGetenerator(generatorId);
        return GeneratorUtils.CalculateProfitOnTime(generator, count, planetBoost, time: 20 * 60, timeBoost: 1);
    }

    public double GetTotalProfitOnTime(double interval)
    {
        // This context stands in for Generators, which real production uses: it supplies total
        // unit counts and keeps the shared profit and time boosts.
        var context = new SimpleGlobalGenerationContext(Units.GetUnitTotalCount)
        {
            ProfitBoostValue = Generators.ProfitBoostValue,
            TimeBoostValue = Generators.TimeBoostValue,
        };
        return Generators.ActiveGenerators.Where(each => each.IsAutomatic).Sum(each => each.ProfitPerSec(context) * interval);
    }

    public void ApplyTimeDenominatorToAllGenerators(BoostInfo boost)
    {
        // Only the id, the value and the persist flag of the given boost are passed on to the
        // generators.
        foreach (var generator in Generators.Generators.Values)
            generator.AddTimeBoost(BoostInfo.Create(boost.Id, boost.Value, boost.IsPersist));
    }

    public void MakeGeneratorsManual()
    {
        foreach (var generator in Generators.NormalGenerators)
        {
            // The timer goes back to 0 together with the automation, so the progress of the
            // current round is given up.
            generator.SetAutomatic(false);
            generator.SetGenerateTimer(0);
        }
    }

    public override object GetSave() => Generators.GetSave();

    public override void LoadSave(object? obj)
    {
        // A missing save, or an object of another type, loads as an empty save, and LoadDefaults
        // relies on that by passing null.
        Generators.Load(obj as GenerationServiceSave ?? new GenerationServiceSave());
        IsLoaded = true;
    }

    public override void LoadDefaults() => LoadSave(null);
    public override void ResetByInvestors() => Generators.ResetByInvestors();
    public override void ResetByPlanets() => Generators.ResetByPlanets();

    public override void ResetFull()
    {
        Generators.ResetFull();
        IsLoaded = true;
    }

    public override void ResetByWinGame()
    {
        // Set before the defaults are loaded, so that a state refresh set off by the loading
        // already finds it. OnGameModeChanged clears it when the Loading mode begins.
        isLeavingWonGame = true;
        LoadDefaults();
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.GeneratorBalanceLoadedFromNet, OnGeneratorBalanceLoadedFromNet);
        Listen(GameEvents.GeneratorUnitsCountChanged, OnUnitCountChanged);
        Listen(GameEvents.GeneratorResearched, OnGeneratorResearched);
        Listen(GameEvents.BusinessWasSoldToInvestors, OnBusinessWasSoldToInvestors);
        Listen(GameEvents.TransportManagerHired, OnManagerHired);
        Listen(GameEvents.PlanetStateChanged, OnPlanetStateChanged);
        Listen(GameEvents.EfficiencyChangeEvent, OnEfficiencyChanged);
        Listen(GameEvents.AccumulationCompleted, OnAccumulationCompleted);
        Listen(GameEvents.GameModeChanged, OnGameModeChanged);
        UntilDisabled(timeAway.Track());

        // At once if possible: a quit before the next frame would store a new pause time and forfeit the old one.
        Listen(GameEvents.Resume, PayForTimeAway);
    }

    protected override void OnUpdate()
    {
        if (!Services.IsInitialized || !IsLoaded)
            return;

        // Runs before Generators.Update, so the absence is settled before this frame's own time is
        // added.
        PayForTimeAway();

        // A saved round can finish before the time away is known, and must pay in full then too.
        if (!hasProduced)
            offlineEarnings.RestoreRunningRounds();
        hasProduced = true;

        Generators.Update(Time.Delta);
        planetGeneratorStatesTimer.Update();
    }

    /// <summary>
    /// The flag is stored per generator id, so a generator that is lost in a reset and unlocked
    /// again is not reported twice while the flag is kept.
    /// </summary>
    private static void ReportFirstUnlock(int generatorId)
    {
        var key = $"UnlockGenerator_{generatorId}";
        if (Prefs.GetInt(key, 0) != 0)
            return;
        FacebookEventUtils.LogApplyGeneratorEvent($"{generatorId}");
        Prefs.SetInt(key, 1);
    }

    private void PayForTimeAway()
    {
        // Both the Resume event and OnUpdate come through here, and IsDue tells whether an absence
        // still waits to be paid.
        if (!timeAway.IsDue || !CanPayForTimeAway)
            return;
        Services.GetService<IConsoleService>()?.AddOnScreenText("UpdateOnResumeImpl() generation service...");
        TotalOfflineBalance = offlineEarnings.Pay(timeAway.Take());
    }

    private UnitPrices PricesOf(GeneratorInfo generator) => new(generator.Cost, GeneratorUnitBuyKoefficient(generator.Data));

    /// <summary>
    /// A planet multiplier of 1.5 and an increment factor of 1.1 give 1.65; a planet without data
    /// counts as 1.
    /// </summary>
    private double GeneratorUnitBuyKoefficient(GeneratorData data) =>
        (Planets.CurrentPlanet.Data?.TransportUnitPriceMult ?? 1) * data.IncrementFactor;

    private IEnumerable<Wait> FirstUpdatePlanetGeneratorStatesImpl()
    {
        // Waits for the save and the resource table that the refresh reads, then sets the states
        // without depending on the timer's next tick.
        yield return Wait.Until(() => IsLoaded && ResourceService.IsLoaded && GameMode.IsGame);
        UpdatePlanetStateGenerators();
    }

    private void UpdatePlanetStateGenerators()
    {
        if (isLeavingWonGame)
            return;
        // Goes through the ids of the resource table and not those of the save, so a generator
        // that the save lacks gets a state too.
        foreach (var id in ResourceService.Generators.Generators.Keys)
            Generators.SetState(id, StateOf(Generators.GetOrAdd(id)));
    }

    private GeneratorState StateOf(GeneratorInfo generator)
    {
        // The order of the checks decides: without research a generator is Researchable even if it
        // has units, and with units it stays Active however little cash is left.
        if (!generator.IsResearched)
            return GeneratorState.Researchable;
        if (Units.HasUnits(generator.GeneratorId))
            return GeneratorState.Active;

        // Cash of 500 against a Cost of 400 gives Unlockable, unless a required generator is not
        // Active. That state is the stored one, so if the required generator turns Active later in
        // this pass, the dependent one follows at the next refresh.
        var canUnlock = Player.IsEnoughCompanyCash(generator.Cost)
            && (!generator.IsDependent || GetGetenerator(generator.RequiredGeneratorId).State == GeneratorState.Active);
        return canUnlock ? GeneratorState.Unlockable : GeneratorState.Locked;
    }

    private void DropExpiredBoosts()
    {
        // Boosts are left alone while an absence is unpaid; OfflineEarnings.Pay clears the expired
        // ones itself before it counts.
        if (IsLoaded && IsResumed && GameMode.IsMainScene)
            Generators.ClearExpiredBoosts(TimeService.UnixTimeInt);
    }

    private IEnumerable<Wait> UpdateManagerProfitMult(ManagerInfo manager)
    {
        yield return Wait.Until(() => IsLoaded);
        // Checked after the wait, so what counts is whether the manager is hired when the boost is
        // added.
        if (!manager.IsHired)
            yield break;
        Generators.AddProfitBoost(manager.Id, BoostInfo.CreateTemp(manager.ManagerProfitMultId, manager.Efficiency(Services)));
    }

    private void OnGeneratorBalanceLoadedFromNet()
    {
        if (IsLoaded)
            Generators.UpdateGeneratorBalance();
    }

    private void OnUnitCountChanged(TransportUnitInfo unit)
    {
        UpdatePlanetStateGenerators();
        // A step of 0 seconds updates the generator for its new unit count without moving its
        // round on.
        if (IsLoaded)
            GetGetenerator(unit.GeneratorId).Update(0, Generators);
    }

    private void OnGeneratorResearched(GeneratorInfo generator)
    {
        // Other types get their new state from the timer, which refreshes every half second during
        // a game.
        if (generator.Data.Type == GeneratorType.Planet)
            UpdatePlanetStateGenerators();
    }

    private void OnBusinessWasSoldToInvestors(int planetId, double securities, int interval)
    {
        foreach (var generator in Generators.Generators.Values)
            generator.SetBuyCountButtonState(1);
    }

    private void OnManagerHired(ManagerInfo manager) => StartRoutine(UpdateManagerProfitMult(manager));

    private void OnEfficiencyChanged(EfficiencyChange change)
    {
        if (IsLoaded)
            StartRoutine(UpdateManagerProfitMult(change.Manager));
    }

    private void OnPlanetStateChanged(PlanetState oldState, PlanetState newState, PlanetInfo planet)
    {
        if (newState != PlanetState.Opened || !IsLoaded)
            return;
        // The call inside the message does the removing, so deleting this log line would leave the
        // coin upgrades' boosts in place.
        if (GameMode.IsGame)
            Log.Info($"count of boosts removed: {RemoveBoosts(BoostSourceType.CoinUpgrade)}");
        MakeGeneratorsManual();
    }

    private void OnAccumulationCompleted(GeneratorInfo generator, ProfitResult profit)
    {
        // The tiles credit finished rounds, and the loading scene has none.
        if (GameMode.GameModeName == GameModeName.Loading)
            Player.AddGenerationCompanyCash(generator.AccumulatedCash);
    }

    private void OnGameModeChanged(GameModeName oldMode, GameModeName newMode)
    {
        if (newMode == GameModeName.Loading)
            isLeavingWonGame = false;
    }
}
