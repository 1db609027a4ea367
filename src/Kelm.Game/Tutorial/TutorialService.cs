/*
 * Owns the tutorial's steps and record, and gives the steps and the rest of the game one place to
 * ask about progress, locks, fingers and highlights. Setup arms two timers that OnUpdate drives
 * once the save is loaded and while the tutorial is not paused: one looks for a step to start each
 * second, the other updates the steps every 0.2 seconds. Game events reach the steps through the
 * TutorialListener that OnCreate attaches. LoadSave restores the steps' state, but running ones
 * are entered later, on the main scene.
 */
namespace Kelm.Game.Tutorial;

/// <summary>Starts the first step whose moment has come, one at a time. No reset clears its progress.</summary>
public sealed class TutorialService : SaveableGameBehaviour, ITutorialService
{
    private const string HightlightRegionPrefabId = "highlightarea";
    private const float ActivateInterval = 1;
    private const float UpdateInterval = 0.2f;

    private readonly UpdateTimer activateTimer = new();
    private readonly UpdateTimer updateStateTimer = new();
    private readonly TutorialFingers fingers = new();
    /// <summary>
    /// The order is the priority: ActivateNext starts the first step here that is ready, so moving
    /// an entry changes which lesson comes first when several are valid.
    /// </summary>
    private readonly TutorialState[] states =
    [
        new NoneTutorialState(),
        new HelloTextState(),
        new HintBuyRickshawState(),
        new ClickGenerateRickshawState(),
        new WaitForCashOnSecondRickshawState(),
        new WaitCashForFirstManagerState(),
        new MakeRollbackState(),
        new BuyTaxiState(),
        new PlaySlotstate(),
        new BuyUpgradeState(),
        new DailyBonusState(),
        new BuyBusState(),
        new MegaBoostState(),
        new EnhanceManagerState(),
        new BankState(),
        new MoonState(),
        new PlanetTransportState(),
        new ReportState(),
        new RunnerLessonState(),
        new TeleportState(),
        new MarsState(),
        new TutorialMechanicState(),
        new SpaceShipState(),
        new ShowTransferAndPersonalPurchasesState(),
        new ShowUpgradeEfficiencyState(),
    ];

    public override string SaveKey => "tutorial_service";
    public override Type SaveType => typeof(TutorialServiceSave);

    public IReadOnlyList<TutorialState> States => states;
    public bool IsCompleted => Array.TrueForAll(states, state => state.IsCompleted);
    public bool IsPaused => Record.isPaused;
    public bool IsWasAnyRollback => Record.isWasAnyRollback;
    public bool IsAnyUpgradePurchased => Record.isAnyUpgradePurchased;
    public bool IsAnyDailyBonusClaimed => Record.isAnyDailyBonusClaimed;
    public bool IsWasSoldToInvestors => Record.isWasSoldToInvestors;
    public bool IsWasTransfer => Record.isWasTransfer;
    public bool IsMegaBoostWasActivated => Record.isMegaBoostWasActivated;
    public bool IsWasCasinoSpins => Record.isWasCasinoSpins;

    /// <summary>Holds the flags; the steps' entries are written into it on saving.</summary>
    internal TutorialServiceSave Record { get; private set; } = new();

    internal bool IsAnyStateActive => Array.Exists(states, state => state.IsActive);

    public void Setup(object? data)
    {
        activateTimer.Setup(ActivateInterval, _ => ActivateNext());
        updateStateTimer.Setup(UpdateInterval, UpdateStates);
    }

    public void SetPaused(bool value)
    {
        // Fingers are cleared on the change from running to paused; a repeated pause leaves them
        // alone.
        if (value && !IsPaused)
            RemoveAllFingers();
        Record.isPaused = value;
    }

    /// <summary>
    /// The steps are completed without completion events, the running ones included.
    /// </summary>
    public void SkipTutorial() => Array.ForEach(states, state => state.ForceSetCompleted());

