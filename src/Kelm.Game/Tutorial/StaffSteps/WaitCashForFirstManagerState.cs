/*
 * Waits until the company's cash covers the rickshaw manager's price, then guides the player to
 * hire him. A cash change brings the dialog, its answer points at the portrait, and the office's
 * opening points at the hire button. Hiring ends the step half a second later, while a check each
 * second ends it if he is already hired.
 */
namespace Kelm.Game.Tutorial;

public sealed class WaitCashForFirstManagerState : TutorialState
{
    private const string Portrait = "buy_manager";
    private const string HireButton = "buy_manager_button";

    public override TutorialStateName Name => TutorialStateName.WaitCashForFirstManager;

    protected override bool IsLearned => Services.ManagerService.IsHired(KelmConst.RickshawId);

    private static bool CanPay =>
        Services.PlayerService.CompanyCash.Value >= Services.ManagerService.GetManagerPrice(KelmConst.RickshawId);

    public override bool IsValid() => IsDone(TutorialStateName.WaitForCashOnSecondRickshaw);

    protected override void OnEnter() => Every(1, () =>
    {
        if (Views.IsNoModalAndLegacyViews && IsLearned)
            CompleteSelf();
    });

    protected override void OnEvent(TutorialEventData data)
    {
        // IsDialogShowed makes this one request, though cash changes often; the request itself
        // withdraws and reopens the dialog as CanPay changes.
        if (data.Is(TutorialEventName.CopanyCashChanged) && !IsDialogShowed && CanPay)
        {
            IsDialogShowed = true;
            ShowTutorialDialog(() => CanPay, () => Finger(Portrait, tooltip: new("lbl_tut_5", 78, -43, 1.18f)), "lbl_tut_4");
        }
        else if (data.IsOpening(ViewType.ManagementView))
        {
            RemoveFinger(Portrait);
        }
        else if (data is (TutorialEventName.ManagementViewOpenedForManager, int managerId))
        {
            OnOfficeOpened(managerId);
        }
        else if (data.Is(TutorialEventName.ManagerHired))
        {
            RemoveFinger(HireButton);
            CompleteAfter(0.5f);
        }
    }

    private void OnOfficeOpened(int managerId)
    {
        Log.Info($"management view opened => {managerId}");
        // The button is pointed at after the dialog was requested, and while the price can still
        // be paid.
        if (managerId != KelmConst.RickshawId || IsLearned || !IsDialogShowed || !CanPay)
            return;
        Log.Info($"try show finger => {HireButton}");
        Finger(HireButton, tooltip: new("lbl_tut_6", -250, 135));
    }
}
