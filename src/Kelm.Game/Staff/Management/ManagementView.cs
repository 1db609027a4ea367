namespace Kelm.Game.Staff;

/// <summary>One generator's staff in three tabs, with a page per manager in each. Opened with the generator's id.</summary>
public sealed class ManagementView : TypedViewWithCloseButton, IManagementView
{
    public const int MinManagerId = 0;
    public const string PreviousManagerAnchor = "previous_manager";
    public const string NextManagerAnchor = "next_manager";

    private const float CloseDelay = 0.2f;

    public enum ActiveTab
    {
        Office,
        Accaunt,
        Garage,
    }

    /// <summary>Which way the pages go: moving to the right brings in the manager on the left.</summary>
    public enum SwipeResultAction
    {
        None,
        ReturnToCenter,
        MoveToRight,
        MoveToLeft,
    }

    public required BaseManagerView BaseManagerView { get; init; }
    /// <summary>One for each <see cref="ActiveTab"/>, in its order.</summary>
    public required IReadOnlyList<ManagementTab> Tabs { get; init; }
    public required ReportsToggle ReportsAlert { get; init; }
    public required MechanicsToggle MechanicsAlert { get; init; }
    public required Button LeftManagerButton { get; init; }
    public required Button RightManagerButton { get; init; }

    /// <summary>Stays drawn above the pages.</summary>
    public required Node Statics { get; init; }

    public float TransitionDistance { get; init; } = 300;
    public float TransitionSpeed { get; init; } = 300;
    public float DragMult { get; init; } = 1.5f;

    public override ViewType Type => ViewType.ManagementView;
    public override bool IsModal => true;
    public override int ViewDepth => 6;

    /// <summary>The manager that the screen or its current tab was opened on. It does not follow paging.</summary>
    public int ManagerId { get; private set; }

    /// <summary>The manager in the header and on the page, which does follow paging.</summary>
    public int ShownManagerId { get; private set; }

    public ActiveTab CurrentActiveTab { get; private set; }

    public int MaxManagerId => Planets.IsMarsOpened ? KelmConst.TeleportId : KelmConst.TeleportId - 1;

    private ManagementTab CurrentTab => Tabs[(int)CurrentActiveTab];

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        ManagerId = data?.UserData is int id ? id : throw new ArgumentException("The generator's id is missing.", nameof(data));
        ShownManagerId = ManagerId;
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.ManagementViewOpenedForManager, ManagerId));

        for (var i = 0; i < Tabs.Count; i++)
        {
            var (name, tab) = ((ActiveTab)i, Tabs[i]);
            tab.Toggle.SetListener(isOn => OnTabToggled(name, isOn));
            ShowTabState(tab, name == CurrentActiveTab);
        }

        CloseButton.SetListener(() => Close(CloseDelay));
        LeftManagerButton.SetListener(() => TurnPage(SwipeResultAction.MoveToRight));
        RightManagerButton.SetListener(() => TurnPage(SwipeResultAction.MoveToLeft));

        // Opened again while open: the page must not stay on another manager than the header.
        CurrentTab.SwipeController.DeactivateController();
        OpenCurrentTab();
    }

    public bool HasRightManager(int managerId) => true;

    public bool HasLeftManager(int managerId) => true;

    public int RightManagerId(int managerId) => managerId < MaxManagerId ? managerId + 1 : MinManagerId;

    public int LeftManagerId(int managerId) => managerId > MinManagerId ? managerId - 1 : MaxManagerId;

    /// <summary>Whether the left arrow reaches that manager in fewer pages than the right one, from the page shown.</summary>
    public bool IsLeftNearer(int managerId)
    {
        var count = MaxManagerId - MinManagerId + 1;
        var leftwards = ((ShownManagerId - managerId) % count + count) % count;
        return leftwards <= count - leftwards;
    }

    public void InitializeView(Node page, int managerId) => page.GetInChildren<ManagerPage>()?.Setup(managerId);

    public void OnTransitionCompletedIn(int managerId) => UpdateView(managerId);

    protected override void OnEnable()
    {
        Listen(GameEvents.CurrentPlanetChanged, (_, _) => UpdateLockMarks());
        Listen(ManagementSwipeController.TransitionStartedChanged, UpdateArrows);
    }

    private bool IsUsable(ManagementTab tab) => Planets.IsOpened(tab.FirstPlanet);

    private void OnTabToggled(ActiveTab name, bool isOn)
    {
        var tab = Tabs[(int)name];
        ShowTabState(tab, isOn);
        if (!isOn)
            return;

        if (CurrentTab.SwipeController.DeactivateController() is >= 0 and var shown)
            ManagerId = shown;
        CurrentActiveTab = name;
        OpenCurrentTab();
        if (IsUsable(tab) && tab.OpenedEvent is { } opened)
            GameEvents.OnTutorialEvent(new TutorialEventData(opened, null));
        Sounds.PlayOneShot(SoundName.Click);
    }

    private void ShowTabState(ManagementTab tab, bool isOn)
    {
        tab.Icon.IsGrey = !isOn;
        tab.Unavailable?.Node.SetActive(isOn && !IsUsable(tab));
    }

    private void OpenCurrentTab()
    {
        var isUsable = IsUsable(CurrentTab);
        if (isUsable)
            CurrentTab.SwipeController.ActivateController(ManagerId, this);
        UpdateView(ManagerId);
        UpdateLeftRightManagersButton(isUsable);
    }

    private void UpdateLeftRightManagersButton(bool hasPages)
    {
        LeftManagerButton.Node.SetActive(hasPages);
        RightManagerButton.Node.SetActive(hasPages);
    }

    private void UpdateView(int managerId)
    {
        ShownManagerId = managerId;
        BaseManagerView.Setup(Services.ManagerService.GetManager(managerId));
        UpdateLockMarks();
        Statics.BringToFront();
        ReportsAlert.Setup(managerId);
        MechanicsAlert.Setup(managerId);
        UpdateArrows(CurrentTab.SwipeController.IsTransitionStarted);
        GameEvents.OnTutorialEvent(new TutorialEventData(TutorialEventName.ManagerPageShown, managerId));
    }

    // A lesson may lock the paging on one manager's page only, so the lock is asked again on every page.
    private void UpdateArrows(bool isSliding)
    {
        foreach (var arrow in (ReadOnlySpan<Button>)[LeftManagerButton, RightManagerButton])
        {
            arrow.Interactable = !isSliding;
            arrow.Node.Get<TutorialLocableSelectable>()?.Refresh();
        }
    }

    private void UpdateLockMarks()
    {
        foreach (var tab in Tabs)
            tab.LockMark?.SetActive(!IsUsable(tab));
    }

    private void TurnPage(SwipeResultAction action)
    {
        if (CurrentTab.SwipeController.IsTransitionStarted)
            return;
        CurrentTab.SwipeController.MakeTransitionProgrammatically(action);
        Sounds.PlayOneShot(SoundName.PanelSlide);
    }
}
