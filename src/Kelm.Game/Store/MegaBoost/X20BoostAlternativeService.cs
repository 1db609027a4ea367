namespace Kelm.Game.Store;

public sealed class X20BoostAlternativeService : SaveableGameBehaviour, IX20BoostService
{
    private const float FirstChargerInterval = 60;
    private const float ActiveInterval = 30;
    private const float CooldownInterval = 600;
    private const float ProfitBoostInterval = 2;
    private const double Multiplier = 20;
    private const string BoostId = "x20boost";

    private readonly TimeAway timeAway = new();
    private float profitMultTimer;

    public BoostState State { get; private set; }
    public float ActiveTimer { get; private set; }
    public float CooldownTimer { get; private set; } = CooldownInterval;
    public float FirstChargerTimer { get; private set; } = FirstChargerInterval;
    public bool IsBoostRunning { get; private set; }
    public bool IsAdStarted { get; private set; }

    public override string SaveKey => "x20_boost_service_alternative";
    public override Type SaveType => typeof(X20BoostAlternativeSave);

    public float FirstChargerProgress => 1 - Maths.Clamp01(FirstChargerTimer / FirstChargerInterval);
    public float AtiveProgress => Maths.Clamp01(ActiveTimer / ActiveInterval);
    public float LockedProgress => 1 - Maths.Clamp01(CooldownTimer / CooldownInterval);
    public float TempBoostProgress => 1 - Maths.Clamp01(profitMultTimer / ProfitBoostInterval);

    public void Setup(object? data) { }

    public void Activate()
    {
        if (State == BoostState.ReadyToActivate)
            SetState(BoostState.Active);
    }

    public void ApplyBoost()
    {
        if (State != BoostState.Active || IsBoostRunning)
            return;
        IsBoostRunning = true;
        profitMultTimer = ProfitBoostInterval;
        GenerationService.Generators.AddProfitBoost(BoostInfo.CreateTemp(BoostId, Multiplier));
        GameEvents.OnX20BoostMultStarted(true);
    }

    public void UnlockForAd() => SetState(BoostState.Active);

    public void RemoveFromActiveTimer(float deltaTime)
    {
        if (State == BoostState.Active)
            ActiveTimer -= deltaTime;
    }

    public void SetAdStarted(bool value) => IsAdStarted = true;

    public override object GetSave() => new X20BoostAlternativeSave
    {
        state = State,
        activeTimer = ActiveTimer,
        cooldownTimer = CooldownTimer,
        firstChargerTimer = FirstChargerTimer,
    };

    public override void LoadSave(object? obj)
    {
        if (obj is not X20BoostAlternativeSave save)
        {
            LoadDefaults();
            return;
        }
        (State, ActiveTimer) = (save.state, save.activeTimer);
        (CooldownTimer, FirstChargerTimer) = (save.cooldownTimer, save.firstChargerTimer);
        FinishLoading();
    }

    public override void LoadDefaults()
    {
        State = BoostState.FirstCharger;
        CooldownTimer = CooldownInterval;
        FirstChargerTimer = FirstChargerInterval;
        FinishLoading();
    }

    public override void ResetFull() => LoadDefaults();

    public override void ResetByWinGame() => LoadDefaults();

    protected override void OnEnable() => UntilDisabled(timeAway.Track());

    protected override void OnUpdate()
    {
        if (!IsLoaded)
            return;
        Advance(Time.Delta);
        if (timeAway.IsDue)
            CatchUp(timeAway.Take());
        if (IsBoostRunning && (profitMultTimer -= Time.Delta) <= 0)
            EndTempBoost();
    }

    protected override void OnPause(bool isPaused)
    {
        // Left on, a two-second tap would multiply the whole time away.
        if (isPaused && IsBoostRunning)
            EndTempBoost();
    }

    // The generators load first and store a tap's boost, but not the timer that would end it.
    private void FinishLoading()
    {
        GenerationService.Generators.RemoveProfitBoost(BoostId);
        IsLoaded = true;
    }

    private void EndTempBoost()
    {
        GenerationService.Generators.RemoveProfitBoost(BoostId);
        profitMultTimer = 0;
        IsBoostRunning = false;
        GameEvents.OnX20BoostMultStarted(false);
    }

    private void Advance(float seconds)
    {
        switch (State)
        {
            case BoostState.FirstCharger when (FirstChargerTimer -= seconds) <= 0:
            case BoostState.Locked when (CooldownTimer -= seconds) <= 0:
                SetState(BoostState.ReadyToActivate);
                break;
            case BoostState.Active when (ActiveTimer -= seconds) <= 0:
                SetState(BoostState.Locked);
                break;
        }
    }

    private void CatchUp(int away)
    {
        if (IsAdStarted)
            IsAdStarted = false;
        else if (State == BoostState.Active && away >= ActiveTimer)
            CarryIntoCooldown(away);
        else
            Advance(away);
    }

    // Sets the state directly: entering the lock the usual way would restart its ten minutes.
    private void CarryIntoCooldown(float away)
    {
        ActiveTimer -= away;
        CooldownTimer = Math.Max(0, CooldownInterval + ActiveTimer);
        State = CooldownTimer > 0 ? BoostState.Locked : BoostState.ReadyToActivate;
        GameEvents.OnBoostX20StateChanged(BoostState.Active, State);
    }

    private void SetState(BoostState newState)
    {
        if (newState == State)
            return;
        var oldState = State;
        State = newState;
        if (newState == BoostState.Locked)
            CooldownTimer = CooldownInterval;
        else if (newState == BoostState.Active)
            ActiveTimer = ActiveInterval;
        GameEvents.OnBoostX20StateChanged(oldState, newState);
    }
}
