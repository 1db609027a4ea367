namespace Kelm.Game.Tutorial;

public sealed class SpaceShipState : TutorialState
{
    private const string ShipButton = "modules";

    public override TutorialStateName Name => TutorialStateName.SpaceShip;

    public override bool IsValid() => IsDone(TutorialStateName.ShowUpgradeEfficiencyState);

    protected override void OnEnter() => ShowTutorialDialog(PointAtShip, "lbl_tut_53");

    protected override void OnEvent(TutorialEventData data)
    {
        if (!data.IsOpening(ViewType.BuyModuleView))
            return;
        RemoveFinger(ShipButton);
        ForceTutorialDialog(CompleteSelf, "lbl_tut_54");
    }

    private static void PointAtShip()
    {
        ScrollList(1);
        Finger(ShipButton, 20);
    }
}
