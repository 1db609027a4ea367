/*
 * Brings the game up and gives other code one place to reach its services. OnCreate registers the
 * services by interface, sets them up in the same order and starts the clock. Registration for
 * saving comes later, in routines that wait first for a valid time and then for the loaded
 * resources. From then on the container saves on pause, lost focus and quit, and picks the game
 * mode as scenes change.
 */
using R3;

namespace Kelm.Game.Foundation;

/// <summary>The one service container. It starts the game and outlives every scene but the wipe.</summary>
public sealed class GameServices : Singleton<GameServices>, IKelmServiceCollection
{
    /// <summary>
    /// Reading, writing and the check before launch share this key, so changing it loses the stored
    /// planet.
    /// </summary>
    private const string LoadingPlanetKey = "loading_planet";
    /// <summary>
    /// Outlives the instance that set it: any later container removes itself until ResetCreated
    /// clears this.
    /// </summary>
    private static readonly RunLocal<bool> Created = new(() => false);

    /// <summary>
    /// Keyed by the interface given to Register, not by the concrete class: ITimeService finds the
    /// clock, TimeManager finds nothing.
    /// </summary>
    private readonly OrderedDictionary<Type, IGameService> services = [];
    /// <summary>
    /// The container outlives the scenes these components belong to, so each is looked up again
    /// once the one it kept is destroyed.
    /// </summary>
    private readonly SceneReference<GameManager> legacyGameManager = new();
    private readonly SceneReference<GameUI> legacyGameUI = new();

    /// <summary>
    /// These service properties are null until RegisterServices assigns them, whatever their types
    /// promise. Code that can run earlier must allow for that, as SaveAll does.
    /// </summary>
    public IResourceService ResourceService { get; private set; } = null!;
    public ISaveService SaveService { get; private set; } = null!;
    public IViewService ViewService { get; private set; } = null!;
    public IGameModeService GameModeService { get; private set; } = null!;
    public IPlayerService PlayerService { get; private set; } = null!;
    public IPlanetService PlanetService { get; private set; } = null!;
    public IGenerationService GenerationService { get; private set; } = null!;
    public ISleepService SleepService { get; private set; } = null!;
    public IShipModuleService Modules { get; private set; } = null!;
    public ITransportUnitsService TransportService { get; private set; } = null!;
    public IAchievmentServcie AchievmentService { get; private set; } = null!;
    public IManagerService ManagerService { get; private set; } = null!;
    public IMechanicService MechanicService { get; private set; } = null!;
    public IInvestorService InvestorService { get; private set; } = null!;
    public ISecretaryService SecretaryService { get; private set; } = null!;
    public IBankService BankService { get; private set; } = null!;
    public ISoundService SoundService { get; private set; } = null!;
    public ITimeService TimeService { get; private set; } = null!;
    public IUpgradeService UpgradeService { get; private set; } = null!;
    public IBadgeService BadgeService { get; private set; } = null!;
    public ITutorialService TutorialService { get; private set; } = null!;
    public ISlotsGameService SlotsService { get; private set; } = null!;
    public ISplitGameService SplitService { get; private set; } = null!;
    public IRewardsService RewardsService { get; private set; } = null!;
    public IStoreService StoreService { get; private set; } = null!;
    public ITimeChangeService TimeChangeService { get; private set; } = null!;
    public ITempMechanicService TempMechanicService { get; private set; } = null!;
    public IAuditorService AuditorService { get; private set; } = null!;
    public IVersionUpdateService VersionUpdateService { get; private set; } = null!;
    public IX2ProfitService X2ProfitService { get; private set; } = null!;
    public IAdService AdService { get; private set; } = null!;
    public IWQZADService WQZADService { get; private set; } = null!;
    public IInapService Inap { get; private set; } = null!;

    /// <summary>
    /// Turns true once the services are set up. Their registration for saving may still be waiting
    /// for the clock or the resources, so this does not mean that saved data has been loaded.
    /// </summary>
    public bool IsInitialized { get; private set; }
    public Money.Currency Currency => Currencies.DefaultCurrency;
    public GameManager? LegacyGameManager => legacyGameManager.Find();
    public GameUI? LegacyGameUI => legacyGameUI.Find();
    public int LoadingPlanet => Prefs.GetInt(LoadingPlanetKey, 0);
    /// <summary>
    /// Whatever is added here lives until OnDestroy, across scene changes.
    /// </summary>
    public CompositeDisposable Disposables { get; } = [];

