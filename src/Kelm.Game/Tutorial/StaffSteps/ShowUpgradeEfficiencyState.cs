namespace Kelm.Game.Tutorial;

/// <summary>Gives the coins for one kickback level and one efficiency level of the first manager, and has them bought.</summary>
public sealed class ShowUpgradeEfficiencyState : TutorialState
{
    public const int StartStage = 0;
    public const int DialogFirst = 10;
    public const int FingerOnUpgradeRollbackButton = 20;
    public const int FingerOnUpgradeEfficiencyButton = 30;
    public const int EndDialog = 40;

    private const string RollbackButton = "add_rollback";
    private const string EfficiencyButton = "add_efficiency";
    private const float FingerSeconds = 20;

    private static readonly HighlightParams RollbackHighlightParams =
        HighlightParams.CreateDefaultAnchored(new(284, -125), new(700, 400));

    private static readonly HighlightParams EfficiencyHighlightParams =
        HighlightParams.CreateDefaultAnchored(new(284, 135.5f), new(700, 400));

    public ShowUpgradeEfficiencyState()
    {
        string[] window = ["currency", "account", "garage", "office", "close", "slide", "stuff"];
        AddLocked(FingerOnUpgradeRollbackButton, [.. window, "addeff"]);
        AddLocked(FingerOnUpgradeEfficiencyButton, [.. window, "addrollback"]);
    }

    public override TutorialStateName Name => TutorialStateName.ShowUpgradeEfficiencyState;

    private static IManagerService Managers => Services.ManagerService;
    private static IManagerImprovementRepository Improvements => Services.ResourceService.ManagerImprovements;

    public override bool IsValid() =>
        IsDone(TutorialStateName.MakeRollbackState)
        && Managers.IsHired(KelmConst.RickshawId)
        && Views.FindView<ManagementView>(ViewType.ManagementView) is
        {
            CurrentActiveTab: ManagementView.ActiveTab.Office,
            ManagerId: KelmConst.RickshawId,
            ShownManagerId: KelmConst.RickshawId,
        };

    protected internal override void OnRollbackLevelChanged()
    {
        if (Stage != FingerOnUpgradeRollbackButton)
            return;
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
        if (Stage == StartStage)
            SetStage(DialogFirst);
        else if (Stage is DialogFirst or EndDialog)
            OnStageChanged();
    }

    protected override void OnStageChanged()
    {
        switch (Stage)
        {
            case DialogFirst:
                // The kickback that ends the lesson before is played in a scene that covers the dialog.
                ForceTutorialDialog(() => Stage == DialogFirst && IsOnMainScene && IsValid(), OnFirstDialogOk, "lbl_tut_55");
                break;
            case FingerOnUpgradeRollbackButton:
                Offer(0.5f, RollbackButton, RollbackHighlightParams, () => Improvements
                    .GetRollbackImproveData(Managers.GetNextRollbackLevel(KelmConst.RickshawId))?.CoinsPrice ?? 0);
                break;
            case FingerOnUpgradeEfficiencyButton:
                Offer(1, EfficiencyButton, EfficiencyHighlightParams, () => Improvements
                    .GetEfficiencyImproveData(Managers.GetNextEfficiencyLevel(KelmConst.RickshawId))?.CoinsPrice ?? 0);
                break;
            case EndDialog:
                RemovePointers();
                ForceTutorialDialog(CompleteSelf, "lbl_tut_56");
                break;
        }
    }

    // Left by the back key or a quit, the lesson still holds one button back, so it shows again what it waits for.
    protected override void OnEvent(TutorialEventData data)
    {
        if (data.EventName != TutorialEventName.ManagementViewOpenedForManager)
            return;
        if (Stage == FingerOnUpgradeRollbackButton)
            Finger(RollbackButton, FingerSeconds);
        else if (Stage == FingerOnUpgradeEfficiencyButton)
            Finger(EfficiencyButton, FingerSeconds);
    }

    private static void RemovePointers()
    {
        RemoveFinger(RollbackButton);
        RemoveFinger(EfficiencyButton);
        Tutorial.RemoveHighlightRegion();
    }

    private void OnFirstDialogOk() => SetStage(FingerOnUpgradeRollbackButton);

    private void Offer(float delay, string button, HighlightParams highlight, Func<int> price)
    {
        var stage = Stage;
        Services.Execute(
            () =>
            {
                if (Tutorial.IsStateActiveOnStage(Name, stage) && Views.Exists(ViewType.ManagementView))
                {
                    Tutorial.CreateHighlightRegion(highlight with { Control = button });
                    Finger(button, FingerSeconds);
                }

                Services.PlayerService.AddCoins(price());
            },
            delay);
    }
}
