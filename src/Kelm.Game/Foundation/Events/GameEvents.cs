/*
 * Lets code announce a change to listeners elsewhere without either side holding a reference to
 * the other. A caller uses an On method, which raises the matching event property, and the
 * subscribed listeners run before that method returns. Four R3 subjects stand beside the events
 * and are fed separately: no raiser here pushes to them. The event objects are static, while their
 * listener arrays and the subjects are held through RunLocal. Nothing is remembered or compared on
 * the way, so a late subscriber gets no past value, and equal old and new values are still
 * delivered.
 */
using R3;

namespace Kelm.Game.Foundation;

/// <summary>Everything the game announces: first the events, then their raisers, which name the arguments.</summary>
public static class GameEvents
{
    /// <summary>
    /// RunLocal is given a factory, not a finished Subject, and decides which instance Value
    /// returns. Read the subject through its property when subscribing or pushing; a copy kept in a
    /// static field could differ from the one in use.
    /// </summary>
    private static readonly RunLocal<Subject<StoreProductData>> ProductPurchases = new(() => new());
    private static readonly RunLocal<Subject<EfficiencyDrop>> EfficiencyDrops = new(() => new());
    private static readonly RunLocal<Subject<EfficiencyChange>> EfficiencyChanges = new(() => new());
    /// <summary>
    /// No GameEvent below carries a ScreenType, so this subject is the one channel here for opened
    /// screens. ViewShowed reports ViewType values and does not replace it.
    /// </summary>
    private static readonly RunLocal<Subject<ScreenType>> OpenedScreens = new(() => new());

    // Code that raises the matching event pushes to these first.
    public static Subject<StoreProductData> StoreProductPurchasedObservable => ProductPurchases.Value;
    /// <summary>
    /// Pairs with EfficiencyDropEvent, but OnEfficiencyDrop raises just that event. A caller that
    /// leaves out the push here reaches the event's listeners and none of this subject's
    /// subscribers.
    /// </summary>
    public static Subject<EfficiencyDrop> EfficiencyDropObservable => EfficiencyDrops.Value;
    /// <summary>
    /// Pairs with EfficiencyChangeEvent. The properties of EfficiencyChange can be set only during
    /// construction, so one instance can be given to both channels without a subscriber replacing
    /// its values for the next.
    /// </summary>
    public static Subject<EfficiencyChange> EfficiencyChangeObservanle => EfficiencyChanges.Value;
    public static Subject<ScreenType> ScreenOpenedObservable => OpenedScreens.Value;

    // Flow of the game
    public static GameEvent<GameModeName, GameModeName> GameModeChanged { get; } = new();
    /// <summary>
    /// Pause, Resume and Quit carry no arguments, so a listener that needs details has to read them
    /// from the services.
    /// </summary>
    public static GameEvent Pause { get; } = new();
    public static GameEvent Resume { get; } = new();
    public static GameEvent Quit { get; } = new();
    /// <summary>
    /// One event serves whatever resource name is passed in, so a listener waiting for a particular
    /// resource has to compare the string itself.
    /// </summary>
    public static GameEvent<string> NetResourceLoaded { get; } = new();
    public static GameEvent PlanetsReceivedFromServer { get; } = new();
    public static GameEvent GeneratorBalanceLoadedFromNet { get; } = new();
    /// <summary>
    /// The two numbers are not an old and a new value: the win count comes first and the coin
    /// reward second. OnWinGame(3, 50) tells listeners of win count 3 and a reward of 50.
    /// </summary>
    public static GameEvent<int, int> WinGame { get; } = new();
    /// <summary>
    /// Unlike the other events, this one has a raiser that can hold the announcement back; see
    /// OnTimeChangeServiceStateChanged.
    /// </summary>
    public static GameEvent<bool, bool> TimeChangeServiceStateChanged { get; } = new();

