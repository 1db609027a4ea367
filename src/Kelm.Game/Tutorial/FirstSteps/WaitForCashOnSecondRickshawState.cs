/*
 * Waits until the company can pay for one more rickshaw, then explains the purchase in a dialog
 * and points at the buy button. Cash events drive the first half and unit events the second, which
 * ends the step once the player has more than one.
 */
namespace Kelm.Game.Tutorial;

public sealed class WaitForCashOnSecondRickshawState : TutorialState
{
    private const string BuyButton = "buy_rickshaw";

    public override TutorialStateName Name => TutorialStateName.WaitForCashOnSecondRickshaw;

    protected override bool IsLearned => Owned > 1 || Services.ManagerService.IsHired(KelmConst.RickshawId);

    private static int Owned => Services.TransportService.GetUnitTotalCount(KelmConst.RickshawId);

    /// <summary>
    /// The price of one more unit at the present count, worked out anew at each read, so it follows
    /// every purchase.
    /// </summary>
    private static double Price => GenerationSrv.CalculatePrice(1, Owned, GenerationSrv.GetGetenerator(KelmConst.RickshawId));

    private static bool CanPay => Services.PlayerService.CompanyCash.Value >= Price;

    public override bool IsValid() => IsDone(TutorialStateName.ClickGenerateRickshaw);

    protected override void OnEvent(TutorialEventData data)
    {
        if (data is (TutorialEventName.CopanyCashChanged, double cash) && !IsDialogShowed && cash >= Price)
        {
            // Set before the dialog is asked for, so that the next cash change does not ask for a
            // second one.
            IsDialogShowed = true;
            // CanPay reads the current cash, since the amount in the event may have been spent by
            // the time it is asked.
            ShowTutorialDialog(() => CanPay, () => Finger(BuyButton), "lbl_tut_3");
        }
        else if (data.ChangedUnitsOf(KelmConst.RickshawId) is { TotalCount: > 1 })
        {
            RemoveFinger(BuyButton);
            CompleteAfter(0.3f);
        }
    }
}
