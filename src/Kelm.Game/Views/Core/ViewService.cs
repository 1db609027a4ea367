namespace Kelm.Game.Views;

/// <summary>Creates views from their templates, keeps them in depth order and closes the current one on the back key.</summary>
public sealed class ViewService : GameBehaviour, IViewService
{
    private const float FooterCloseDelay = 0.3f;

    // The boost that the player starts holds the main screen for its half minute, as a window that they open would.
    private static readonly WindowId Boost = new(Name: "X20Boost");

    // A stand-in's screen, such as the practice store's or a video, lies over every window of the game.
    private static readonly WindowId StandIn = new(Name: "StandInScreen");

    private readonly PrefabRepository<ViewType> typedTemplates = new();
    private readonly PrefabRepository<string> namedTemplates = new();
    private readonly Dictionary<ViewType, TypedView> typedViewInstances = [];
    private readonly Dictionary<string, NamedView> namedViewInstances = [];
    private readonly Dictionary<string, Node> legacyViews = [];

    // The views that the back key closes, the latest last.
    private readonly List<ViewType> openedStack = [];

    // The windows open that came up by themselves, with how each came: one that the player passes by comes again.
    private readonly Dictionary<WindowId, Arrival> arrivals = [];
    private readonly HashSet<WindowId> comingBack = [];

    private readonly ViewCanvases canvases = new();
    private readonly WelcomeBackCheck welcomeBack = new();
    private readonly DamagedSaveCheck damagedSave = new();
    private IScreenLayer? standIns;
    private bool isRehearsed;
    private int pendingShows;

    /// <summary>Replaces the registered template of the start view.</summary>
    public Template? StartViewTemplate { get; init; }

    public KelmUIUtils Utils { get; } = new();
    public ViewType CurrentOpen => openedStack.Count > 0 ? openedStack[^1] : ViewType.None;
    public int LegacyCount => legacyViews.Count;
    public int ModalCount => CountModal(typedViewInstances) + CountModal(namedViewInstances);
    public int NextViewDepth => OpenViews.Select(view => view.SortDepth).DefaultIfEmpty(int.MinValue).Max() + 1;
    public bool IsNoModalAndLegacyViews => ModalCount == 0 && LegacyCount == 0;
    public bool IsShowPending => pendingShows > 0;

    public bool IsScreenCovered =>
        Covers(legacyViews, static window => window) || Covers(typedViewInstances, static view => view.IsModal ? view.Node : null)
        || Covers(namedViewInstances, static view => view.IsModal ? view.Node : null);

    public bool IsMainScreenClear =>
        GameMode.IsMainScene && IsNoModalAndLegacyViews && !welcomeBack.IsPending && !damagedSave.IsPending
        && !Exists(ViewType.TutorialDialogView) && !Exists(ViewType.BankNotify) && !IsBoostRunning && !IsStandInOpen;

    public bool IsClearForPopup =>
        IsMainScreenClear && !Services.TutorialService.IsPointing && IsHandAtRest && comingBack.Count == 0;

    /// <summary>
    /// The one gate of what comes by itself: the player has stopped pressing and moving the pointer, and is not at a
    /// stand-in's screen, whose presses the game does not see.
    /// </summary>
    private bool IsHandAtRest => !Input.IsBusy && !IsStandInOpen;

    private bool IsStandInOpen => standIns is { IsOpen: true };

    // For its half minute the player keeps clicking the boost button, and a popup would take the clicks.
    private bool IsBoostRunning => Services.GetService<IX20BoostService>()?.State == BoostState.Active;

    private IEnumerable<BaseView> OpenViews => typedViewInstances.Values.Concat<BaseView>(namedViewInstances.Values);

    public void Setup(object? data)
    {
        foreach (var type in ViewPaths.Types)
            typedTemplates.AddPath(type, ViewPaths.Of(type));
        if (StartViewTemplate is not null)
            typedTemplates.AddPrefab(ViewType.StartView, StartViewTemplate);
        ShowLoading();
    }

    public Node Show(ViewType viewType, ViewData? data = null) => Open(viewType, data, Showing.Plain(data)).Node;