    // Views
    public static GameEvent<ViewType> ViewShowed { get; } = new();
    public static GameEvent<ViewType> ViewHided { get; } = new();
    /// <summary>
    /// Legacy views are announced by name and the others by ViewType, through separate events that
    /// do not trigger each other. Code that must follow both kinds has to subscribe to all four.
    /// </summary>
    public static GameEvent<string> LegacyViewAdded { get; } = new();
    public static GameEvent<string> LegacyViewRemoved { get; } = new();

    // Player and wallet
    public static GameEvent<CurrencyNumber, CurrencyNumber> CompanyCashChanged { get; } = new();
    public static GameEvent<CurrencyNumber, CurrencyNumber> PlayerCashChanged { get; } = new();
    public static GameEvent<CurrencyNumber, CurrencyNumber> SecuritiesChanged { get; } = new();
    /// <summary>
    /// Coins travel as plain int, unlike the cash and securities above, so a handler written for
    /// CurrencyNumber does not fit here.
    /// </summary>
    public static GameEvent<int, int> CoinsChanged { get; } = new();
    /// <summary>
    /// The maxima are announced as double although the balances use CurrencyNumber. Raising a
    /// balance event does not raise its maximum; the caller has to announce both when both change.
    /// </summary>
    public static GameEvent<double, double> MaxCompanyCashChanged { get; } = new();
    public static GameEvent<double, double> MaxPlayerCashChanged { get; } = new();
    public static GameEvent<double, double> MaxSecuritiesChanged { get; } = new();
    public static GameEvent<int, int> XPChanged { get; } = new();
    public static GameEvent<int, int> LevelChanged { get; } = new();
    public static GameEvent<int, int> XPLevelLimitChanged { get; } = new();
    /// <summary>
    /// Points are long while the status level below is int, so the two need handlers of different
    /// types.
    /// </summary>
    public static GameEvent<long, long> StatusPointsChanged { get; } = new();
    public static GameEvent<int, int> StatusLevelChanged { get; } = new();
    /// <summary>
    /// Official and unofficial transfers have separate events and payload types. A listener
    /// interested in transfers of either kind needs two subscriptions.
    /// </summary>
    public static GameEvent<TransferCashInfo> OfficialTransfer { get; } = new();
    public static GameEvent<UnofficialTransferCashInfo> UnofficialTransfer { get; } = new();
    /// <summary>
    /// Carries ProductData, whereas StoreProductPurchasedEvent carries StoreProductData. Neither
    /// event raises the other.
    /// </summary>
    public static GameEvent<ProductData> ProductPurchased { get; } = new();
    public static GameEvent<Gender, Gender> GenderChanged { get; } = new();
    public static GameEvent<bool, bool> MicromanagerStateChanged { get; } = new();

    // Generators, planets and boosts
    public static GameEvent<GeneratorState, GeneratorState, GeneratorInfo> GeneratorStateChanged { get; } = new();
    public static GameEvent<GeneratorInfo> GeneratorResearched { get; } = new();
    public static GameEvent<GeneratorInfo> GeneratorEnhanced { get; } = new();
    /// <summary>
    /// Carries the generator's id and the present flag, without the former one. A listener that
    /// must react to a real switch has to remember the last value itself.
    /// </summary>
    public static GameEvent<int, bool> AutomaticChanged { get; } = new();
    /// <summary>
    /// Timer comes before interval, and both are double, so the compiler cannot catch a swap. With
    /// timer 2 and interval 8 a listener receives 2 first, then 8.
    /// </summary>
    public static GameEvent<GeneratorInfo, double, double, ProfitResult> AccumulationProgressChanged { get; } = new();
    public static GameEvent<GeneratorInfo, ProfitResult> AccumulationCompleted { get; } = new();
    /// <summary>
    /// Brings the id and no level, so a listener has to look up the current level. The caller
    /// should therefore store the new level before raising this.
    /// </summary>
    public static GameEvent<int> GeneratorLevelUpdated { get; } = new();
    public static GameEvent<int, BuyInfo> GeneratorButtonStateChanged { get; } = new();
    public static GameEvent<TransportUnitInfo> GeneratorUnitsCountChanged { get; } = new();
    /// <summary>
    /// The listeners share one List instance. One that adds, removes or sorts entries changes what
    /// the listeners after it see, so treat it as read-only.
    /// </summary>
    public static GameEvent<int, List<ExtendedAchievmentInfo>> GeneratorAchievmentsReceived { get; } = new();
    /// <summary>
    /// Has the shape of an old and new pair but is not one: the first int is the generator's id and
    /// the second the multiplier. For generator 4 and multiplier 10, listeners receive 4, 10.
    /// </summary>
    public static GameEvent<int, int> LegacyBuyMultiplierChanged { get; } = new();
    public static GameEvent<BoostState, BoostState> X20BoostStateChanged { get; } = new();
    public static GameEvent<bool> X20BoostMultStarted { get; } = new();
    public static GameEvent<ShipModuleState, ShipModuleState, ShipModuleInfo> ShipModuleStateChanged { get; } = new();
    /// <summary>
    /// Describes one planet passing between two states, with the planet last. CurrentPlanetChanged
    /// instead carries two planets, the one left and the one entered, and no state.
    /// </summary>
    public static GameEvent<PlanetState, PlanetState, PlanetInfo> PlanetStateChanged { get; } = new();
    public static GameEvent<PlanetInfo, PlanetInfo> CurrentPlanetChanged { get; } = new();