    public TutorialState? GetState(TutorialStateName name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    public bool IsStateCompleted(TutorialStateName name) => GetState(name) is { IsCompleted: true };

    public bool IsStateActive(TutorialStateName name) => GetState(name) is { IsActive: true };

    /// <summary>
    /// Delayed callbacks use this to find out whether their stage still stands; a pause makes the
    /// answer false even when the stage matches.
    /// </summary>
    public bool IsStateActiveOnStage(TutorialStateName name, int stage) =>
        !IsPaused && GetState(name) is { IsActive: true } state && state.Stage == stage;

    public bool IsLockedByState(string lockedElementName) =>
        !IsPaused && states.Any(state => state.IsElementLocked(lockedElementName));

    public void SetStage(TutorialStateName name, int stage) => GetState(name)?.SetStage(stage);

    /// <summary>
    /// Waits for loading, since a completion set earlier would be overwritten by the saved entries.
    /// A step already completed raises no second event.
    /// </summary>
    public void CompleteState(TutorialStateName name) =>
        Services.ExecuteWhen(() => GetState(name)?.SetCompleted(true), () => IsLoaded);

    /// <summary>
    /// Restarts even a completed step from stage 0, without asking IsValid or whether another step
    /// is running. An unknown number is logged and gives null.
    /// </summary>
    public TutorialState? ForceStart(int stateName)
    {
        var state = GetState((TutorialStateName)stateName);
        if (state is null)
            Log.Error($"No tutorial step has the number {stateName}");
        state?.ForceStart();
        return state;
    }

    public TutorialPositionObject? FindPositionObject(string name) => TutorialPositionObject.Find(name);

    public bool IsHasTutorialPositionObject(string name) => FindPositionObject(name) is not null;

    public bool IsPointing => fingers.IsAnyLive;

    public TutorialFinger CreateFinger(Node parent, TutorialFingerData data) => fingers.Create(parent, data);

    /// <summary>
    /// Pointing by anchor name yields null while paused, so the steps' Finger calls then show
    /// nothing.
    /// </summary>
    public TutorialFinger? CreateFinger(string positionObjectName, TutorialFingerData data) =>
        IsPaused ? null : fingers.Create(positionObjectName, data);

    public void RemoveFinger(string fingerId) => fingers.Remove(fingerId);

    public void RemoveAllFingers() => fingers.RemoveAll();

    public void CreateHighlightRegion(HighlightParams highlightParams) => ResourceExtensions
        .CreateObject<HighlightArea>(HightlightRegionPrefabId, ViewService.GetCanvasTransform(CanvasType.UI))
        .Setup(highlightParams);

    /// <summary>
    /// Destroys every highlight on the stage, so it may be called when there are none or several.
    /// </summary>
    public void RemoveHighlightRegion() => Stage.FindAll<HighlightArea>().ForEach(area => area.Node.Destroy());

    public void PrintTutorialStates() => Log.Info(string.Concat(states.Select(state =>
        $"state = {state.Name}, is active = {state.IsActive}, is completed = {state.IsCompleted}\n")));

    /// <summary>
    /// The steps' entries go into a copy, so the live Record keeps its own list and shares no new
    /// entries with the result.
    /// </summary>
    public override object GetSave() => Record.With([.. states.Select(state => state.GetSave())]);

    public override void LoadSave(object? obj)
    {
        if (obj is not TutorialServiceSave save)
        {
            LoadDefaults();
            return;
        }

        Record = save;
        // Null entries and names without a step are passed over, and a step with no entry keeps
        // the state it has.
        foreach (var entry in save.stateSaves?.OfType<TutorialStateSave>() ?? [])
            GetState(entry.stateName)?.Load(entry);
        // Until Enter has run, a restored step is active but not entered, and so neither hears
        // events nor runs its timer. It also keeps other steps from taking their turn in
        // ActivateNext.
        Services.ExecuteWhen(ResumeStates, () => GameMode.IsMainScene);
        IsLoaded = true;
    }

    public override void LoadDefaults()
    {
        Record = new TutorialServiceSave();
        Array.ForEach(states, state => state.Reset());
        IsLoaded = true;
    }

    /// <summary>
    /// This reset and the three below keep the progress and just open the gate that OnUpdate tests.
    /// </summary>
    public override void ResetFull() => IsLoaded = true;

    public override void ResetByInvestors() => IsLoaded = true;

    public override void ResetByPlanets() => IsLoaded = true;

    public override void ResetByWinGame() => IsLoaded = true;

    protected override void OnCreate() => Node.With(new TutorialListener(this));

    protected override void OnUpdate()
    {
        if (!IsLoaded || IsPaused)
            return;
        activateTimer.Update();
        updateStateTimer.Update();
    }

    private void ActivateNext()
    {
        if (!IsAnyStateActive)
            Array.Find(states, state => state.TryActivate());

        // The transfer lesson does not wait its turn.
        GetState(TutorialStateName.ShowTransferAnsPersonalPurchasesState)?.TryActivate();
    }

    private void UpdateStates(float deltaTime)
    {
        foreach (var state in states)
            state.Update(deltaTime);
    }

    private void ResumeStates()
    {
        // A tutorial paused when the save resumes does not enter its running steps: they are
        // completed silently instead.
        foreach (var state in states.Where(state => state.IsActive))
        {
            if (IsPaused)
                state.ForceSetCompleted();
            else
                state.Enter();
        }
    }
}
