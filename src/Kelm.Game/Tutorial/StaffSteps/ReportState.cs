/*
 * Leads the player by fingers to the rickshaw's reports: the first dialog's answer points at the
 * portrait, opening the staff window moves the finger to the tab, and opening the tab brings the
 * closing dialog.
 */
namespace Kelm.Game.Tutorial;

public sealed class ReportState : TutorialState
{
    private const string Portrait = "sec_manager";
    private const string AccountingTab = "secretary";

    public override TutorialStateName Name => TutorialStateName.Report;

    public override bool IsValid() => Services.SecretaryService.GetReportCount(KelmConst.RickshawId) > 0;

    /// <summary>
    /// IsValid is also this dialog's holding test: unanswered, it is withdrawn if the count falls
    /// to 0.
    /// </summary>
    protected override void OnEnter() =>
        ShowTutorialDialog(() => Finger(Portrait, 10, new("lbl_tut_41", 67, -82, 1.34f)), "lbl_tut_39", "lbl_tut_40");

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.IsOpening(ViewType.ManagementView))
        {
            RemoveFinger(Portrait);
            Finger(AccountingTab, 10, new("lbl_tut_42", -200, -95));
        }
        else if (data.Is(TutorialEventName.SecretariesOpened))
        {
            RemoveFinger(AccountingTab);
            ForceTutorialDialog(CompleteSelf, "lbl_tut_43");
        }
    }
}