    /// <summary>The planet that <see cref="LoadingPlanet"/> will give, read from the stored values before the launch.</summary>
    public static int LoadingPlanetIn(IReadOnlyDictionary<string, object> stored) =>
        stored.GetValueOrDefault(LoadingPlanetKey) is int planet and >= 0 and < KelmConst.PlanetCount ? planet : 0;

    /// <summary>Lets the next container start, as on a first launch.</summary>
    public static void ResetCreated() => Created.Value = false;

    public void SetLoadingPlanet(int id) => Prefs.SetInt(LoadingPlanetKey, id);

    /// <summary>
    /// Gives null when nothing is registered under T, although the return type hides it. Callers
    /// that may run early should test the result.
    /// </summary>
    public T GetService<T>()
        where T : class => (services.GetValueOrDefault(typeof(T)) as T)!;

    /// <summary>
    /// The argument is untyped, so the check happens at run time. Null fails it too, which stops
    /// start-up here instead of at the first use of the service. Registering the same T again
    /// replaces the service but keeps its place in the order, and does not update the matching
    /// property unless the caller assigns the result.
    /// </summary>
    public T Register<T>(object? service)
        where T : class, IGameService
    {
        if (service is not T typed)
        {
            throw new ArgumentException(
                $"Invalid service instance, expect => {typeof(T).Name}, actual => {service?.GetType().Name}");
        }

        services[typeof(T)] = typed;
        return typed;
    }

    public void RunCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    /// <summary>
    /// The routine runs on this container, so the action may come after the scene that asked for it
    /// has gone.
    /// </summary>
    public void Execute(Action? action, float delay) => StartRoutine(RunAfter(Wait.Seconds(delay), action));

    public void ExecuteWhen(Action? action, Func<bool> predicate) => StartRoutine(RunAfter(Wait.Until(predicate), action));

    protected override void OnCreate()
    {
        // A container that arrives after the first stops here, before it registers anything, so
        // its service properties stay null.
        if (Created.Value)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        Created.Value = true;
        Disposables.Add(PlayTime.Track());
        Log.Info($"Device resolution {Screen.PixelSize.X}x{Screen.PixelSize.Y}".Colored(ConsoleTextColor.Navy));
        LevelDb.Load();
        // All services are registered before the first Setup runs, so a Setup can look up a
        // service that comes later in the order: the player service is set up before the time
        // service, yet can already find it.
        RegisterServices();
        SetupServices();
        StartRoutine(WaitForTimeServiceImpl());
        SceneLoader.ActiveChanged += OnActiveSceneChanged;
        IsInitialized = true;
    }