    // Staff
    public static GameEvent<ManagerInfo> TransportManagerHired { get; } = new();
    /// <summary>
    /// Old amount, new amount, then the manager. As one event covers all managers, a listener that
    /// shows a single manager has to filter by the last argument.
    /// </summary>
    public static GameEvent<double, double, ManagerInfo> ManagerCashOnHandChanged { get; } = new();
    /// <summary>
    /// The first value is the amount of this kick-back, not a former balance, and the flag tells
    /// whether it is the first one.
    /// </summary>
    public static GameEvent<double, bool, ManagerInfo> ManagerKickBack { get; } = new();
    public static GameEvent<double, double, ManagerInfo> MaxEfficiencyChanged { get; } = new();
    public static GameEvent<double, double, ManagerInfo> MaxRollbackChanged { get; } = new();
    /// <summary>
    /// A drop holds a single signed difference, while EfficiencyChangeEvent holds both ends. A fall
    /// from 0.9 to 0.7 is a Value of -0.2 here, and OldEfficiency 0.9 with NewEfficiency 0.7 there.
    /// </summary>
    public static GameEvent<EfficiencyDrop> EfficiencyDropEvent { get; } = new();
    public static GameEvent<EfficiencyChange> EfficiencyChangeEvent { get; } = new();
    /// <summary>
    /// This event and RollbackLevelChanged have identical argument types, and the payload type
    /// covers both levels. Which level moved is told by the event alone, so a handler subscribed to
    /// the wrong one still compiles.
    /// </summary>
    public static GameEvent<int, int, ManagerEfficiencyRollbackLevel> EfficiencyLevelChanged { get; } = new();
    public static GameEvent<int, int, ManagerEfficiencyRollbackLevel> RollbackLevelChanged { get; } = new();
    public static GameEvent<int, int, ReportInfo> ReportCountChanged { get; } = new();
    public static GameEvent<int> SecretaryReportHandled { get; } = new();
    public static GameEvent<int, int, SecretaryInfo> SecretaryCountChanged { get; } = new();
    public static GameEvent<SecretaryState, SecretaryState, SecretaryInfo> SecretaryStateChanged { get; } = new();
    /// <summary>
    /// The payload comes first and the number of cycles last, the reverse of SecretaryCountChanged,
    /// where the numbers lead. One raise can stand for several completed cycles, so count by the
    /// int, not by the calls.
    /// </summary>
    public static GameEvent<SecretaryInfo, int> SecretaryWorkCircleCompleted { get; } = new();
    public static GameEvent<MechanicState, MechanicState, MechanicInfo> MechanicStateChanged { get; } = new();
    public static GameEvent<MechanicInfo, int> MechanicWorkCircleCompleted { get; } = new();
    public static GameEvent<MechanicInfo> MechanicAdded { get; } = new();
    public static GameEvent<int> MechanicUnitHandled { get; } = new();
    public static GameEvent<TempMechanicState, TempMechanicState, TempMechanicInfo> TempMechanicInfoStateChanged { get; } = new();
    public static GameEvent<TempMechanicInfo> TempMechanicAdded { get; } = new();
    /// <summary>
    /// One raise can report several removals, while TempMechanicAdded reports a single addition. A
    /// listener keeping a count has to subtract the list's Count; three mechanics removed together
    /// may arrive as one call.
    /// </summary>
    public static GameEvent<List<TempMechanicInfo>> TempMechanicsRemoved { get; } = new();
    public static GameEvent<AuditorState, AuditorState, Auditor> AuditorStateChanged { get; } = new();
    public static GameEvent<Auditor> AuditorAdded { get; } = new();
    /// <summary>
    /// As with the removed temporary mechanics, the same List goes from listener to listener and
    /// should not be changed by them.
    /// </summary>
    public static GameEvent<List<Auditor>> AuditorsRemoved { get; } = new();

