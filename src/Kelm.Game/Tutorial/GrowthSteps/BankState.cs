/*
 * Introduces the bank with a dialog and a finger on its button, once the transfer lesson and
 * PlaySlot are done. The step can end in two ways: opening the bank view brings a closing dialog
 * that completes it, and a check each second completes it without more words when the bank service
 * reports the bank opened.
 */
namespace Kelm.Game.Tutorial;

public sealed class BankState : TutorialState
{
    private const string BankButton = "bank";

    public override TutorialStateName Name => TutorialStateName.Bank;

    protected override bool IsLearned => Services.BankService.IsOpened;

    public override bool IsValid()
    {
        var isValid = IsDone(TutorialStateName.ShowTransferAnsPersonalPurchasesState) && IsDone(TutorialStateName.PlaySlot);
        Log.Info($"{nameof(BankState)} is valid: {isValid}".Colored(ConsoleTextColor.LightBlue));
        return isValid;
    }

    protected override void OnEnter()
    {
        ShowTutorialDialog(() => Finger(BankButton, 10, new("lbl_tut_33", 67, 212)), "lbl_tut_32");
        // The check starts along with the dialog, not after it, so a bank that is already open is
        // noticed about a second after entry.
        Every(1, () =>
        {
            if (!Services.BankService.IsOpened)
                return;
            RemoveFinger(BankButton);
            CompleteSelf();
        });
    }

    protected override void OnEvent(TutorialEventData data)
    {
        if (!data.IsOpening(ViewType.BankView))
            return;
        RemoveFinger(BankButton);
        ForceTutorialDialog(CompleteSelf, "lbl_tut_34");
    }
}
