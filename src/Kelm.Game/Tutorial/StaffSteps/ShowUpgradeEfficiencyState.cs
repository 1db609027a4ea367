/*
 * Walks the player through buying one rollback level and then one efficiency level for the
 * rickshaw's manager, in stages 10 to 40. OnEnter starts or resumes the stages, and OnStageChanged
 * does the work of each: a dialog at 10 and 40, and at 20 and 30 an Offer, which points at the
 * button and adds the level's price in coins. The two level-changed hooks, called by
 * TutorialListener, move the stage on. Meanwhile OnEvent points again when a manager's page is
 * shown, and starts the way back when the window is hidden.
 */
namespace Kelm.Game.Tutorial;

/// <summary>Gives the coins for one kickback level and one efficiency level of the first manager, and has them bought.</summary>
public sealed class ShowUpgradeEfficiencyState : TutorialState
{
    /// <summary>
    /// These numbers go into the save as the step's stage, and PointBackToOffice compares them by
    /// size, so both their values and their order matter.
    /// </summary>
    public const int StartStage = 0;
    public const int DialogFirst = 10;
    public const int FingerOnUpgradeRollbackButton = 20;
    public const int FingerOnUpgradeEfficiencyButton = 30;
    public const int EndDialog = 40;

    private const string RollbackButton = "add_rollback";
    private const string EfficiencyButton = "add_efficiency";
    private const string PreviousManager = ManagementView.PreviousManagerAnchor;
    private const string NextManager = ManagementView.NextManagerAnchor;
    private const float FingerSeconds = 20;

    private static readonly HighlightParams RollbackHighlightParams =
        HighlightParams.CreateDefaultAnchored(new(284, -125), new(700, 400));

    private static readonly HighlightParams EfficiencyHighlightParams =
        HighlightParams.CreateDefaultAnchored(new(284, 135.5f), new(700, 400));

    public ShowUpgradeEfficiencyState()
    {
        string[] window = ["currency", "account", "garage", "office", "close", "slide", "stuff"];
        // Each buying stage locks the other stage's button along with the window's common
        // controls, so the one being taught stays free.
        AddLocked(FingerOnUpgradeRollbackButton, [.. window, "addeff"]);
        AddLocked(FingerOnUpgradeEfficiencyButton, [.. window, "addrollback"]);
    }

    public override TutorialStateName Name => TutorialStateName.ShowUpgradeEfficiencyState;

    protected override ViewType LockedWindow => ViewType.ManagementView;

    private static ManagementView? Window => Views.FindView<ManagementView>(ViewType.ManagementView);

    private static IManagerService Managers => Services.ManagerService;
    private bool IsOfferingALevel => Stage is FingerOnUpgradeRollbackButton or FingerOnUpgradeEfficiencyButton;
    private static IManagerImprovementRepository Improvements => Services.ResourceService.ManagerImprovements;

    /// <summary>
    /// Tested twice: to start the step, and again before the first dialog opens, so that dialog
    /// waits if the player has changed tab or page meanwhile.
    /// </summary>
    public override bool IsValid() =>
        IsDone(TutorialStateName.MakeRollbackState)
        && Managers.IsHired(KelmConst.RickshawId)
        && Window is
        {
            CurrentActiveTab: ManagementView.ActiveTab.Office,
            ManagerId: KelmConst.RickshawId,
            ShownManagerId: KelmConst.RickshawId,
        };

    // On another manager's page the arrows and the drag are the way back, so they stay free there.
    public override bool IsElementLocked(string lockedName) =>
        base.IsElementLocked(lockedName)
        && !(lockedName == ManagementSwipeController.LockName && Window is { ShownManagerId: not KelmConst.RickshawId });

    protected internal override void OnRollbackLevelChanged()
    {
        if (Stage != FingerOnUpgradeRollbackButton)
            return;
        // The old finger and highlight go first, because SetStage runs OnStageChanged at once and
        // that schedules the next pointers.
        RemovePointers();
        SetStage(FingerOnUpgradeEfficiencyButton);
    }

    protected internal override void OnEfficiencyLevelChanged()
    {
        RemovePointers();
        Services.Execute(() => SetStage(EndDialog), 0.7f);
    }

