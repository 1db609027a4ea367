namespace Kelm.Game.Tutorial;

/// <summary>One lesson: it waits until it is valid, runs, and is then completed for good.</summary>
public abstract class TutorialState : GameElement
{
    /// <summary>As a finger's time-out: it stays until it is removed.</summary>
    protected const float Never = -1;

    /// <summary>How long a finger that points the way back stays at each rest.</summary>
    private const float PointBackSeconds = 10;

    private readonly Dictionary<int, List<string>> lockedNames = [];
    private UpdateTimer? timer;
    private bool isPointingBack;
    private bool areLocksLifted;

    // The window whose opening the step is hearing of.
    private ViewType openingWindow;

    public abstract TutorialStateName Name { get; }
    public virtual bool IsCompleted { get; private set; }
    public virtual bool IsActive { get; private set; }
    public int Stage { get; private set; }

    /// <summary>Not saved, so that a step restored as running shows its first dialog or finger again.</summary>
    public bool IsOnEntered { get; private set; }

    protected static ITutorialService Tutorial => Services.TutorialService;
    protected static IViewService Views => Services.ViewService;
    protected static bool IsOnMainScene => Services.GameModeService.IsMainScene;

    /// <summary>True when the player has done already what the step teaches; it then ends silently on entry.</summary>
    protected virtual bool IsLearned => false;

    /// <summary>For the steps that wait for a moment to speak, and must do so only once.</summary>
    protected bool IsDialogShowed { get; set; }

    private static bool IsStandardDialogCondition => Views.IsMainScreenClear;

    private bool MaySpeak => IsActive && !Tutorial.IsPaused;

    /// <summary>
    /// The window that the step's locks keep the player in. Once the player shuts it, the stage locks nothing, so that no
    /// control is left grey with no word why, until the step leads there again (<see cref="LockAgain"/>) or moves on.
    /// </summary>
    protected virtual ViewType LockedWindow => ViewType.None;

    /// <summary>Whether the step's moment has come.</summary>
    public abstract bool IsValid();

    public bool TryActivate()
    {
        if (IsActive || IsCompleted || !IsValid())
            return false;
        IsActive = true;
        Enter();
        GameEvents.OnTutorialStaticActivityChanged(this);
        return true;
    }

    public void ForceStart()
    {
        Reset();
        IsActive = true;
        Enter();
    }

    public void SetCompleted(bool value)
    {
        var changes = IsCompleted != value;
        IsCompleted = value;
        IsActive &= !value;
        if (changes)
            GameEvents.OnTutorialStateCompletedChanged(this);
    }

    /// <summary>Completes the step without telling anyone.</summary>
    public void ForceSetCompleted() => (IsCompleted, IsActive) = (true, false);

    public void SetStage(int newStage)
    {
        var oldStage = Stage;
        if (newStage == oldStage)
            return;
        Stage = newStage;
        areLocksLifted = false;
        OnStageChanged();
        GameEvents.OnTutorialStateStageChanged(this, oldStage, newStage);
    }

    public virtual bool IsElementLocked(string lockedName) =>
        IsActive && !areLocksLifted && lockedNames.TryGetValue(Stage, out var names) && names.Contains(lockedName);

    public TutorialStateSave GetSave() =>
        new() { isCompleted = IsCompleted, isActive = IsActive, stateName = Name, stage = Stage };

    // A step restored as running finds its window shut.
    public virtual void Load(TutorialStateSave save) =>
        (IsCompleted, IsActive, Stage, areLocksLifted) = (save.isCompleted, save.isActive && !save.isCompleted, save.stage, true);

    public void Reset() =>
        (IsCompleted, IsActive, IsOnEntered, IsDialogShowed, Stage, areLocksLifted) = (false, false, false, false, 0, false);

    internal void Enter()
    {
        if (IsLearned)
        {
            ForceSetCompleted();
        }
        else if (!IsOnEntered)
        {
            IsOnEntered = true;
            OnEnter();
        }
    }

    internal void Update(float deltaTime)
    {
        if (IsActive && IsOnEntered)
            timer?.Update(deltaTime);
    }

    internal void Hear(TutorialEventData data)
    {
        if (!IsActive || !IsOnEntered)
            return;
        openingWindow = data is (TutorialEventName.ViewOpened, ViewType window) ? window : ViewType.None;
        if (data is (TutorialEventName.ViewHided, ViewType shut) && shut == LockedWindow && !areLocksLifted)
        {
            areLocksLifted = true;
            TutorialLocableSelectable.RefreshAll();
        }
        OnEvent(data);
        openingWindow = ViewType.None;
    }

    protected internal virtual void OnRollbackLevelChanged()
    {
    }

    protected internal virtual void OnEfficiencyLevelChanged()
    {
    }

    /// <summary>Runs once per launch: when the step starts, or when it is restored as running.</summary>
    protected virtual void OnEnter()
    {
    }

