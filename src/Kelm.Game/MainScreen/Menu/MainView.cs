/*
 * Wires the menu's buttons to the views they open, and its two switches to the mute and tutorial
 * settings. Setup reads the present settings into the switches, binds the handlers and starts a
 * timer, which OnUpdate drives to keep the rewards button in step with RewardsService. Buttons
 * that lead to another view go through Open or OpenDelayed, and both take the new view's depth
 * from Above. Achievements and the leaderboard go instead to a component looked up when the button
 * is pressed.
 */
namespace Kelm.Game.MainScreen;

/// <summary>The menu: a button for each of the other screens, and two switches.</summary>
public sealed class MainView : TypedViewWithCloseButton
{
    private readonly UpdateTimer rewardButtonTimer = new();

    /// <summary>On while the game is muted.</summary>
    public required Toggle SoundToggle { get; init; }

    /// <summary>On while the tutorial is paused.</summary>
    public required Toggle HelpToggle { get; init; }

    public required Button AchievmentsButton { get; init; }
    public required Button ProfileButton { get; init; }
    public required Button LeaderBoardButton { get; init; }
    public required Button ManagersButton { get; init; }
    public required Button InvestorButton { get; init; }
    public required Button RewardsButton { get; init; }
    public required Button SpaceshipButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Button ShopButton { get; init; }
    public required Button SocialButton { get; init; }
    public required Button AdButton { get; init; }

    public override ViewType Type => ViewType.MainView;
    public override bool IsModal => true;
    public override int ViewDepth => 4;

    public override void Setup(ViewData? data)
    {
        base.Setup(data);
        // The switch is set without notifying and before its listener is bound, so opening the
        // menu does not write the setting back. For the tutorial switch below it also keeps the
        // click from sounding.
        SoundToggle.SetIsOnWithoutNotify(Sounds.IsMute);
        SoundToggle.SetListener(Sounds.SetMute);
        HelpToggle.SetIsOnWithoutNotify(Services.TutorialService.IsPaused);
        HelpToggle.SetListener(isOn =>
        {
            Services.TutorialService.SetPaused(isOn);
            Sounds.PlayOneShot(SoundName.Click);
        });

        CloseButton.OnClick(() => ViewService.Remove(Type, KelmUISettings.ViewCloseDelay));
        // With no StoreAchievement on the stage the press does nothing. The leaderboard gives up
        // the same way when the manager or its mediator is missing.
        AchievmentsButton.OnClick(() => Stage.Find<StoreAchievement>()?.ShowAchievementUI());
        LeaderBoardButton.OnClick(() => Services.LegacyGameManager?.Node.Get<LeaderboardMediator>()?.ShowLeaderboardUI_Score());
        ProfileButton.OnClick(() => Open(ViewType.ProfileView, ProfileViewTab.Office));
        ManagersButton.OnClick(() => Open(ViewType.ManagersView, 0));
        InvestorButton.OnClick(() => OpenDelayed(ViewType.InvestorsView));
        RewardsButton.OnClick(() => Open(ViewType.RewardsView));
        SpaceshipButton.OnClick(() => OpenDelayed(ViewType.BuyModuleView, 0));
        UpgradeButton.OnClick(() => Open(ViewType.UpgradesView));
        ShopButton.OnClick(() => OpenDelayed(ViewType.UpgradesView, new UpgradeViewData { TabName = UpgradeTabName.Shop }));
        SocialButton.OnClick(() => Open(ViewType.SocialView));
        AdButton.OnClick(() => Open(ViewType.X2ProfitView));
        RefreshRewardsButton();
        // The call above sets the button at once. The timer repeats it at an interval of 0.5, so a
        // reward that falls due while the menu is open still enables the button.
        rewardButtonTimer.Setup(0.5f, _ => RefreshRewardsButton());
    }

    protected override void OnUpdate() => rewardButtonTimer.Update();

    private void RefreshRewardsButton() => RewardsButton.Interactable = Services.RewardsService.AvailableRewards > 0;

    private void Open(ViewType view, object? argument = null) => ViewService.Show(view, Above(argument));

    private void OpenDelayed(ViewType view, object? argument = null) =>
        ViewService.ShowDelayed(view, KelmUISettings.ViewShowDelay, Above(argument));

    /// <summary>
    /// One above the menu's own depth, 4 + 1 = 5, so the opened view ranks over the menu. A null
    /// argument still yields a ViewData, with null UserData.
    /// </summary>
    private ViewData Above(object? argument) => new() { UserData = argument, ViewDepth = ViewDepth + 1 };
}