    public Node Show(string name, ViewData? data = null)
    {
        if (!namedViewInstances.TryGetValue(name, out var view) || view.IsDestroyed)
        {
            var root = namedTemplates.GetPrefab(name)?.Build()
                ?? throw new InvalidOperationException($"Prefab for view name => {name} not founded");
            namedViewInstances[name] = view = root.GetInChildren<NamedView>()
                ?? throw new InvalidOperationException($"Not found NamedView on view => {name}");
            Place(root, view, data);
        }

        view.Setup(data);
        return view.Node;
    }

    public void Show(ViewType viewType, Func<bool> whenShow, Action<Node>? onShowed = null, ViewData? data = null,
        Func<bool>? isGivenUp = null) =>
        StartRoutine(ShowWhen(viewType, onShowed, new Showing(data, whenShow, isGivenUp ?? (static () => false))));

    public void ShowDelayed(ViewType viewType, float delay, ViewData? data = null) =>
        StartRoutine(ShowAfter(viewType, delay, data, Input.IsAnswering ? PassedBy(new WindowId(viewType)) : null));

    public bool Remove(ViewType viewType, float delay = 0)
    {
        openedStack.Remove(viewType);
        arrivals.Remove(new WindowId(viewType));
        return typedViewInstances.Remove(viewType, out var view) && Close(view, delay);
    }

    public bool IsComingBack(ViewType viewType) => comingBack.Contains(new WindowId(viewType));

    public bool Remove(string name, float delay = 0) =>
        namedViewInstances.Remove(name, out var view) && Close(view, delay);

    public bool Exists(ViewType viewType) => typedViewInstances.ContainsKey(viewType);

    public bool Exists(string viewName) => namedViewInstances.ContainsKey(viewName);

    public Node? GetCanvasTransform(CanvasType canvasType) => canvases.Get(canvasType);

    public ViewType GetCurrentViewType() => CurrentOpen;

    public T? FindView<T>(ViewType type) where T : TypedView => typedViewInstances.GetValueOrDefault(type) as T;

    public void PushLegacy(Node window)
    {
        if (!legacyViews.TryAdd(window.Name, window))
            return;
        var key = new WindowId(Name: window.Name);
        WithdrawPassedBy(key);
        if (window.Get<PressGuard>() is { LetsThrough: true })
        {
            arrivals[key] = new Arrival(window, [.. OpenWindows.Where(other => other != key)], static () => true,
                () => window.IsDestroyed, () => window.SetActive(false), () => window.SetActive(true));
        }

        GameEvents.OnLegacyViewAdded(window.Name);
    }

    public void PopLegacy(Node window)
    {
        if (!legacyViews.Remove(window.Name))
            return;
        arrivals.Remove(new WindowId(Name: window.Name));
        GameEvents.OnLegacyViewRemoved(window.Name);
    }

    protected override void OnEnable()
    {
        Listen(GameEvents.GameModeChanged, OnGameModeChanged);
        Listen(GameEvents.ViewShowed, OnViewShowed);
        Listen(GameEvents.ViewHided, _ => DrawGeneratorsOnceUncovered());
        Listen(GameEvents.X20BoostStateChanged, (_, state) =>
        {
            if (state == BoostState.Active)
                WithdrawPassedBy(Boost);
        });
        standIns = Runtime.Current.TryGet<PlatformServices>()?.Screens;
        standIns?.Opened += OnStandInOpened;
    }

    protected override void OnDisable() => standIns?.Opened -= OnStandInOpened;