    /// <summary>Called only while the step runs and the tutorial is on.</summary>
    protected virtual void OnEvent(TutorialEventData data)
    {
    }

    protected virtual void OnStageChanged()
    {
    }

    protected static bool IsDone(TutorialStateName step) => Tutorial.IsStateCompleted(step);

    protected static void Finger(string anchor, float timeout = 7, Tooltip? tooltip = null, Action? onTimeout = null) =>
        Tutorial.CreateFinger(anchor, new TutorialFingerData
        {
            Id = anchor,
            Timeout = timeout,
            TimeoutAction = onTimeout,
            IsTooltipVisible = tooltip is not null,
            TooltipText = tooltip?.Key.GetLocalizedString(),
            TooltipPosition = new Vector2(tooltip?.X ?? 0, tooltip?.Y ?? 0),
            TooltipScale = new Vector3(new Vector2(tooltip?.Scale ?? 1), 1),
            TooltipWidth = tooltip?.Width ?? 0,
        });

    protected static void RemoveFinger(string id) => Tutorial.RemoveFinger(id);

    /// <summary>Scrolls the generator list: 1 is its top, 0 its bottom.</summary>
    protected static void ScrollList(float position) =>
        Engine.Stage.Find<GameScrollView>()?.Scroll.VerticalNormalizedPosition = position;

    /// <summary>Points once the main screen is clear and the hand rests. The action runs even without the anchor.</summary>
    protected void FingerDelayed(string anchor, float timeout = 7, Tooltip? tooltip = null, Action? onShow = null) =>
        Services.ExecuteWhen(
            () =>
            {
                Finger(anchor, timeout, tooltip);
                onShow?.Invoke();
            },
            () => MaySpeak && IsStandardDialogCondition && !Input.IsBusy);

    /// <summary>
    /// Opens the dialog as soon as the main screen is clear while the step's entry test holds, and again if it is taken
    /// away unanswered.
    /// </summary>
    protected void ShowTutorialDialog(Action onOk, params string[] pages) => ShowTutorialDialog(IsValid, onOk, pages);

    /// <summary>
    /// Opens the dialog as soon as the main screen is clear while <paramref name="holds"/>, which is what the dialog says,
    /// and again if it is taken away unanswered. Words that stop holding before they are answered, as when a press that
    /// went through the dialog's first moments spent the cash that it speaks of, are taken back until they hold again; and
    /// the step ends silently once the player has done what it teaches, as it would have on entry.
    /// </summary>
    protected void ShowTutorialDialog(Func<bool> holds, Action onOk, params string[] pages) =>
        Speak(static () => IsStandardDialogCondition, holds, static () => false, onOk, pages);

    /// <summary>Opens the dialog once the hand rests, over whatever is open.</summary>
    protected void ForceTutorialDialog(Action onOk, params string[] pages) => ForceTutorialDialog(() => true, onOk, pages);

    /// <summary>
    /// Opens the dialog once the condition holds and the hand rests, over whatever is open. One that the opening of a window
    /// brought on speaks of that window, so it waits while another lies over it, and is given up if the player shuts it
    /// first: its next opening brings it again.
    /// </summary>
    protected void ForceTutorialDialog(Func<bool> condition, Action onOk, params string[] pages)
    {
        var window = openingWindow;
        if (window == ViewType.None)
            ShowDialogWhen(condition, DialogData(onOk, pages));
        else
            ShowDialogWhen(() => IsUppermost(window) && condition(), DialogData(onOk, pages), isGivenUp: () => !Views.Exists(window));
    }

    /// <summary>
    /// As <see cref="ForceTutorialDialog(Func{bool}, Action, string[])"/>, for words that hold only while
    /// <paramref name="holds"/>, such as what the player can afford: they are taken back, and wait, as those of
    /// <see cref="ShowTutorialDialog(Func{bool}, Action, string[])"/> are.
    /// </summary>
    protected void ForceTutorialDialog(Func<bool> condition, Func<bool> holds, Action onOk, params string[] pages)
    {
        var window = openingWindow;
        if (window == ViewType.None)
            Speak(condition, holds, static () => false, onOk, pages);
        else
            Speak(() => IsUppermost(window) && condition(), holds, () => !Views.Exists(window), onOk, pages);
    }

    /// <summary>
    /// While <paramref name="isAway"/> holds, as when the player shut the window that the step is taught in before its words
    /// came, points the way back once the hand rests, and again at each rest after that finger has gone and the hand has been
    /// at work. <paramref name="wayBack"/> names the control that leads back from the screen that the player is on, if any;
    /// <paramref name="onPoint"/> brings it into sight, as a scroll of the list does.
    /// </summary>
    protected void PointBackWhile(Func<bool> isAway, Func<string?> wayBack, Action? onPoint = null)
    {
        if (isPointingBack)
            return;
        isPointingBack = true;
        Services.RunCoroutine(PointingBack(isAway, wayBack, onPoint));
    }