    // Investors and bank
    public static GameEvent<int, double, int> BusinessWasSoldToInvestors { get; } = new();
    /// <summary>
    /// Passes the service that announces the change along with an argument object.
    /// InvestorTriesCountChanged has a simple old and new number instead, and raising either leaves
    /// the other silent.
    /// </summary>
    public static GameEvent<IInvestorService, InvestorTriesChangedEventArgs> InvestorTriesChanged { get; } = new();
    public static GameEvent<int, int> InvestorTriesCountChanged { get; } = new();
    /// <summary>
    /// Uses float, unlike the managers' efficiency values, which are double.
    /// </summary>
    public static GameEvent<float, float> InvestorEffectivenessChanged { get; } = new();
    public static GameEvent<int, int> BankAccumulatedCoinsChanged { get; } = new();
    public static GameEvent<int, int> BankLevelChanged { get; } = new();

    // Store, rewards, achievements and minigames
    public static GameEvent<StoreProductData> StoreProductPurchasedEvent { get; } = new();
    public static GameEvent<IShopItem> ShopItemPurchased { get; } = new();
    /// <summary>
    /// Brings a total rather than an increment. If it is raised with 5 and then 6, one more video
    /// was watched; adding the values would give 11.
    /// </summary>
    public static GameEvent<int> RewardedVideoFinished { get; } = new();
    public static GameEvent<int, int> AvailableRewardsChanged { get; } = new();
    public static GameEvent<DailyBonusItem> DailyBonusClaimed { get; } = new();
    public static GameEvent<UpgradeData> UpgradeAdded { get; } = new();
    public static GameEvent<bool> UpgradeQuickBuyResearched { get; } = new();
    public static GameEvent<IAchievment> AchievmentCompleted { get; } = new();
    public static GameEvent<int, int> AchievmentPointsChanged { get; } = new();
    public static GameEvent<Badge> BadgeAdded { get; } = new();
    /// <summary>
    /// The tries left and their limit are announced apart, here and for the split game below. A
    /// display that shows both, such as 2 of 5, has to listen to both events.
    /// </summary>
    public static GameEvent<int, int> CasinoTriesChanged { get; } = new();
    public static GameEvent<int, int> CasinoMaxTriesChanged { get; } = new();
    public static GameEvent<int, int> SplitTriesChanged { get; } = new();
    public static GameEvent<int, int> SplitMaxTriesChanged { get; } = new();

    // Tutorial
    public static GameEvent<TutorialEventData> TutorialEvent { get; } = new();
    /// <summary>
    /// The state object is the whole message: no old value comes with it. A listener has to read
    /// the state's present activity or completion, so the caller should update the object before
    /// raising.
    /// </summary>
    public static GameEvent<TutorialState> TutorialStateActivityChanged { get; } = new();
    public static GameEvent<TutorialState> TutorialStateCompletedChanged { get; } = new();
    /// <summary>
    /// The state comes first and the old and new stage after it, unlike the generator and planet
    /// events, which put the old and new values in front.
    /// </summary>
    public static GameEvent<TutorialState, int, int> TutorialStateStageChanged { get; } = new();

