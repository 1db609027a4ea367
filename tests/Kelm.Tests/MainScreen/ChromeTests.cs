/*
 * Checks what surrounds the main screen: footer, menu, header, shop shortcuts, Escape and the
 * welcome-back popup. xUnit builds a new instance for each test case, so every case gets its own
 * game, prepared by the constructor and ended by Dispose. The tests click by node name or button,
 * let game time pass so that transitions can finish, and then read the views or the services
 * behind them.
 */
namespace Kelm.Tests.MainScreen;

public sealed class ChromeTests : IDisposable
{
    private readonly GameDriver game = PinnedGame.Start();

    public ChromeTests()
    {
        game.HoldOffEvents();
        // The income that runs by itself from here on is what the menu test watches rise while the
        // footer is hidden.
        game.Hire(0, 10);
        game.Wait(1.5);
    }

    /// <summary>
    /// The empire button stands for the whole footer: a click lands on it only while the footer is
    /// shown and nothing covers it.
    /// </summary>
    private bool FooterIsInReach => game.CanClick(game.Find<MenuFooterView>().EmpireButton);

    /// <summary>
    /// Asks the service on each read, so after a relaunch it gives the new session's profit and not
    /// a remembered one.
    /// </summary>
    private double RickshawProfit => game.Services.GenerationService.GetGetenerator(0).ProfitResult.ValuePerRound;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMenuHidesTheFooterButNotTheIncomeAndEscapeUnwindsTheScreens()
    {
        game.Click("empire_button");
        // Taken once the menu button has been clicked, so the rise measured below happens behind
        // the menu.
        var cash = game.CompanyCash;
        game.Wait(3);
        Assert.False(FooterIsInReach);
        Assert.True(game.CompanyCash > cash);

        game.Click("upgrade_button");
        // Escape closes one screen at a time: the first press removes the upgrades and leaves the
        // menu open, the second removes the menu and brings the footer back.
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.IsOpen(ViewType.UpgradesView), game.IsOpen(ViewType.MainView)));
        game.Press(Key.Escape);
        game.Wait(1.2);
        Assert.True(FooterIsInReach);
    }

    [Fact]
    public void EscapeStillClosesAScreenAfterADialogAndAKickbackHaveComeAndGone()
    {
        game.OpenManagement(0);
        game.Views.Show(ViewType.TutorialDialogView, new ViewData { UserData = new TutorialDialogData(["Hi"]) });
        game.ReadDialog();
        game.Wait(1);
        game.Click(game.Find<ManagerView>().KickBackButton);
        game.WaitUntil(() => game.Nodes("staff_continue").Count > 0);
        game.Click("staff_continue");
        game.Wait(1.5);
        // The dialog and the kickback have both gone by now, so the management screen is what the
        // next Escape has to close.
        Assert.True(game.IsOpen(ViewType.ManagementView));

        game.Press(Key.Escape);
        game.Wait(1.2);

        Assert.True(FooterIsInReach);
        Assert.True(game.CanClick(game.Find<UnlockedGeneratorView>().GenerateButton));
    }

    [Theory]
    [InlineData("menu_profile", ViewType.ProfileView)]
    [InlineData("menu_managers", ViewType.ManagersView)]
    [InlineData("menu_investors", ViewType.InvestorsView)]
    [InlineData("menu_rewards", ViewType.RewardsView)]
    [InlineData("menu_ship", ViewType.BuyModuleView)]
    [InlineData("menu_shop", ViewType.UpgradesView)]
    [InlineData("menu_social", ViewType.SocialView)]
    [InlineData("menu_ad_boost", ViewType.X2ProfitView)]
    public void AMenuButtonOpensItsScreenOverTheMenu(string button, ViewType view)
    {
        // The rewards button cannot be used without a box, so the menu_rewards case needs one to
        // open its screen.
        game.Services.RewardsService.AddAvailableRewards(1);
        game.Click("empire_button");
        game.Wait(0.6);
        var close = game.Find<MainView>().CloseButton;

        game.Click(button);
        game.Wait(0.6);

        // The menu's close button must be out of reach as well, which shows that the new screen
        // really covers the menu.
        Assert.Equal((view, false), (game.Views.GetCurrentViewType(), game.CanClick(close)));
    }

    [Fact]
    public void WithoutBoxesTheirButtonSaysSoFromTheMenusFirstFrame()
    {
        game.Click("empire_button");
        // Stops waiting as soon as the menu counts as open, so a button that corrected itself only
        // some frames later would fail here. A fixed wait would hide that.
        game.WaitUntil(() => game.IsOpen(ViewType.MainView));

        Assert.False(game.Find<MainView>().RewardsButton.Interactable);
        Assert.True(game.Shows("menu_rewards_none".GetLocalizedString()));
    }

    [Theory]
    [InlineData("AddCash", StoreItemSection.CompanyCash)]
    [InlineData("AddCoins", StoreItemSection.Coins)]
    [InlineData("AddSecurities", StoreItemSection.Securities)]
    [InlineData("AddPlayerCash", StoreItemSection.PlayerCash)]
    public void APlusButtonOpensTheShopAtItsSection(string plus, StoreItemSection section)
    {
        game.Click(plus);
        game.Wait(3);
        var list = game.Find<StoreItemsList>().ScrollRect;
        Assert.Equal(StoreItemsList.SectionPoints[section], list.VerticalNormalizedPosition, tolerance: 0.01);
    }

    [Fact]
    public void OpeningTheProfileShowsNoOtherBalanceThanTheHeaders()
    {
        var header = game.Find<CurrencyView>().CompanyCashText;
        game.Click("profile");
        game.WaitUntil(() => game.IsOpen(ViewType.ProfileView));

        // Compares the text objects and not their wording: of all the company cash texts, only the
        // header's own may be live, even if a second one showed the same amount.
        Assert.Equal([header], game.All<CurrencyView>().Select(bar => bar.CompanyCashText).Where(text => text!.IsLive));
    }

    [Fact]
    public void TheCoinWarningShowsAboveAShopOpenedFromAPlusButton()
    {
        // With no coins the purchase below cannot be paid for, which is what calls up the warning.
        game.Player.SetCoins(0);
        game.Click("AddCoins");
        game.Wait(0.5);
        game.Click("tab_coins");
        game.Click(game.Find<ShopCoinUpgradeView>().Node.GetInChildren<Button>()!);
        game.Wait(0.5);
        Assert.True(game.CanClick(game.Find<CoinRequiredView>().CloseButton));
    }

    [Fact]
    public void ABoughtUpgradeLeavesTheListAndMultipliesProfitAfterARestartToo()
    {
        var profit = RickshawProfit;
        game.Click("empire_button");
        game.Wait(0.5);
        game.Click("upgrade_button");
        game.Wait(0.5);
        var row = game.Find<UpgradeItemView>();
        Assert.False(game.CanClick(row.BuyButton));

        // Gives the price only after the row has been seen to refuse a click, so it is the cash
        // that makes the button usable.
        game.GiveCash(game.Services.UpgradeService.GetPrice(row.Data).Value);
        game.Click(row.BuyButton);
        Assert.True(game.Services.UpgradeService.IsBought(row.Data));
        Assert.DoesNotContain(row.Data, game.Find<UpgradesView>().DataList);
        Assert.Equal(10, game.All<UpgradeItemView>().Count);

        game.Relaunch();
        // The upgrade triples the profit. The figure from before the purchase is compared with one
        // read after the relaunch, so the purchase must have been saved and applied again on
        // loading.
        Assert.Equal(profit * 3, RickshawProfit, 6);
    }

    [Fact]
    public void ScrollingFoldsTheHeaderAndMovesTheBackground()
    {
        var header = game.Find<MenuHeaderAnimator>();
        game.Drag(new Vector2(0, -500), new Vector2(0, 300), restSeconds: 0.5);
        game.Wait(1);
        Assert.Equal(HeaderState.Collapsed, header.State);
        Assert.True(game.Find<ParallaxScroll>().ChildRect.Offset > 300);
        // The small planet belongs to the folded header and the large one to the expanded header,
        // and each must take clicks in its own state.
        Assert.True(game.CanClick(header.Planet.Small));

        game.Wheel(Vector2.Zero, 20);
        game.Wait(2);
        Assert.Equal(HeaderState.Expanded, header.State);
        Assert.True(game.CanClick(header.Planet.Large));
    }

    [Fact]
    public void TheFoldedHeadersExperienceBarShowsALevelReachedWhileItWasAway()
    {
        var header = game.Find<MenuHeaderAnimator>();
        // Folding and unfolding once first means the folded bar has already been shown with the
        // old values, so it has to refresh itself when it comes back.
        Fold();
        game.Wheel(Vector2.Zero, 20);
        game.Wait(2);
        Assert.Equal(HeaderState.Expanded, header.State);

        // Adds what the level still lacks and 100 more. With 40 of 200 XP, for example, that is
        // 260, which passes the limit while the folded header is away.
        GlobalRefs.LevelManager!.AddXP(game.Player.XPLevelLimit - game.Player.CurrentXP + 100);
        game.Wait(1);
        Fold();

        // Built after the gain, so both bars are held to the new level's numbers and not to those
        // shown at the first fold.
        var expected = $"{game.Player.CurrentXP} / {game.Player.XPLevelLimit} XP";
        var bars = game.All<MainScreenProgressTracker>();
        Assert.Equal(2, bars.Count);
        Assert.All(bars, bar => Assert.Equal(expected, bar.ProgressXPText.Text));
        var fill = (float)game.Player.CurrentXP / game.Player.XPLevelLimit;
        Assert.All(bars, bar => Assert.Equal(fill, bar.ProgressBar.FillAmount, 3));

        void Fold()
        {
            game.Drag(new Vector2(0, -500), new Vector2(0, 300), restSeconds: 0.5);
            game.Wait(1);
            Assert.Equal(HeaderState.Collapsed, header.State);
        }
    }

    /// <summary>
    /// The limit is inclusive: 1,800 seconds are exactly half an hour and open the popup, one
    /// second less does not.
    /// </summary>
    [Theory]
    [InlineData(1799, false)]
    [InlineData(1800, true)]
    public void TheWelcomeBackPopupNeedsHalfAnHour(int seconds, bool opens)
    {
        game.BeAway(TimeSpan.FromSeconds(seconds));
        Assert.Equal(opens, game.IsOpen(ViewType.BackToGameView));
    }

    [Fact]
    public void TheWelcomeBackVideoPaysTheSameCashOnceMore()
    {
        game.BeAway(TimeSpan.FromHours(10));
        // Cash is read after the return, so only the video's payment is measured. The one percent
        // of tolerance below leaves room for what the business earns meanwhile.
        double earned = game.Services.GenerationService.TotalOfflineBalance, cash = game.CompanyCash;
        game.WaitToClick("Double");
        game.Click("Double");
        game.FinishVideo();
        game.Wait(1);
        Assert.Equal(earned, game.CompanyCash - cash, tolerance: earned * 0.01);
        Assert.False(game.IsOpen(ViewType.BackToGameView));
    }

    [Fact]
    public void AShipWithNothingToChaseStillFliesHome()
    {
        var home = new Node().At(Anchor.Center, 500);
        // No targets and a limit of zero leave the ship nothing to fly to, yet it must still set
        // out and come back.
        var sky = Stage.Add(new Node().Add(home)).Attach(new GeneratorShipTargetManager { Targets = [], MaxActiveTargets = 0 });
        var ship = new Node().Attach(new Follower2D { Manager = sky, StartPoint = home, ShipTransform = new Node() });
        sky.Add(ship.Add(ship.ShipTransform));
        // The departure has to be seen first, since a ship that never left would satisfy the wait
        // for its return at once.
        game.WaitUntil(() => !ship.IsAtHome);
        game.WaitUntil(() => ship.IsAtHome);
        Assert.Equal(home.Position, ship.Node.Position);
    }
}