    /// <summary>Whether the window is the one that the player is in, with none opened over it.</summary>
    protected static bool IsUppermost(ViewType window) => Views.GetCurrentViewType() == window;

    protected void AnnounceEntry() =>
        Services.GetService<IConsoleService>()?.AddOnScreenText($"enter tutorial state => {GetType().Name}");

    /// <summary>Adds to what the stage locks, so that a stage may gather its names over several calls.</summary>
    protected void AddLocked(int stage, params IEnumerable<string> names)
    {
        if (!lockedNames.TryGetValue(stage, out var list))
            lockedNames[stage] = list = [];
        list.AddRange(names);
    }

    /// <summary>Takes the stage's locks again, as when the step leads on in its window opened anew.</summary>
    protected void LockAgain()
    {
        areLocksLifted = false;
        TutorialLocableSelectable.RefreshAll();
    }

    /// <summary>Repeats the action while the step runs and the tutorial is on.</summary>
    protected void Every(float seconds, Action action)
    {
        timer = new UpdateTimer();
        timer.Setup(seconds, _ => action());
    }

    protected void CompleteSelf() => Tutorial.CompleteState(Name);

    protected void CompleteAfter(float seconds) => Services.Execute(CompleteSelf, seconds);

    private static bool IsShowing(ViewData data) =>
        Views.FindView<TutorialDialogView>(ViewType.TutorialDialogView) is { IsDestroyed: false } view
        && ReferenceEquals(view.ViewData?.UserData, data.UserData);

    /// <summary>Whether the step has ended, or has just ended silently since the player did what it teaches.</summary>
    private bool IsOver()
    {
        if (IsActive && IsLearned)
            ForceSetCompleted();
        return !IsActive;
    }

    private void Speak(Func<bool> isMoment, Func<bool> holds, Func<bool> isWindowShut, Action onOk, string[] pages)
    {
        var isAnswered = false;
        var data = DialogData(Answer, pages);
        ShowDialogWhen(() => isMoment() && IsTrue(), data, onShowed: Watch, isGivenUp: IsGivenUp);

        bool IsTrue() => IsActive && !IsLearned && holds();

        bool IsGivenUp() => IsOver() || isWindowShut();

        void Answer()
        {
            isAnswered = true;
            onOk();
        }

        void Watch()
        {
            // A dialog that a press passed by is away only until the hand rests, and its words are watched meanwhile too.
            Services.ExecuteWhen(TakeBack, () => (!IsShowing(data) && !IsComingBack()) || !IsTrue());
            Services.ExecuteWhen(AskAgain, () => !Views.Exists(ViewType.TutorialDialogView) && !IsComingBack());
        }

        bool IsComingBack() => Views.IsComingBack(ViewType.TutorialDialogView);

        void TakeBack()
        {
            if (IsShowing(data) && !isAnswered)
                Views.Remove(ViewType.TutorialDialogView);
        }

        // A reload closes every view, and another step's dialog replaces the pages.
        void AskAgain()
        {
            if (!isAnswered && !IsGivenUp())
                Speak(isMoment, holds, isWindowShut, onOk, pages);
        }
    }

    private IEnumerable<Wait> PointingBack(Func<bool> isAway, Func<string?> wayBack, Action? onPoint)
    {
        bool IsBack() => !IsActive || !isAway();
        bool MayPoint() => MaySpeak && IsOnMainScene && !Views.Exists(ViewType.TutorialDialogView) && !Input.IsBusy
            && !Tutorial.IsPointing && wayBack() is not null;

        string? pointed = null;
        while (!IsBack())
        {
            yield return Wait.Until(() => IsBack() || MayPoint());
            if (IsBack())
                break;
            pointed = wayBack()!;
            onPoint?.Invoke();
            Finger(pointed, PointBackSeconds);
            yield return Wait.Until(() => IsBack() || (!Tutorial.IsPointing && Input.IsBusy));
        }

        if (pointed is not null)
            RemoveFinger(pointed);
        isPointingBack = false;
    }

    private static ViewData DialogData(Action onOk, string[] pages) =>
        new() { UserData = new TutorialDialogData([.. pages.Select(key => key.GetLocalizedString())], onOk) };

    private void ShowDialogWhen(Func<bool> condition, ViewData data, Action? onShowed = null, Func<bool>? isGivenUp = null) =>
        Views.Show(
            ViewType.TutorialDialogView,
            () => MaySpeak && condition(),
            _ =>
            {
                Log.Info($"opened dialog on state => {Name}".Colored(ConsoleTextColor.LightBlue));
                onShowed?.Invoke();
            },
            data,
            isGivenUp);

    /// <summary>A finger's text, and where it is wished from the fingertip.</summary>
    protected sealed record Tooltip(string Key, float X, float Y, float Scale = 1, float Width = 500);
}