    protected override void OnEnter()
    {
        // SetStage does nothing when the stage is unchanged, so a step restored at 10 or 40 calls
        // OnStageChanged directly to show its dialog again. One restored at 20 or 30 is not
        // replayed, which would add the coins a second time; ManagerPageShown brings its pointers
        // back instead.
        if (Stage == StartStage)
            SetStage(DialogFirst);
        else if (Stage is DialogFirst or EndDialog)
            OnStageChanged();
        PointBackToOffice();
    }

    protected override void OnStageChanged()
    {
        switch (Stage)
        {
            case DialogFirst:
                // The kickback that ends the lesson before is played in a scene that covers the dialog.
                ForceTutorialDialog(() => Stage == DialogFirst && IsOnMainScene && IsUppermost(ViewType.ManagementView) && IsValid(),
                    OnFirstDialogOk, "lbl_tut_55");
                break;
            case FingerOnUpgradeRollbackButton:
                // The price is looked up when the delay ends, not here; a level without
                // improvement data adds 0 coins.
                Offer(0.5f, () => Improvements
                    .GetRollbackImproveData(Managers.GetNextRollbackLevel(KelmConst.RickshawId))?.CoinsPrice ?? 0);
                break;
            case FingerOnUpgradeEfficiencyButton:
                Offer(1, () => Improvements
                    .GetEfficiencyImproveData(Managers.GetNextEfficiencyLevel(KelmConst.RickshawId))?.CoinsPrice ?? 0);
                break;
            case EndDialog:
                RemovePointers();
                ForceTutorialDialog(static () => IsUppermost(ViewType.ManagementView) || Views.IsMainScreenClear, CompleteSelf,
                    "lbl_tut_56");
                break;
        }
    }

    // Left by the back key or a quit, or paged away from, the lesson shows again what it waits for.
    protected override void OnEvent(TutorialEventData data)
    {
        // Paging, a change of tab and a reopened window all arrive as ManagerPageShown, so this
        // one case restores the pointers for each of them.
        if (data.Is(TutorialEventName.ManagerPageShown) && IsOfferingALevel)
            ShowTheWay();
        else if (data.Is(TutorialEventName.ViewHided, ViewType.ManagementView))
            PointBackToOffice();
    }

    // The levels are bought in the office, which the player may shut before the words come or the buying is done.
    private void PointBackToOffice() => PointBackWhile(() => Stage < EndDialog && OfficeWay.IsShut, OfficeWay.Back);

    private static void RemovePointers()
    {
        foreach (var anchor in (string[])[RollbackButton, EfficiencyButton, PreviousManager, NextManager])
            RemoveFinger(anchor);
        Tutorial.RemoveHighlightRegion();
    }

    // Another manager's page has the same buttons, which cannot buy the first manager's level: it gets the way back.
    private void ShowTheWay()
    {
        // Clearing first keeps a finger from the previous page or stage from lingering, and leaves
        // nothing pointed at when the window is shut or on another tab.
        RemovePointers();
        var window = Window;
        if (window is not { CurrentActiveTab: ManagementView.ActiveTab.Office })
            return;
        if (window.ShownManagerId != KelmConst.RickshawId)
        {
            Finger(window.IsLeftNearer(KelmConst.RickshawId) ? PreviousManager : NextManager, FingerSeconds);
            return;
        }

        var (button, highlight) = Stage == FingerOnUpgradeRollbackButton
            ? (RollbackButton, RollbackHighlightParams)
            : (EfficiencyButton, EfficiencyHighlightParams);
        Tutorial.CreateHighlightRegion(highlight with { Control = button });
        Finger(button, FingerSeconds);
        // Shutting the window lifted the stage's locks, so they are taken again now that the
        // button is in view and pointed at.
        LockAgain();
    }

    private void OnFirstDialogOk() => SetStage(FingerOnUpgradeRollbackButton);

    private void Offer(float delay, Func<int> price)
    {
        // The stage is remembered at scheduling time. If the player has moved from 20 to 30 before
        // the 0.5 seconds pass, the late call shows no pointer for the old stage; the coins do not
        // depend on that test.
        var stage = Stage;
        Services.Execute(
            () =>
            {
                if (Tutorial.IsStateActiveOnStage(Name, stage))
                    ShowTheWay();
                Services.PlayerService.AddCoins(price());
            },
            delay);
    }
}
