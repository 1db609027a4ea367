namespace Kelm.Game.Tutorial;

/// <summary>Teaches the kickback. It gives up when the player opens an office with no cash on hand.</summary>
public sealed class MakeRollbackState : TutorialState
{
    private const string KickbackButton = "make_rollback";

    public override TutorialStateName Name => TutorialStateName.MakeRollbackState;

    protected override bool IsLearned => Tutorial.IsWasAnyRollback;

    public override bool IsValid() => IsDone(TutorialStateName.WaitCashForFirstManager);

    protected override void OnEnter()
    {
        Every(0.5f, TryShowDialog);
        TryShowDialog();
        PointBackWhile(static () => OfficeWay.IsShut, OfficeWay.Back);
    }

    protected override void OnEvent(TutorialEventData data)
    {
        // Shut before the kickback was taken, the office is pointed at again once the hand rests.
        if (data.Is(TutorialEventName.ViewHided, ViewType.ManagementView))
        {
            PointBackWhile(static () => OfficeWay.IsShut, OfficeWay.Back);
        }
        else if (data.Is(TutorialEventName.TutorialPositionObjectActivated, KickbackButton))
        {
            // The button appears before its page knows whose office it is.
            Services.Execute(OnButtonShown, 0);
        }
        else if (data.Is(TutorialEventName.ManagerRollback))
        {
            RemoveFinger(KickbackButton);
            CompleteAfter(0.5f);
        }
    }

    private void OnButtonShown()
    {
        if (!IsActive || IsLearned || Tutorial.FindPositionObject(KickbackButton) is not { } button)
            return;
        if (button.Node.GetInParent<ManagerView>() is { } office && Services.ManagerService.IsRallbackAllowed(office.ManagerId))
            TryShowDialog();
        else
            ForceSetCompleted();
    }

    private void TryShowDialog()
    {
        if (IsDialogShowed || IsLearned || !Views.Exists(ViewType.ManagementView))
            return;
        if (!Services.ManagerService.IsHired(KelmConst.RickshawId) || !Tutorial.IsHasTutorialPositionObject(KickbackButton))
            return;
        IsDialogShowed = true;
        ForceTutorialDialog(
            static () => IsUppermost(ViewType.ManagementView) && Tutorial.IsHasTutorialPositionObject(KickbackButton),
            () => Finger(KickbackButton, tooltip: new("lbl_tut_8", -250, 147)), "lbl_tut_7");
    }
}
