/*
 * Keeps the roster of managers and their bought improvement levels, and carries out hiring, level
 * purchases, kickbacks and the enhancing of generators. Both tables fill on demand: looking up a
 * manager or its levels stores a new record for an id not met before, so even a query can change
 * them. A manager shares its id with the generator it runs. A kickback takes two calls:
 * StartRollback rolls the share into CurrentRollbackInfo and opens the scene, and FinishRollback
 * pays it out. IsLoaded is set at the end of LoadSave or StartAfresh, which LoadDefaults may put
 * off until the balance data is there.
 */
namespace Kelm.Game.Staff;

public sealed class ManagerService : StaffService, IManagerService
{
    // The tutorial's first kickback needs something to pay from.
    private const int FirstManagerCashOnHand = 1000;

    private readonly OrderedDictionary<int, ManagerInfo> managers = [];
    private readonly OrderedDictionary<int, ManagerEfficiencyRollbackLevel> levels = [];

    public IReadOnlyDictionary<int, ManagerInfo> Managers => managers;
    public IReadOnlyDictionary<int, ManagerEfficiencyRollbackLevel> ManagerEfficiencyRollbackLevels => levels;
    /// <summary>
    /// One instance serves all kickbacks, so a new StartRollback overwrites the manager, planet and
    /// share of the one before.
    /// </summary>
    public KickbackInfo CurrentRollbackInfo { get; } = new();
    public float MinManagerEfficiency => 0.05f;
    public int HiredCount => HiredManagers.Count();
    public bool IsAnyHired => HiredManagers.Any();

    public IEnumerable<ManagerInfo> HiredManagers
    {
        get
        {
            // By index: a caller may look up, and so add, another manager on the way.
            for (var i = 0; i < managers.Count; i++)
            {
                if (managers.GetAt(i).Value is { IsHired: true } manager)
                    yield return manager;
            }
        }
    }

    /// <summary>
    /// The cost must be strictly below the cash: a manager costing 1000 does not count while the
    /// player has exactly 1000. One whose transport has no units does not count either.
    /// </summary>
    public bool HasAvailableManager => ResourceService.Managers.ManagerCollections
        .Select(data => GetManager(data.Id))
        .Any(manager => !manager.IsHired
            && manager.Cost < Player.CompanyCash.Value
            && Services.TransportService.HasUnits(manager.Id));

    public override string SaveKey => "manager_service";
    public override Type SaveType => typeof(ManagerServiceSave);

    protected override bool CanCatchUp => Services.SecretaryService.IsLoaded;

    private IManagerImprovementRepository Improvements => ResourceService.ManagerImprovements;

    /// <summary>
    /// The stored record is returned if there is one; otherwise it is built from the manager and
    /// generator rows of the same id and kept. An id without a manager row throws, so ids from
    /// outside the balance table need a check first, as LoadSave does.
    /// </summary>
    public ManagerInfo GetManager(int id)
    {
        if (managers.TryGetValue(id, out var manager))
            return manager;
        var data = ResourceService.Managers.GetManagerData(id)
            ?? throw new ArgumentException($"manager data {id} not founded");
        return managers[id] = new ManagerInfo(data, ResourceService.Generators.GetGeneratorData(id));
    }

    public bool IsHired(int managerId) => GetManager(managerId).IsHired;

    public double GetManagerPrice(int generatorId) => GetManager(generatorId).Cost;

    /// <summary>
    /// Marks the manager as hired and announces it, without payment and without making the
    /// generator automatic. The early return keeps the event from being raised twice for one
    /// manager.
    /// </summary>
    public void Hire(int managerId)
    {
        var manager = GetManager(managerId);
        if (manager.IsHired)
            return;
        manager.Hire();
        GameEvents.OnTransportManagerHired(manager);
    }

    /// <summary>
    /// Hiring alone does not make the generator run by itself; the automatic flag lives with the
    /// generators and is set here.
    /// </summary>
    public void HireManagerFree(int generatorId)
    {
        Hire(generatorId);
        GenerationService.Generators.SetAutomatic(generatorId, true);
    }

