namespace Kelm.Game.Store;

public sealed class X20BoostButton : GameBehaviour
{
    private readonly UpdateTimer updateTimer = new();

    public required Image ProgressFill { get; init; }
    public required Image ProgressBack { get; init; }
    public required Label ReadyToActivateText { get; init; }
    public required Label ActivateText { get; init; }
    public required Label TimerText { get; init; }
    public required Button Button { get; init; }
    public required Image VideoAdIconImage { get; init; }
    public required Sprite? GreenSprite { get; init; }
    public required Sprite? OrangeSprite { get; init; }
    public required Node X20Image { get; init; }

    /// <summary>Says that starting the boost is not enough: it pays only while the button is clicked.</summary>
    public required Node ClickHint { get; init; }

    private IX20BoostService Boost => Services.GetService<IX20BoostService>();

    protected override void OnEnable()
    {
        Listen(GameEvents.X20BoostStateChanged, OnStateChanged);
        Listen(GameEvents.X20BoostMultStarted, OnTapBoostChanged);
        Button.SetListener(Click);
        // The state may have moved on while the button was hidden.
        ShowState();
        updateTimer.Setup(0.5f, _ => RefreshTimer());
    }

    protected override void OnUpdate()
    {
        updateTimer.Update();
        if (Boost.IsBoostRunning)
            ProgressFill.FillAmount = Boost.TempBoostProgress;
    }

    private void Click()
    {
        var boost = Boost;
        switch (boost.State)
        {
            case BoostState.ReadyToActivate:
                boost.Activate();
                Sounds.PlayOneShot(SoundName.Poof);
                break;
            case BoostState.Active:
                boost.ApplyBoost();
                Sounds.PlayOneShot(SoundName.Click);
                break;
            case BoostState.Locked:
                boost.SetAdStarted(true);
                Services.AdService.WatchAd("MegaBoost", boost.UnlockForAd);
                break;
        }
    }

    private void OnStateChanged(BoostState oldState, BoostState newState)
    {
        Log.Info($"x20 state changed => {newState}".Colored(ConsoleTextColor.Yellow));
        // The player clicking away at the boost must not start a video with the click after it ends.
        if (newState == BoostState.Locked)
            Button.ChangeMeaning();
        ShowState();
    }

    private void OnTapBoostChanged(bool isStarted)
    {
        if (isStarted)
        {
            X20Image.Throb(1.2f, 0.4f);
            return;
        }
        X20Image.StopThrob();
        ShowState();
    }

    private void ShowState()
    {
        var state = Boost.State;
        var isReady = state == BoostState.ReadyToActivate;
        var isLocked = state == BoostState.Locked;
        Button.Interactable = state != BoostState.FirstCharger;
        ProgressBack.Node.SetActive(!isReady);
        ProgressFill.Sprite = isLocked ? GreenSprite : OrangeSprite;
        ReadyToActivateText.Node.SetActive(isReady);
        ReadyToActivateText.Text = "megaboost".GetLocalizedString();
        ActivateText.Node.SetActive(!isReady);
        ActivateText.Text = LocalizationObj.GetString(isLocked ? "unlocknow" : "boost");
        TimerText.Node.SetActive(!isReady);
        VideoAdIconImage.Node.SetActive(isLocked);
        X20Image.SetActive(!isLocked);
        ClickHint.SetActive(state == BoostState.Active);
        if (state == BoostState.Active)
            ProgressFill.FillAmount = 1;
        RefreshTimer();
    }

    private void RefreshTimer()
    {
        var boost = Boost;
        if (boost.State == BoostState.ReadyToActivate)
            return;
        (ProgressFill.FillAmount, var seconds) = boost.State switch
        {
            BoostState.Locked => (boost.LockedProgress, boost.CooldownTimer),
            BoostState.FirstCharger => (boost.FirstChargerProgress, boost.FirstChargerTimer),
            _ => (ProgressFill.FillAmount, boost.ActiveTimer),
        };
        TimerText.Text = KelmUtils.FormatTimeWithColon(Math.Max(0, seconds));
    }
}