    // Flow of the game
    public static void OnGameModeChanged(GameModeName oldValue, GameModeName newValue) =>
        GameModeChanged.Raise(oldValue, newValue);
    /// <summary>
    /// The raisers are thin on purpose of naming: the event types show just argument types, while
    /// parameters such as oldValue and newValue tell the caller what goes where.
    /// </summary>
    public static void OnPause() => Pause.Raise();
    public static void OnResume() => Resume.Raise();
    public static void OnQuit() => Quit.Raise();
    public static void OnNetResourceLoaded(string resourceName) => NetResourceLoaded.Raise(resourceName);
    public static void OnPlanetsReceivedFromServer() => PlanetsReceivedFromServer.Raise();
    public static void OnGeneratorBalanceLoadedFromNet() => GeneratorBalanceLoadedFromNet.Raise();
    /// <summary>
    /// Does not add to the win count or pay out the reward; both numbers are passed on as given, so
    /// the caller or a listener has to act on them.
    /// </summary>
    public static void OnWinGame(int winCount, int coinReward) => WinGame.Raise(winCount, coinReward);

    /// <summary>
    /// The optional predicate decides at the moment of the call whether anyone is told. It is not
    /// kept or asked again, so an announcement it refuses is dropped, not delayed.
    /// </summary>
    public static void OnTimeChangeServiceStateChanged(bool oldValue, bool newValue, Func<bool>? eventPredicate = null)
    {
        // Without a predicate the null-conditional call yields null, which ?? turns into true, so
        // the event is raised. A predicate returning false stops it, and one that throws prevents
        // the delivery and passes the exception to the caller.
        if (eventPredicate?.Invoke() ?? true)
            TimeChangeServiceStateChanged.Raise(oldValue, newValue);
    }

    // Views
    public static void OnViewShowed(ViewType viewType) => ViewShowed.Raise(viewType);
    public static void OnViewHided(ViewType viewType) => ViewHided.Raise(viewType);
    public static void OnLegacyViewAdded(string name) => LegacyViewAdded.Raise(name);
    public static void OnLegacyViewRemoved(string name) => LegacyViewRemoved.Raise(name);

    // Player and wallet
    public static void OnCompanyCashChanged(CurrencyNumber oldValue, CurrencyNumber newValue) =>
        CompanyCashChanged.Raise(oldValue, newValue);
    public static void OnPlayerCashChanged(CurrencyNumber oldValue, CurrencyNumber newValue) =>
        PlayerCashChanged.Raise(oldValue, newValue);
    public static void OnSecuritiesChanged(CurrencyNumber oldValue, CurrencyNumber newValue) =>
        SecuritiesChanged.Raise(oldValue, newValue);
    /// <summary>
    /// Does not compare its arguments: OnCoinsChanged(5, 5) still calls the listeners. A caller
    /// that wants silence when nothing changed has to check first, here as in the other old and new
    /// pairs.
    /// </summary>
    public static void OnCoinsChanged(int oldValue, int newValue) => CoinsChanged.Raise(oldValue, newValue);
    public static void OnMaxCompanyCashChanged(double oldValue, double newValue) =>
        MaxCompanyCashChanged.Raise(oldValue, newValue);
    public static void OnMaxPlayerCashChanged(double oldValue, double newValue) =>
        MaxPlayerCashChanged.Raise(oldValue, newValue);
    public static void OnMaxSecuritiesChanged(double oldValue, double newValue) =>
        MaxSecuritiesChanged.Raise(oldValue, newValue);
    public static void OnXPChanged(int oldValue, int newValue) => XPChanged.Raise(oldValue, newValue);
    public static void OnLevelChanged(int oldValue, int newValue) => LevelChanged.Raise(oldValue, newValue);
    public static void OnXPLevelLimitChanged(int oldValue, int newValue) => XPLevelLimitChanged.Raise(oldValue, newValue);
    public static void OnStatusPointsChanged(long oldValue, long newValue) => StatusPointsChanged.Raise(oldValue, newValue);
    public static void OnStatusLevelChanged(int oldValue, int newValue) => StatusLevelChanged.Raise(oldValue, newValue);
    public static void OnOfficialTransfer(TransferCashInfo transfer) => OfficialTransfer.Raise(transfer);
    public static void OnUnofficialTransfer(UnofficialTransferCashInfo transfer) => UnofficialTransfer.Raise(transfer);
    public static void OnProductPurchased(ProductData product) => ProductPurchased.Raise(product);
    public static void OnGenderChanged(Gender oldValue, Gender newValue) => GenderChanged.Raise(oldValue, newValue);
    public static void OnMicromanagerStateChanged(bool oldValue, bool newValue) =>
        MicromanagerStateChanged.Raise(oldValue, newValue);