    /// <summary>
    /// The full hire: on top of HireManagerFree it takes the price unless free is set, sees to the
    /// kickback time and reports the first hire.
    /// </summary>
    public void HireManager(int managerId, bool free = false)
    {
        HireManagerFree(managerId);
        var manager = GetManager(managerId);
        if (!free)
        {
            Player.RemoveCompanyCash(manager.Cost);
            Player.CheckNonNegativeCompanyCash();
        }

        // A manager already holding 1 or more, such as the first one with its opening 1000, keeps
        // the kickback time it has.
        if (manager.CashOnHand < 1)
            manager.ResetNextKickBackTime();

        // The flag is kept in Prefs under the manager's id and not in this service's save, so a
        // reset that empties the roster does not make the event go out again.
        var firstHireKey = $"FirstManagerHire_{managerId}";
        if (Prefs.GetInt(firstHireKey, 0) == 0)
        {
            FacebookEventUtils.LogFirstHireManagerEvent(managerId);
            Prefs.SetInt(firstHireKey, 1);
        }
    }

    public void AddCashOnHand(int managerId, double value) => GetManager(managerId).AddCash(value);

    /// <summary>
    /// The old value is read before the change because the event carries both; setting the same
    /// amount again raises no event here.
    /// </summary>
    public void SetCashOnHand(int managerId, double value)
    {
        var manager = GetManager(managerId);
        var old = manager.CashOnHand;
        manager.SetCashOnHand(value);
        if (value != old)
            GameEvents.OnManagerCashOnHandChanged(old, value, manager);
    }

    /// <summary>
    /// Efficiency lost per second, as a share of the manager's own maximum. With 0.36 per hour and
    /// a maximum of 1.5 it is 0.36 * 1.5 / 3600 = 0.00015. A planet without secretary data gives 0,
    /// so nobody tires there by this figure.
    /// </summary>
    public double GetManagerFatigueEfficiencySpeed(int managerId)
    {
        var sharePerHour = ResourceService.SecretaryDataRepository.GetSecretaryData(Planets.CurrentPlanetId)
            ?.FatigueOfEfficiency ?? 0;
        var maxEfficiency = GetManager(managerId).MaxEfficiency;
        return sharePerHour * maxEfficiency / 3600;
    }

    public ManagerEfficiencyRollbackLevel GetManagerEfficiencyRollbackLevel(int managerId) =>
        levels.TryGetValue(managerId, out var level) ? level : levels[managerId] = new(managerId);

    /// <summary>
    /// Held at the last level: with a MaxLevel of 5, level 4 gives 5 and level 5 gives 5 again. The
    /// result alone therefore does not tell whether anything is left to buy; LevelStatus does.
    /// </summary>
    public int GetNextEfficiencyLevel(int managerId) =>
        Math.Min(GetManagerEfficiencyRollbackLevel(managerId).EfficiencyImproveLevel + 1, Improvements.MaxLevel);

    public int GetNextRollbackLevel(int managerId) =>
        Math.Min(GetManagerEfficiencyRollbackLevel(managerId).RollbackImrpoveLevel + 1, Improvements.MaxLevel);

    public bool IsMegaEfficiencyLevel(ManagerInfo manager) =>
        GetManagerEfficiencyRollbackLevel(manager.Id).IsEfficiencyMega(Improvements);

    public bool IsMegaRollbackLevel(ManagerInfo manager) =>
        GetManagerEfficiencyRollbackLevel(manager.Id).IsRollbackMega(Improvements);

    public ManagerTransactionState GetBuyEfficiencyLevelStatus(int managerId) =>
        LevelStatus(managerId, NextEfficiency(managerId)?.CoinsPrice);

    public ManagerTransactionState GetBuyRollbackLevelStatus(int managerId) =>
        LevelStatus(managerId, NextRollback(managerId)?.CoinsPrice);

