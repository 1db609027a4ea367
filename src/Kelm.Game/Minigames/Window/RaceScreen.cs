/*
 * Starts the runner for one try and keeps the counter on the tab up to date. Refresh redraws it on
 * try events, on enabling, on start and when focus returns, while a one-second timer runs
 * CountDown. Play locks the tab and adds the runner scene; its callback StartRun spends the try,
 * unlocks the tab and sets up the run.
 */
namespace Kelm.Game.Minigames;

/// <summary>The tab that starts the runner.</summary>
public sealed class RaceScreen(MiniGameTabParts parts) : MiniGameTab(parts)
{
    private const float StartDelay = 0.5f;

    private static readonly RunLocal<int> ChosenCar = new(() => 0);

    private readonly UpdateTimer countdownTimer = new();

    /// <summary>The player's car in the older car race.</summary>
    public static int CarsChoosen
    {
        get => ChosenCar.Value;
        set => ChosenCar.Value = value;
    }

    protected override ITriesService Counter => Services.SplitService;
    protected override string AdPlacement => "Runner";

    protected override void OnEnable()
    {
        Parts.DescriptionText.SetStringForKey("lbl_lane_runner_desc");
        Listen(GameEvents.SplitTriesChanged, (_, _) => Refresh());
        Listen(GameEvents.SplitMaxTriesChanged, (_, _) => Refresh());
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.RunnerOpened));
        Refresh();
    }

    protected override void OnStart()
    {
        BindButtons(Play);
        Refresh();
        // The immediate first call shows the time without a second's wait.
        countdownTimer.Setup(1, _ => CountDown(), invokeImmediatly: true);
    }

    protected override void OnUpdate() => countdownTimer.Update();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            Refresh();
    }

    private void Refresh() => ShowCounter("btn_get_fmt_tries".GetLocalizedString());

    private void Play()
    {
        if (UIManager is { IsSceneLoading: true } || !CanPlay)
            return;

        // Locked before the scene is requested, so a second click cannot request it again; both
        // stay false until StartRun.
        CanPlay = Parts.PlayGame.Interactable = false;
        Sounds.PlayOneShot(SoundName.Click);
        ViewService.AddScene(SceneIndex.Runner, StartRun);
    }

    private void StartRun()
    {
        // Spent here and not on the click, so a load that does not call back costs no try.
        Counter.RemoveTries(1);
        CanPlay = Parts.PlayGame.Interactable = true;
        Stage.Find<LaneRunnerUI>()?.SetupWithDelay(Player.CompanyCash.Value, StartDelay);
    }
}