    // Generators, planets and boosts
    public static void OnGeneratorStateChanged(GeneratorState oldValue, GeneratorState newValue, GeneratorInfo generator) =>
        GeneratorStateChanged.Raise(oldValue, newValue, generator);
    public static void OnGeneratorResearched(GeneratorInfo generator) => GeneratorResearched.Raise(generator);
    public static void OnGeneratorEnhanced(GeneratorInfo generator) => GeneratorEnhanced.Raise(generator);
    public static void OnAutomaticChanged(int generatorId, bool isAutomatic) =>
        AutomaticChanged.Raise(generatorId, isAutomatic);
    /// <summary>
    /// The named parameters guard the order of the two doubles. The profit goes on as the same
    /// argument to each listener in turn.
    /// </summary>
    public static void OnAccumulationProgressChanged(
        GeneratorInfo generator, double timer, double interval, ProfitResult profit) =>
        AccumulationProgressChanged.Raise(generator, timer, interval, profit);
    public static void OnAccumulationCompleted(GeneratorInfo generator, ProfitResult profit) =>
        AccumulationCompleted.Raise(generator, profit);
    public static void OnGeneratorLevelUpdated(int generatorId) => GeneratorLevelUpdated.Raise(generatorId);
    public static void OnGeneratorButtonStateChanged(int generatorId, BuyInfo buyInfo) =>
        GeneratorButtonStateChanged.Raise(generatorId, buyInfo);
    public static void OnGeneratorUnitsCountChanged(TransportUnitInfo units) => GeneratorUnitsCountChanged.Raise(units);
    public static void OnGeneratorAchievmentsReceived(int generatorId, List<ExtendedAchievmentInfo> milestones) =>
        GeneratorAchievmentsReceived.Raise(generatorId, milestones);
    public static void OnLegacyBuyMultiplierChanged(int generatorId, int multiplier) =>
        LegacyBuyMultiplierChanged.Raise(generatorId, multiplier);
    /// <summary>
    /// Raises X20BoostStateChanged; the words of the two names stand in a different order, which
    /// matters when searching for the callers of an event.
    /// </summary>
    public static void OnBoostX20StateChanged(BoostState oldValue, BoostState newValue) =>
        X20BoostStateChanged.Raise(oldValue, newValue);
    public static void OnX20BoostMultStarted(bool isApplied) => X20BoostMultStarted.Raise(isApplied);
    public static void OnShipModuleStateChanged(ShipModuleState oldValue, ShipModuleState newValue, ShipModuleInfo module) =>
        ShipModuleStateChanged.Raise(oldValue, newValue, module);
    public static void OnPlanetStateChanged(PlanetState oldValue, PlanetState newValue, PlanetInfo planet) =>
        PlanetStateChanged.Raise(oldValue, newValue, planet);
    public static void OnCurrentPlanetChanged(PlanetInfo oldValue, PlanetInfo newValue) =>
        CurrentPlanetChanged.Raise(oldValue, newValue);

