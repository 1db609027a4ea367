/*
 * Introduces the ship's modules with a dialog and a finger on their button, once the upgrade
 * efficiency step is done. The module view opening removes the finger and brings the closing
 * words; hiding that view while the step still runs leads back to the button.
 */
namespace Kelm.Game.Tutorial;

public sealed class SpaceShipState : TutorialState
{
    private const string ShipButton = "modules";

    public override TutorialStateName Name => TutorialStateName.SpaceShip;

    public override bool IsValid() => IsDone(TutorialStateName.ShowUpgradeEfficiencyState);

    protected override void OnEnter() => ShowTutorialDialog(PointAtShip, "lbl_tut_53");

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.IsOpening(ViewType.BuyModuleView))
        {
            RemoveFinger(ShipButton);
            // Completion is handed to the dialog as its callback, so opening the view does not end
            // the step by itself.
            ForceTutorialDialog(CompleteSelf, "lbl_tut_54");
        }
        else if (data.Is(TutorialEventName.ViewHided, ViewType.BuyModuleView))
        {
            // Shut before the words came, which its next opening brings again: the ship is pointed at once the hand rests.
            PointBackWhile(static () => !Views.Exists(ViewType.BuyModuleView), static () => Views.IsMainScreenClear ? ShipButton : null,
                static () => ScrollList(1));
        }
    }

    private static void PointAtShip()
    {
        ScrollList(1);
        Finger(ShipButton, 20);
    }
}