    /// <summary>
    /// Saves only on the way out; resuming does nothing.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveAll();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveAll();
    }

    protected override void OnQuit() => SaveAll();

    protected override void OnDestroy()
    {
        // A duplicate that left OnCreate early passes through here as well. It never subscribed,
        // and removing an absent handler does nothing.
        SceneLoader.ActiveChanged -= OnActiveSceneChanged;
        Disposables.Dispose();
    }

    private static IEnumerable<Wait> RunAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    // The order is also that of set-up, of loading, and of every reset.
    private void RegisterServices()
    {
        ResourceService = Register<IResourceService>(Node.Get<ResourceService>());
        SaveService = Register<ISaveService>(Node.Get<SaveService>());
        ViewService = Register<IViewService>(Node.Get<ViewService>());
        GameModeService = Register<IGameModeService>(Node.Get<GameModeService>());
        // No property holds this one, so it is reached through GetService, like the other entries
        // whose result is not assigned.
        Register<IConsoleService>(Node.Get<ConsoleService>());
        // The only entry built with new; the rest are components of this node.
        Register<IShopUpgrader>(new ShopItemUpgrader());
        Register<IFacebookService>(Node.Get<FacebookService>());
        PlayerService = Register<IPlayerService>(Node.Get<PlayerService>());
        Register<INetService>(Node.Get<NetService>());
        PlanetService = Register<IPlanetService>(Node.Get<PlanetService>());
        GenerationService = Register<IGenerationService>(Node.Get<GenerationService>());
        SleepService = Register<ISleepService>(Node.Get<SleepService>());
        Register<IServerBalanceService>(Node.Get<ServerCheats>());
        Register<IX20BoostService>(Node.Get<X20BoostAlternativeService>());
        Modules = Register<IShipModuleService>(Node.Get<ShipModuleService>());
        TransportService = Register<ITransportUnitsService>(Node.Get<TransportUnitsService>());
        AchievmentService = Register<IAchievmentServcie>(Node.Get<AchievmentService>());
        ManagerService = Register<IManagerService>(Node.Get<ManagerService>());
        MechanicService = Register<IMechanicService>(Node.Get<MechanicService>());
        InvestorService = Register<IInvestorService>(Node.Get<InvestorService>());
        SecretaryService = Register<ISecretaryService>(Node.Get<SecretaryService>());
        BankService = Register<IBankService>(Node.Get<BankService>());
        SoundService = Register<ISoundService>(Node.Get<SoundService>());
        TimeService = Register<ITimeService>(Node.Get<TimeManager>());
        UpgradeService = Register<IUpgradeService>(Node.Get<UpgradeService>());
        BadgeService = Register<IBadgeService>(Node.Get<BadgeService>());
        Register<ISocialService>(Node.Get<SocialService>());
        TutorialService = Register<ITutorialService>(Node.Get<TutorialService>());
        SlotsService = Register<ISlotsGameService>(Node.Get<SlotsGameService>());
        SplitService = Register<ISplitGameService>(Node.Get<SplitGameService>());
        RewardsService = Register<IRewardsService>(Node.Get<RewardsService>());
        StoreService = Register<IStoreService>(Node.Get<StoreService>());
        TimeChangeService = Register<ITimeChangeService>(Node.Get<TimeChangeService>());
        TempMechanicService = Register<ITempMechanicService>(Node.Get<TempMechanicService>());
        AuditorService = Register<IAuditorService>(Node.Get<AuditorService>());
        VersionUpdateService = Register<IVersionUpdateService>(Node.Get<VersionUpdateService>());
        X2ProfitService = Register<IX2ProfitService>(Node.Get<X2ProfitService>());
        Register<IRateService>(Node.Get<RateService>());
        AdService = Register<IAdService>(Node.Get<AdService>());
        WQZADService = Register<IWQZADService>(Node.Get<WQZADService>());
        Register<ILocalPushService>(Node.Get<LocalPushService>());
        Register<ISpecialOfferService>(Node.Get<SpecialOfferService>());
        Inap = Register<IInapService>(Node.Get<InapService>());
    }

    private void SetupServices()
    {
        // Only the save service is handed a storage; the others receive null and must not depend
        // on the argument.
        foreach (var service in services.Values)
            service.Setup(service is ISaveService ? new PlayerPrefsStorage() : null);
    }

    /// <summary>
    /// The clock is registered and started ahead of the others, which wait until it has accepted a
    /// time. While requests fail, IsValid stays false and this routine goes on waiting as
    /// TimeManager keeps polling.
    /// </summary>
    private IEnumerable<Wait> WaitForTimeServiceImpl()
    {
        RegisterSaveable(TimeService);
        TimeService.StartService();
        yield return Wait.Until(() => TimeService.IsValid);
        StartRoutine(RegisterSaveablesImpl());
    }

    private IEnumerable<Wait> RegisterSaveablesImpl()
    {
        yield return Wait.Until(() => ResourceService.IsLoaded);
        // The walk includes the time service, which WaitForTimeServiceImpl has already passed to
        // RegisterSaveable.
        foreach (var service in services.Values)
            RegisterSaveable(service);
    }

    private void RegisterSaveable(IGameService service)
    {
        // The first match wins, so the two base classes stand before the interface: their objects
        // register themselves, while any other ISaveable is handed to the save service. A service
        // that matches no case is passed over.
        switch (service)
        {
            case SaveableGameBehaviour behaviour:
                behaviour.Register();
                break;
            case SaveableGameElement element:
                element.Register();
                break;
            case ISaveable saveable:
                SaveService.Register(saveable);
                break;
        }
    }

    /// <summary>
    /// The mode depends on the new scene's name alone.
    /// </summary>
    private void OnActiveSceneChanged(Scene previous, Scene current) =>
        GameModeService.SetGameMode(GameModeNames.ForScene(current.Name));

    /// <summary>
    /// The save service is null in a duplicate container and before registration, and a pause,
    /// focus or quit callback may still arrive then.
    /// </summary>
    private void SaveAll() => SaveService?.SaveAll();
}
