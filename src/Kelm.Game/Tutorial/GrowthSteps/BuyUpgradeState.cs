namespace Kelm.Game.Tutorial;

public sealed class BuyUpgradeState : TutorialState
{
    private const string MenuButton = "empire_button";
    private const string UpgradesButton = "upgrade_button";

    public override TutorialStateName Name => TutorialStateName.BuyUpgrade;

    public override bool IsValid() => IsDone(TutorialStateName.PlaySlot) && Services.UpgradeService.HasAvailableUpgrades;

    protected override void OnEnter()
    {
        Log.Info($"OnEnter() => {Name}".Colored(ConsoleTextColor.LightBlue));
        ShowTutorialDialog(() => Finger(MenuButton), "lbl_tut_12");
    }

    protected override void OnEvent(TutorialEventData data)
    {
        if (data.IsOpening(ViewType.MainView))
        {
            RemoveFinger(MenuButton);
            Finger(UpgradesButton);
        }
        else if (data.IsOpening(ViewType.UpgradesView))
        {
            RemoveFinger(UpgradesButton);
            ShowDialogNow(CompleteSelf, "lbl_tut_13");
        }
    }
}