    // Staff
    public static void OnTransportManagerHired(ManagerInfo manager) => TransportManagerHired.Raise(manager);
    public static void OnManagerCashOnHandChanged(double oldValue, double newValue, ManagerInfo manager) =>
        ManagerCashOnHandChanged.Raise(oldValue, newValue, manager);
    public static void OnManagerKickBack(double amount, bool isFirst, ManagerInfo manager) =>
        ManagerKickBack.Raise(amount, isFirst, manager);
    public static void OnMaxEfficiencyChanged(double oldValue, double newValue, ManagerInfo manager) =>
        MaxEfficiencyChanged.Raise(oldValue, newValue, manager);
    public static void OnMaxRollbackChanged(double oldValue, double newValue, ManagerInfo manager) =>
        MaxRollbackChanged.Raise(oldValue, newValue, manager);
    /// <summary>
    /// Raises the event alone. The caller pushes the same drop to EfficiencyDropObservable
    /// beforehand, so subject subscribers hear of it before these listeners do.
    /// </summary>
    public static void OnEfficiencyDrop(EfficiencyDrop drop) => EfficiencyDropEvent.Raise(drop);
    public static void OnEfficiencyChangedEvent(EfficiencyChange change) => EfficiencyChangeEvent.Raise(change);
    /// <summary>
    /// Raises EfficiencyLevelChanged, whose name lacks the word Improve. The ints are improvement
    /// levels, not the efficiency itself, which OnEfficiencyChangedEvent announces.
    /// </summary>
    public static void OnEfficiencyImproveLevelChanged(int oldValue, int newValue, ManagerEfficiencyRollbackLevel levels) =>
        EfficiencyLevelChanged.Raise(oldValue, newValue, levels);
    public static void OnRollbackImproveLevelChanged(int oldValue, int newValue, ManagerEfficiencyRollbackLevel levels) =>
        RollbackLevelChanged.Raise(oldValue, newValue, levels);
    public static void OnReportCountChanged(int oldValue, int newValue, ReportInfo reports) =>
        ReportCountChanged.Raise(oldValue, newValue, reports);
    public static void OnSecretaryReportHandled(int count) => SecretaryReportHandled.Raise(count);
    public static void OnSecretaryCountChanged(int oldValue, int newValue, SecretaryInfo secretaries) =>
        SecretaryCountChanged.Raise(oldValue, newValue, secretaries);
    public static void OnSecretaryStateChanged(SecretaryState oldValue, SecretaryState newValue, SecretaryInfo secretaries) =>
        SecretaryStateChanged.Raise(oldValue, newValue, secretaries);
    public static void OnSecretaryWorkCircleCompleted(SecretaryInfo secretaries, int cycles) =>
        SecretaryWorkCircleCompleted.Raise(secretaries, cycles);
    public static void OnMechanicStateChanged(MechanicState oldValue, MechanicState newValue, MechanicInfo mechanics) =>
        MechanicStateChanged.Raise(oldValue, newValue, mechanics);
    public static void OnMechanicWorkCircleCompleted(MechanicInfo mechanics, int cycles) =>
        MechanicWorkCircleCompleted.Raise(mechanics, cycles);
    public static void OnMechanicAdded(MechanicInfo mechanics) => MechanicAdded.Raise(mechanics);
    public static void OnMechanicUnitHandled(int count) => MechanicUnitHandled.Raise(count);
    public static void OnTempMechanicInfoStateChanged(
        TempMechanicState oldValue, TempMechanicState newValue, TempMechanicInfo mechanic) =>
        TempMechanicInfoStateChanged.Raise(oldValue, newValue, mechanic);
    public static void OnTempMechanicAdded(TempMechanicInfo mechanic) => TempMechanicAdded.Raise(mechanic);
    /// <summary>
    /// Hands over the caller's own list without copying it. If a listener keeps the reference,
    /// later changes by the caller show through, so a listener that needs the contents afterwards
    /// should copy them.
    /// </summary>
    public static void OnTempMechanicsRemoved(List<TempMechanicInfo> mechanics) => TempMechanicsRemoved.Raise(mechanics);
    public static void OnAuditorStateChanged(AuditorState oldValue, AuditorState newValue, Auditor auditor) =>
        AuditorStateChanged.Raise(oldValue, newValue, auditor);
    public static void OnAuditorAdded(Auditor auditor) => AuditorAdded.Raise(auditor);
    public static void OnAuditorsRemoved(List<Auditor> auditors) => AuditorsRemoved.Raise(auditors);

