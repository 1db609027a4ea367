using R3;

namespace Kelm.Game.Foundation;

/// <summary>The service container as the rest of the game sees it.</summary>
public interface IKelmServiceCollection : IServiceCollection, ICoroutineContext
{
    IResourceService ResourceService { get; }
    ISaveService SaveService { get; }
    IViewService ViewService { get; }
    IGameModeService GameModeService { get; }
    IPlayerService PlayerService { get; }
    IPlanetService PlanetService { get; }
    IGenerationService GenerationService { get; }
    ISleepService SleepService { get; }
    IShipModuleService Modules { get; }
    ITransportUnitsService TransportService { get; }
    IAchievmentServcie AchievmentService { get; }
    IManagerService ManagerService { get; }
    IMechanicService MechanicService { get; }
    IInvestorService InvestorService { get; }
    ISecretaryService SecretaryService { get; }
    IBankService BankService { get; }
    ISoundService SoundService { get; }
    ITimeService TimeService { get; }
    IUpgradeService UpgradeService { get; }
    IBadgeService BadgeService { get; }
    ITutorialService TutorialService { get; }
    ISlotsGameService SlotsService { get; }
    ISplitGameService SplitService { get; }
    IRewardsService RewardsService { get; }
    IStoreService StoreService { get; }
    ITimeChangeService TimeChangeService { get; }
    ITempMechanicService TempMechanicService { get; }
    IAuditorService AuditorService { get; }
    IVersionUpdateService VersionUpdateService { get; }
    IX2ProfitService X2ProfitService { get; }
    IAdService AdService { get; }
    IWQZADService WQZADService { get; }
    IInapService Inap { get; }

    /// <summary>The services are registered and set up; their records may not be loaded yet.</summary>
    bool IsInitialized { get; }

    /// <summary>The sign that price texts are built with.</summary>
    Money.Currency Currency { get; }

    GameManager? LegacyGameManager { get; }
    GameUI? LegacyGameUI { get; }

    /// <summary>The planet that the next loading screen shows.</summary>
    int LoadingPlanet { get; }

    /// <summary>For subscriptions of plain objects; disposed with the container.</summary>
    CompositeDisposable Disposables { get; }

    void SetLoadingPlanet(int id);
}