    /// <summary>
    /// Returns the status found before the purchase, and changes nothing unless that is Success.
    /// The table row is fetched before the level goes up, since afterwards NextEfficiency would
    /// give the following row or null.
    /// </summary>
    public ManagerTransactionState BuyEfficiencyLevel(int managerId)
    {
        var status = GetBuyEfficiencyLevelStatus(managerId);
        if (status != ManagerTransactionState.Success || NextEfficiency(managerId) is not { } next)
            return status;

        var manager = GetManager(managerId);
        Player.RemoveCoins(next.CoinsPrice);
        manager.AddMaxEfficiency(next.EfficiencyIncrement);
        GetManagerEfficiencyRollbackLevel(managerId).SetEfficiencyLevel(GetNextEfficiencyLevel(managerId));
        // Checked after the level is set, so the purchase that completes the row also brings the
        // bonus: an increment of 0.1 with a mega increment of 0.5 adds 0.6 in all. It cannot be
        // earned twice, as NextEfficiency is null from then on.
        if (IsMegaEfficiencyLevel(manager))
            manager.AddMaxEfficiency(Improvements.MegaImprovement.EfficiencyIncrement);

        // Nobody tires on Earth, so no tick would carry the gain into the profit there.
        manager.TrackEfficiencyChange(Services);
        return status;
    }

    /// <summary>
    /// Runs like BuyEfficiencyLevel, mega bonus included, but the gain is only used when
    /// StartRollback rolls a share, so there is no profit to bring up to date.
    /// </summary>
    public ManagerTransactionState BuyRollbackLevel(int managerId)
    {
        var status = GetBuyRollbackLevelStatus(managerId);
        if (status != ManagerTransactionState.Success || NextRollback(managerId) is not { } next)
            return status;

        var manager = GetManager(managerId);
        Player.RemoveCoins(next.CoinsPrice);
        manager.AddMaxRollback(next.RollbackIncrement);
        GetManagerEfficiencyRollbackLevel(managerId).SetRollbackImproveLevel(GetNextRollbackLevel(managerId));
        if (IsMegaRollbackLevel(manager))
            manager.AddMaxRollback(Improvements.MegaImprovement.RollbackIncrement);
        return status;
    }

    public bool IsRallbackAllowed(int managerId) => GetManager(managerId).CashOnHand > 0;

    /// <summary>
    /// The share is rolled from the manager's current MaxRollback before the scene is added, so the
    /// scene finds its outcome already settled.
    /// </summary>
    public void StartRollback(int managerId, int planetId)
    {
        CurrentRollbackInfo.Setup(managerId, planetId, KickbackInfo.RollShare(GetManager(managerId).MaxRollback));
        ViewService.AddScene(SceneIndex.Kickback, () => Log.Info("scene 4 loaded".Bold().Colored(ConsoleTextColor.Orange)));
    }

    /// <summary>
    /// Returns what was paid, or 0 without an event if no valid kickback is set up. With a valid
    /// one the event is raised even when nothing was paid, but the player's cash is touched only
    /// for a positive sum.
    /// </summary>
    public double FinishRollback()
    {
        if (!CurrentRollbackInfo.IsValid)
            return 0;
        var manager = GetManager(CurrentRollbackInfo.ManagerId);
        var paid = manager.KickBack(CurrentRollbackInfo.KickBackPercent, out var isFirst);
        if (paid > 0)
            Player.AddGenerationCompanyCash(paid);
        GameEvents.OnManagerKickBack(paid, isFirst, manager);
        return paid;
    }

    /// <summary>
    /// Without enough coins the player is shown the price and nothing is bought. Otherwise the
    /// coins are taken before the spending is logged, because the log entry reports the balance
    /// that is left.
    /// </summary>
    public void Enhance(GeneratorInfo generator)
    {
        // Enhancing is bought once; a second time would take the coins for nothing.
        if (generator.IsEnhanced)
            return;
        var id = generator.GeneratorId;
        var price = generator.Data.EnhancePrice;
        if (!Player.IsEnoughCoins(price))
        {
            ViewService.ShowCoinsRequired(price);
            PlatformServices.Current.CustomEvents.Report($"ENHANCE_WINDOW_{id}_CLICK_NOCOINS");
            return;
        }

        var product = $"ENHANCE_WINDOW_{id}_BUY";
        GenerationService.Enhance(id);
        PlatformServices.Current.CustomEvents.Report(product);
        Player.RemoveCoins(price);
        FacebookEventUtils.LogCoinSpendEvent(product, price, Player.Coins);
    }

    public override object GetSave() => new ManagerServiceSave
    {
        managers = managers.ToDictionary(entry => entry.Key, entry => entry.Value.GetSave()),
        efficiencyRollbackImproveLevels = levels.ToDictionary(entry => entry.Key, entry => entry.Value.GetSave()),
    };