    private void OnStandInOpened() => WithdrawPassedBy(StandIn);

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape) && !Input.WasReleased(Key.D1))
            GoBack();

        // A value that is first read during play is told of then.
        if (GameMode.IsGame && SaveDamage.HasUntold)
            damagedSave.Tell();
    }

    protected override void OnPause(bool isPaused) => welcomeBack.UpdateOnResume(isPaused);

    protected override void OnFocus(bool hasFocus) => welcomeBack.UpdateOnResume(!hasFocus);

    // Without a query: the footer asks every frame. A window that a press may still pass through leaves the screen as it was.
    private static bool Covers<TKey, TView>(Dictionary<TKey, TView> windows, Func<TView, Node?> modalNode) where TKey : notnull
    {
        foreach (var window in windows.Values)
            if (modalNode(window) is { } node && node.Get<PressGuard>() is not { MayLetThrough: true })
                return true;
        return false;
    }

    private static int CountModal<TKey, TView>(Dictionary<TKey, TView> views) where TKey : notnull where TView : BaseView
    {
        var count = 0;
        foreach (var view in views.Values)
            if (view.IsModal)
                count++;
        return count;
    }

    private TypedView Open(ViewType type, ViewData? data, Showing showing, Action<Node>? onShowed = null,
        IReadOnlyList<WindowId>? passedBy = null)
    {
        var key = new WindowId(type);
        WithdrawPassedBy(key, passedBy);

        var open = typedViewInstances.GetValueOrDefault(type);
        var view = open is { IsDestroyed: false } ? open : Create(type, data);
        if (view == open && RaiseAboveCurrentWindow(view))
            canvases.Sort(view.CanvasType, OpenViews);
        view.Setup(data);
        if (!view.IsDestroyed)
            onShowed?.Invoke(view.Node);
        if (view != open)
            GameEvents.OnViewShowed(type);
        if (Exists(type) && view.Node.Get<PressGuard>() is { LetsThrough: true })
        {
            arrivals[key] = new Arrival(view.Node, [.. OpenWindows.Where(other => other != key)], showing.WhenShow,
                showing.IsGivenUp, () => Remove(type), () => Open(type, showing.Data, showing));
        }
        else
        {
            arrivals.Remove(key);
        }

        // However it was opened, a view that is still open is the one that the back key reaches first.
        if (type != ViewType.MenuFooterView && Exists(type))
        {
            openedStack.Remove(type);
            openedStack.Add(type);
        }

        return view;
    }

    private TypedView Create(ViewType type, ViewData? data)
    {
        var root = typedTemplates.GetPrefab(type)?.Build()
            ?? throw new InvalidOperationException($"Prefab for view type => {type} not founded");
        var view = typedViewInstances[type] = root.GetInChildren<TypedView>()
            ?? throw new InvalidOperationException($"Not found TypedView on view => {type}");
        Place(root, view, data);
        return view;
    }

    private void Place(Node root, BaseView view, ViewData? data)
    {
        if (data?.ViewDepth is { } depth)
            view.SetViewDepth(depth);
        RaiseAboveCurrentWindow(view);

        // A view that opens by itself may come up under a press meant for the screen beneath.
        root.GetOrAdd<PressGuard>().IsCover = root.Get<Canvas>() is { SortOrder: >= Layers.Loading };
        canvases.Place(root, view.CanvasType, OpenViews);
        view.AnimIn();
    }

    /// <summary>
    /// What the player just opened, or opened again, is the window seen and pressed, whatever depths were asked for. The
    /// footer is the screen's own bar, which slides away under windows.
    /// </summary>
    private bool RaiseAboveCurrentWindow(BaseView view)
    {
        if (view is TypedView { Type: ViewType.MenuFooterView } || CurrentWindow(view) is not { } opener
            || view.SortDepth > opener.SortDepth)
            return false;
        view.SetViewDepth(opener.SortDepth + 1);
        return true;
    }

    /// <summary>The latest modal view on the back key's stack: the window that the player is in, under any presenter.</summary>
    private TypedView? CurrentWindow(BaseView opening) => openedStack.Select(FindView<TypedView>)
        .LastOrDefault(view => view is { IsModal: true, IsDestroyed: false } && view != opening
            && view.CanvasType == opening.CanvasType);

    private bool Close(BaseView view, float delay)
    {
        if (view.IsDestroyed)
            return false;
        if (view is not TypedView { BringsBackParent: true })
            DrawGeneratorsOnceUncovered();
        if (delay > 0)
            StartRoutine(CloseAfter(view, delay, Input.IsAnswering));
        else
            Destroy(view);
        return true;
    }

    private static void Destroy(BaseView view)
    {
        view.OnViewRemove();
        view.Node.Destroy();
        if (view is TypedView typed)
            GameEvents.OnViewHided(typed.Type);
    }

    // The parent that the close brings back answers the same press as the close.
    private static IEnumerable<Wait> CloseAfter(BaseView view, float delay, bool isAnswer)
    {
        view.AnimOut();
        // While it fades, what it uncovers takes the pointer.
        view.Node.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        yield return Wait.Seconds(delay);
        using (Input.Answering(isAnswer))
        {
            if (!view.IsDestroyed)
                Destroy(view);
        }
    }

    // Outside any answer, so that it opens as having come by itself, even when a press brought it on.
    private IEnumerable<Wait> ShowWhen(ViewType type, Action<Node>? onShowed, Showing showing)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => showing.IsGivenUp() || (showing.WhenShow() && IsHandAtRest));
        if (!showing.IsGivenUp())
            Open(type, showing.Data, showing, onShowed);
    }

    // The windows open when a press asked for this one, and passed by on the way, go back to wait even if it opens later.
    private IEnumerable<Wait> ShowAfter(ViewType type, float delay, ViewData? data, IReadOnlyList<WindowId>? passedBy)
    {
        pendingShows++;
        yield return Wait.Seconds(delay);
        pendingShows--;

        // What no press put off waits for the hand to rest, and keeps the footer away for no longer than its delay.
        var isAnswer = passedBy is not null;
        yield return Wait.Until(() => isAnswer || IsHandAtRest);
        using (Input.Answering(isAnswer))
            Open(type, data, Showing.Plain(data), passedBy: passedBy?.Where(arrivals.ContainsKey).ToList());
    }

    /// <summary>The windows open that came by themselves a moment ago, which a press meant for another passes through.</summary>
    private List<WindowId> PassedBy(WindowId opening) =>
        [.. arrivals.Where(each => each.Key != opening && each.Value.Node.Get<PressGuard>() is { MayLetThrough: true })
            .Select(each => each.Key)];

    // What came by itself and the player's press went through to open this goes back to wait, rather than lie beneath.
    private void WithdrawPassedBy(WindowId opening, IReadOnlyList<WindowId>? passedBy = null)
    {
        foreach (var passed in passedBy ?? (Input.IsAnswering ? PassedBy(opening) : []))
        {
            var arrival = arrivals[passed];
            arrival.Withdraw();
            Log.Info($"{passed} passed by for {opening}: it comes again once the hand rests");
            comingBack.Add(passed);
            StartRoutine(ComeBack(passed, arrival));
        }
    }

    // Once the windows that the player opened over what it came to are shut, and the hand rests.
    private IEnumerable<Wait> ComeBack(WindowId window, Arrival arrival)
    {
        bool IsGivenUp() => !comingBack.Contains(window) || arrival.IsGivenUp();
        yield return Wait.Until(() => IsGivenUp()
            || (IsHandAtRest && GameMode.IsMainScene && OpenWindows.All(arrival.Under.Contains) && arrival.WhenShow()));
        if (!IsGivenUp())
            arrival.ComeAgain();
        comingBack.Remove(window);
    }

    // The views but the footer, which is a part of the screen, the older screens, the boost while it runs, and a stand-in's
    // screen.
    private IEnumerable<WindowId> OpenWindows =>
        typedViewInstances.Keys.Where(type => type != ViewType.MenuFooterView).Select(type => new WindowId(type))
            .Concat(legacyViews.Keys.Select(name => new WindowId(Name: name)))
            .Concat(IsBoostRunning ? [Boost] : []).Concat(IsStandInOpen ? [StandIn] : []);

    private IEnumerable<Wait> ShowOnce(ViewType type, Func<bool> isReady, ViewData? data = null)
    {
        yield return Wait.Until(isReady);
        Show(type, data);
    }

    /// <summary>
    /// Builds each closed screen and each minigame's scene once, one a frame while the main screen is clear, and drops it.
    /// Code runs several times slower the first time, which would otherwise fall on the frame that first opens a screen.
    /// </summary>
    private IEnumerable<Wait> Rehearse()
    {
        isRehearsed = true;
        var screens = ViewPaths.Types.Where(type => !Exists(type)).Select(type => Resources.LoadTemplate(ViewPaths.Of(type)));
        var scenes = SceneLoader.Definitions.Where(scene => scene.BuildIndex is SceneIndex.SlotMachine or SceneIndex.Runner
            or SceneIndex.Kickback);
        List<Action> builds =
        [
            .. screens.OfType<Template>().Select(screen => (Action)(() => screen.Build())),
            .. scenes.Select(scene => (Action)(() => scene.Build().ToList())),
            RehearseColorTween,
        ];
        foreach (var build in builds)
        {
            yield return Wait.Until(() => IsMainScreenClear);
            build();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// A tween of a colour, a type of the engine's, is left out by the ahead-of-time compiler. One is played here, on a node
    /// that is never drawn, so that the first screen to fade a colour does not compile it.
    /// </summary>
    private static void RehearseColorTween()
    {
        var node = Stage.Add(new Node("ColorRehearsal"));
        node.Attach(new ColorAnimator()).StartAnimation(
            new ColorAnimationData { StartValue = Color.White, EndValue = Color.Black, Duration = 0.05f }
                .Applying((Color _) => { }, node.Destroy));
    }

    private void GoBack()
    {
        // The views lie under a minigame's scene, which gives the key to its own way out.
        if (GameMode.IsMinigame)
            return;

        var type = BackKeyView();
        Log.Info($"Try back event in: {type}");
        if (FindView<TypedView>(type) is not { IsDestroyed: false, BackButton: { } button })
            return;

        // A lesson's lock on a close button must never trap the player, so only the button's own state counts.
        if (!button.Interactable)
            return;
        button.Invoke();
        Log.Info($"Invoked back event in: {type}");
    }

    // The latest view still open, unless it came up by itself a moment ago: the key was meant for the one beneath.
    private ViewType BackKeyView()
    {
        for (var i = openedStack.Count - 1; i >= 0; i--)
        {
            if (FindView<TypedView>(openedStack[i])?.Node.Get<PressGuard>() is not { LetsThrough: true })
                return openedStack[i];
        }

        return ViewType.None;
    }

    private void ShowLoading()
    {
        if (GameMode.GameModeName == GameModeName.Loading)
            StartRoutine(ShowOnce(ViewType.StartView, () => SceneLoader.Active.BuildIndex == SceneIndex.Loading));
    }

    private void RemoveAllViews()
    {
        foreach (var type in typedViewInstances.Keys.Except([ViewType.LoadingView, ViewType.StartView]).ToList())
            Remove(type);
        foreach (var name in namedViewInstances.Keys.ToList())
            Remove(name);
    }

    private void OnGameModeChanged(GameModeName oldMode, GameModeName newMode)
    {
        switch (newMode)
        {
            case GameModeName.Loading:
                // What waited to come again belonged to the scene that is going.
                comingBack.Clear();
                RemoveAllViews();
                ShowLoading();
                break;
            case GameModeName.Game:
                damagedSave.Tell();
                StartRoutine(ShowOnce(ViewType.MenuFooterView, () => LegacyCount == 0,
                    oldMode == GameModeName.Loading ? null : MenuFooterView.BackFromMinigame));
                if (!isRehearsed)
                    StartRoutine(Rehearse());
                if (ModalCount == 0 || oldMode is GameModeName.ManagerSlot or GameModeName.RaceGame or GameModeName.LaneRunner)
                    canvases.DrawGenerators(true);
                break;
            default:
                Remove(ViewType.MenuFooterView, FooterCloseDelay);
                break;
        }
    }

    private void OnViewShowed(ViewType type)
    {
        if (IsScreenCovered)
            canvases.DrawGenerators(false);
        else if (FindView<TypedView>(type)?.Node.Get<PressGuard>() is { MayLetThrough: true } guard)
            StartRoutine(CoverOnceOpen(guard));
    }

    // Not while a press sent before the window was drawn is still to come: it goes to the list that the player saw.
    private IEnumerable<Wait> CoverOnceOpen(PressGuard guard)
    {
        yield return Wait.Until(() => !guard.MayLetThrough);
        if (IsScreenCovered)
            canvases.DrawGenerators(false);
    }

    // From the moment that the last window begins to close, so that the list takes presses while the window fades; or, for
    // one that brings back the view it came from, once it is gone and that view did not come back.
    private void DrawGeneratorsOnceUncovered()
    {
        if (GameMode.IsMainScene && ModalCount == 0)
            canvases.DrawGenerators(true);
    }

    /// <summary>A view or an older screen, by its name, as open or waiting to come again.</summary>
    private readonly record struct WindowId(ViewType Type = ViewType.None, string? Name = null)
    {
        public override string ToString() => Name ?? Type.ToString();
    }

    /// <summary>How a view is shown: with what, what it waits for, and what gives it up.</summary>
    private sealed record Showing(ViewData? Data, Func<bool> WhenShow, Func<bool> IsGivenUp)
    {
        public static Showing Plain(ViewData? data) => new(data, static () => true, static () => false);
    }

    /// <summary>How a window came by itself: its node, the windows it came over, and how it goes to wait and comes again.</summary>
    private sealed record Arrival(
        Node Node, WindowId[] Under, Func<bool> WhenShow, Func<bool> IsGivenUp, Action Withdraw, Action ComeAgain);
}
