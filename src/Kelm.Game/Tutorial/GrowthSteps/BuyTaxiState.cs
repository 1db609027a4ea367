/*
 * Waits for enough cash to unlock the taxi, then explains it in a dialog and points at the unlock
 * button. OnEnter only starts a check that runs twice a second, and a change in the taxi units
 * completes the step.
 */
namespace Kelm.Game.Tutorial;

public sealed class BuyTaxiState : TutorialState
{
    private const string UnlockButton = "taxi_unlock";

    public override TutorialStateName Name => TutorialStateName.BuyTaxi;

    protected override bool IsLearned => Services.TransportService.GetUnitTotalCount(KelmConst.TaxiId) > 0;

    private static bool CanUnlock =>
        Services.PlayerService.CompanyCash.Value >= GenerationSrv.GetGeneratorUnlockPrice(KelmConst.TaxiId);

    public override bool IsValid() => IsDone(TutorialStateName.ShowUpgradeEfficiencyState) && IsDone(TutorialStateName.SpaceShip);

    protected override void OnEnter() => Every(0.5f, TryShowDialog);

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.ChangedUnitsOf(KelmConst.TaxiId) is null)
            return;
        RemoveFinger(UnlockButton);
        CompleteSelf();
    }

    private void TryShowDialog()
    {
        // The check goes on after the dialog was shown, and this flag turns its later runs into
        // nothing. The dialog also waits for the main scene with no modal view on it.
        if (IsDialogShowed || !IsOnMainScene || Views.ModalCount > 0)
            return;
        if (!CanUnlock)
            return;
        IsDialogShowed = true;
        // The cash may be spent after the test above, so the dialog gets CanUnlock to ask again.
        ShowTutorialDialog(() => CanUnlock, () => Finger(UnlockButton, tooltip: new("lbl_tut_10", -533, -95, 1.18f)), "lbl_tut_9");
    }
}
