namespace Kelm.Game.Tutorial;

public sealed class BuyUpgradeState : TutorialState
{
    private const string MenuButton = "empire_button";
    private const string UpgradesButton = "upgrade_button";
    private const string CashTab = "cash_upgrades";

    // Set from the screen's opening on, so that the tab chosen while it opens is not taken for the player's choice.
    private bool isScreenOpen;

    public override TutorialStateName Name => TutorialStateName.BuyUpgrade;

    protected override bool IsLearned => Services.UpgradeService.CashAndSecuritiesBoughtCount > 0;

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
            // The player may have come another way than through the menu.
            RemoveFinger(MenuButton);
            RemoveFinger(UpgradesButton);
            isScreenOpen = true;

            // The coin shop opens the screen on its shop tab, where no upgrade is to be seen.
            if (Views.FindView<UpgradeMainView>(ViewType.UpgradesView)?.ShownTab == UpgradeTabName.CashUpgrades)
                ExplainUpgrades();
            else
                Finger(CashTab);
        }
        else if (data.Is(TutorialEventName.ViewHided, ViewType.UpgradesView))
        {
            // Shut before the words came, the screen brings them again when it is next opened, and the way back is shown.
            isScreenOpen = false;
            IsDialogShowed = false;
            PointBackWhile(static () => !Views.Exists(ViewType.UpgradesView), WayBack);
        }
        else if (data.Is(TutorialEventName.CashUpgradesOpened) && isScreenOpen)
        {
            ExplainUpgrades();
        }
    }

    private static string? WayBack() => Views.IsMainScreenClear ? MenuButton : IsUppermost(ViewType.MainView) ? UpgradesButton : null;

    private void ExplainUpgrades()
    {
        RemoveFinger(CashTab);
        if (IsDialogShowed)
            return;
        IsDialogShowed = true;
        // It speaks of the upgrades that the player can afford, and of none once one is bought.
        ForceTutorialDialog(
            static () => Views.FindView<UpgradeMainView>(ViewType.UpgradesView)?.ShownTab == UpgradeTabName.CashUpgrades,
            static () => Services.UpgradeService.HasAvailableCashUpgrades, CompleteSelf, "lbl_tut_13");
    }
}
