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
        SoundToggle.SetIsOnWithoutNotify(Sounds.IsMute);
        SoundToggle.SetListener(Sounds.SetMute);
        HelpToggle.SetIsOnWithoutNotify(Services.TutorialService.IsPaused);
        HelpToggle.SetListener(isOn =>
        {
            Services.TutorialService.SetPaused(isOn);
            Sounds.PlayOneShot(SoundName.Click);
        });

        Bind(CloseButton, () => ViewService.Remove(Type, KelmUISettings.ViewCloseDelay));
        Bind(AchievmentsButton, () => Stage.Find<StoreAchievement>()?.ShowAchievementUI());
        Bind(LeaderBoardButton, () => Services.LegacyGameManager?.Node.Get<LeaderboardMediator>()?.ShowLeaderboardUI_Score());
        Bind(ProfileButton, () => Open(ViewType.ProfileView, ProfileViewTab.Office));
        Bind(ManagersButton, () => Open(ViewType.ManagersView, 0));
        Bind(InvestorButton, () => OpenDelayed(ViewType.InvestorsView));
        Bind(RewardsButton, () => Open(ViewType.RewardsView));
        Bind(SpaceshipButton, () => OpenDelayed(ViewType.BuyModuleView, 0));
        Bind(UpgradeButton, () => Open(ViewType.UpgradesView));
        Bind(ShopButton, () => OpenDelayed(ViewType.UpgradesView, new UpgradeViewData { TabName = UpgradeTabName.Shop }));
        Bind(SocialButton, () => Open(ViewType.SocialView));
        Bind(AdButton, () => Open(ViewType.X2ProfitView));
        rewardButtonTimer.Setup(0.5f, _ => RewardsButton.Interactable = Services.RewardsService.AvailableRewards > 0);
    }

    protected override void OnUpdate() => rewardButtonTimer.Update();

    private void Bind(Button button, Action action) => button.SetListener(() =>
    {
        action();
        Sounds.PlayOneShot(SoundName.Click);
    });

    private void Open(ViewType view, object? argument = null) => ViewService.Show(view, Above(argument));

    private void OpenDelayed(ViewType view, object? argument = null) =>
        ViewService.ShowDelayed(view, KelmUISettings.ViewShowDelay, Above(argument));

    private ViewData Above(object? argument) => new() { UserData = argument, ViewDepth = ViewDepth + 1 };
}