    /// <summary>
    /// A save of another type or without managers falls back to the defaults. Managers whose id has
    /// left the balance table are dropped, since no record can be built for them, while missing
    /// levels simply mean none were bought.
    /// </summary>
    public override void LoadSave(object? obj)
    {
        if (obj is not ManagerServiceSave { managers: not null } save)
        {
            LoadDefaults();
            return;
        }

        managers.Clear();
        foreach (var (id, manager) in save.managers)
        {
            if (ResourceService.Managers.GetManagerData(id) is { } data)
                managers[id] = new ManagerInfo(data, ResourceService.Generators.GetGeneratorData(id), manager);
        }

        // Should the generators' obj be lost, a hired manager would run nothing and could not be hired again.
        foreach (var manager in HiredManagers)
            GenerationService.Generators.SetAutomatic(manager.Id, true);

        levels.Clear();
        foreach (var (id, level) in save.efficiencyRollbackImproveLevels ?? [])
            levels[id] = new ManagerEfficiencyRollbackLevel(level);
        IsLoaded = true;
    }

    /// <summary>
    /// The roster comes from the balance tables and StartAfresh asks GameMode about the first
    /// launch, so both must be loaded first. When they are, Apply runs before this method returns;
    /// otherwise it runs later, and IsLoaded is not set here until then.
    /// </summary>
    public override void LoadDefaults()
    {
        bool IsReady() => ResourceService.IsLoaded && GameMode.IsLoaded;
        void Apply() => StartAfresh([.. ResourceService.Managers.ManagerCollections.Select(data => (data.Id, false))]);

        // A reset is saved straight away, so it must not wait for a frame.
        if (IsReady())
            Apply();
        else
            Services.ExecuteWhen(Apply, IsReady);
    }

    public override void ResetByInvestors()
    {
        foreach (var manager in managers.Values)
            manager.ResetByInvestors();
    }

    /// <summary>
    /// Managers are built anew, unhired and with no improvement levels; only HasKickBacks is
    /// carried over. The roster is copied into an array before the call because StartAfresh clears
    /// the very dictionary it is read from.
    /// </summary>
    public override void ResetByPlanets() =>
        StartAfresh([.. managers.Values.Select(manager => (manager.Id, manager.HasKickBacks))]);

    /// <summary>
    /// Efficiency stands still until the Moon is opened. After that each hired manager is updated
    /// first and tracked second, so that the tracking sees the new value.
    /// </summary>
    protected override void UpdateOnInterval(float seconds)
    {
        if (!Planets.IsMoonOpened)
            return;
        foreach (var manager in HiredManagers)
        {
            manager.UpdateEfficiency(seconds, Services);
            manager.TrackEfficiencyChange(Services);
        }
    }

    private void StartAfresh((int Id, bool HasKickBacks)[] roster)
    {
        managers.Clear();
        // GetManager builds the missing record here, which is what fills the roster again after
        // the clearing.
        foreach (var (id, hasKickBacks) in roster)
            GetManager(id).SetHasKickBacks(hasKickBacks);
        if (GameMode.IsFirstTimeLaunch)
            SetCashOnHand(0, FirstManagerCashOnHand);
        levels.Clear();
        IsLoaded = true;
    }

    private ManagerEfficiencyImproveData? NextEfficiency(int managerId) => IsMegaEfficiencyLevel(GetManager(managerId))
        ? null
        : Improvements.GetEfficiencyImproveData(GetNextEfficiencyLevel(managerId));

    private ManagerRollbackImproveData? NextRollback(int managerId) => IsMegaRollbackLevel(GetManager(managerId))
        ? null
        : Improvements.GetRollbackImproveData(GetNextRollbackLevel(managerId));

    /// <summary>
    /// The order of the checks decides the answer: an unhired manager is reported as such whatever
    /// the price or the coins. A null price means that the row is complete or that the table has no
    /// entry for the next level.
    /// </summary>
    private ManagerTransactionState LevelStatus(int managerId, int? nextPrice)
    {
        if (!IsHired(managerId))
            return ManagerTransactionState.ManagerIsNotHired;
        if (nextPrice is not { } price)
            return ManagerTransactionState.AlreadyMaxLevel;
        return Player.IsEnoughCoins(price) ? ManagerTransactionState.Success : ManagerTransactionState.DontEnoughCoins;
    }
}
