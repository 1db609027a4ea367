/*
 * Takes the player to the garage once the rickshaw has broken units: the first dialog's answer
 * points at the portrait, the window's opening moves the finger to the garage tab, and the tab's
 * opening brings a last dialog that completes the step.
 */
namespace Kelm.Game.Tutorial;

public sealed class TutorialMechanicState : TutorialState
{
    private const string Portrait = "buy_manager";
    private const string GarageTab = "mechanic";

    public override TutorialStateName Name => TutorialStateName.Mechanic;

    public override bool IsValid() => Services.TransportService.GetUnitBrokenedCount(KelmConst.RickshawId) > 0;

    /// <summary>
    /// The dialog holds while IsValid does, so if the broken count returns to 0 before the answer,
    /// it is taken back.
    /// </summary>
    protected override void OnEnter() =>
        ShowTutorialDialog(() => Finger(Portrait, 20, new("lbl_tut_49", 67, -69, 1.34f)), "lbl_tut_47", "lbl_tut_48");

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.IsOpening(ViewType.ManagementView))
        {
            RemoveFinger(Portrait);
            Finger(GarageTab, 20, new("lbl_tut_50", -554, -70));
        }
        else if (data.Is(TutorialEventName.MechanicOpened))
        {
            RemoveFinger(GarageTab);

            // The garage's Hire stays grey without the manager, for whom mechanics work.
            if (Services.ManagerService.IsHired(KelmConst.RickshawId))
                ForceTutorialDialog(CompleteSelf, "lbl_tut_51");
            else
                ForceTutorialDialog(CompleteSelf, "lbl_tut_51", "lbl_tut_52");
        }
    }
}