    // Investors and bank
    public static void OnBusinessWasSoldToInvestors(int planetId, double securities, int secondsSinceLastSale) =>
        BusinessWasSoldToInvestors.Raise(planetId, securities, secondsSinceLastSale);
    public static void OnInvestorTriesChanged(IInvestorService sender, InvestorTriesChangedEventArgs tries) =>
        InvestorTriesChanged.Raise(sender, tries);
    public static void OnInvestorTriesCountChanged(int oldValue, int newValue) =>
        InvestorTriesCountChanged.Raise(oldValue, newValue);
    public static void OnInvestorEffectivenessChanged(float oldValue, float newValue) =>
        InvestorEffectivenessChanged.Raise(oldValue, newValue);
    public static void OnBankAccumulatedCoinsChanged(int oldValue, int newValue) =>
        BankAccumulatedCoinsChanged.Raise(oldValue, newValue);
    public static void OnBankLevelChanged(int oldValue, int newValue) => BankLevelChanged.Raise(oldValue, newValue);

    // Store, rewards, achievements and minigames
    public static void OnStoreProductPurchased(StoreProductData product) => StoreProductPurchasedEvent.Raise(product);
    /// <summary>
    /// Separate from OnStoreProductPurchased and OnProductPurchased: the three purchase raisers
    /// take unrelated arguments and none calls another, so the caller has to choose the one its
    /// listeners expect.
    /// </summary>
    public static void OnShopItemPurchased(IShopItem item) => ShopItemPurchased.Raise(item);
    public static void OnRewardedVideoFinished(int totalWatched) => RewardedVideoFinished.Raise(totalWatched);
    public static void OnAvailableRewardsChanged(int oldValue, int newValue) =>
        AvailableRewardsChanged.Raise(oldValue, newValue);
    public static void OnDailyBonusClaimed(DailyBonusItem day) => DailyBonusClaimed.Raise(day);
    public static void OnUpgradeAdded(UpgradeData upgrade) => UpgradeAdded.Raise(upgrade);
    public static void OnUpgradeQuickBuyResearched(bool isResearched) => UpgradeQuickBuyResearched.Raise(isResearched);
    public static void OnAchievmentCompleted(IAchievment achievment) => AchievmentCompleted.Raise(achievment);
    public static void OnAchievmentPointsChanged(int oldValue, int newValue) =>
        AchievmentPointsChanged.Raise(oldValue, newValue);
    public static void OnBadgeAdded(Badge badge) => BadgeAdded.Raise(badge);
    public static void OnCasinoTriesChanged(int oldValue, int newValue) => CasinoTriesChanged.Raise(oldValue, newValue);
    public static void OnCasinoMaxTriesChanged(int oldValue, int newValue) => CasinoMaxTriesChanged.Raise(oldValue, newValue);
    public static void OnSplitTriesChanged(int oldValue, int newValue) => SplitTriesChanged.Raise(oldValue, newValue);
    public static void OnSplitMaxTriesChanged(int oldValue, int newValue) => SplitMaxTriesChanged.Raise(oldValue, newValue);

    // Tutorial
    public static void OnTutorialEvent(TutorialEventData data) => TutorialEvent.Raise(data);
    /// <summary>
    /// Raises TutorialStateActivityChanged, although the method says Static. Search for both names
    /// when tracing who is told of a change of activity.
    /// </summary>
    public static void OnTutorialStaticActivityChanged(TutorialState state) => TutorialStateActivityChanged.Raise(state);
    public static void OnTutorialStateCompletedChanged(TutorialState state) => TutorialStateCompletedChanged.Raise(state);
    /// <summary>
    /// Keeps the state in front of the two stages. Moving from stage 1 to stage 2 is passed as
    /// state, 1, 2; exchanging the ints would compile and report a step back.
    /// </summary>
    public static void OnTutorialStateStageChanged(TutorialState state, int oldStage, int newStage) =>
        TutorialStateStageChanged.Raise(state, oldStage, newStage);
}
