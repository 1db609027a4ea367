/*
 * Plays presses and Escape against windows that are appearing, settled or fading, and checks which
 * control takes them. The tests start from ten hired units of generator 0, so a purchase shows as
 * a higher count. Most measure a control's centre while it is in the open and later press that
 * bare point, since a click by control throws when something covers it. Time passes in frames of a
 * thirtieth of a second, and a sent input event runs one frame itself, so short waits decide which
 * side of a guard period a press falls on.
 */
namespace Kelm.Tests.Views;

/// <summary>A press goes to what the player saw under the pointer when they pressed, as windows come and go.</summary>
public sealed class WindowPressTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    public WindowPressTests()
    {
        game.HoldOffEvents();
        // These ten units are the baseline that HasBought and the loading cover test compare with.
        game.Hire(0, 10);
        game.Wait(1.5);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void APromptDueWhileThePointerMovesToMenuLetsThePressOpenTheMenuAndComesAfter()
    {
        var menu = CentreOf(game.Find<MenuFooterView>().EmpireButton);
        game.ComeBackAfter(TimeSpan.FromMinutes(21));
        game.Own(KelmConst.BusId);

        // The prompt is looked for every two seconds, and the pointer takes three to cross the screen.
        var from = new Vector2(300, 700);
        // The last step, 90 / 90, lands exactly on the button. Constant movement has to keep the
        // prompt away, although three seconds span at least one of its two-second looks.
        for (var frame = 1; frame <= 90; frame++)
            game.MovePointer(Vector2.Lerp(from, menu, frame / 90f));
        Assert.False(game.IsOpen(ViewType.RateAppView));
        game.ClickAt(menu);
        Assert.True(game.IsOpen(ViewType.MainView));
        Assert.False(game.IsOpen(ViewType.RateAppView));

        game.Press(Key.Escape);
        // The allowance covers the quiet time after the last input, up to two seconds until the
        // next look, and a second to spare.
        game.WaitUntil(() => game.IsOpen(ViewType.RateAppView), timeout: Input.BusySeconds + 3);
        Assert.False(game.IsOpen(ViewType.MainView));
    }

    // Each puts up a window as if it came by itself, and tells whether it is up.
    private static readonly Dictionary<string, (Action<GameDriver> Show, Func<GameDriver, bool> IsUp)> Unasked = new()
    {
        ["the rating prompt"] = (game => game.Views.Show(ViewType.RateAppView), game => game.IsOpen(ViewType.RateAppView)),
        ["an event"] = (game => Strike(game).EventView.Show(Strike(game)), game => Strike(game).EventView.IsLive),
    };

    /// <summary>
    /// The first half presses within the guard period and expects the covered control to react; the
    /// second waits the period out and expects the window to keep the same press for itself.
    /// </summary>
    [Theory]
    [InlineData("the rating prompt", "Buy")]
    [InlineData("the rating prompt", "Menu")]
    [InlineData("an event", "Buy")]
    [InlineData("an event", "Menu")]
    public void APressJustAfterAWindowCameUpByItselfReachesWhatItCoversAndOneLaterMeetsTheWindow(string window, string aim)
    {
        var (show, isUp) = Unasked[window];
        // The aim selects both the control and the proof that it was reached: a higher unit count
        // for Buy, an open MainView for Menu.
        var (control, isReached) = aim == "Buy" ? (Buy(game), (Func<GameDriver, bool>)HasBought) : (Menu(game), Opened(ViewType.MainView));
        game.GiveCash(1e6);
        var point = CentreOf(control);

        // A player clicking once a second, between whose clicks the window finds its rest.
        using (game.Host.Front.Enter())
            show(game);
        // Three frames are a tenth of a second, enough for the window to be up but still inside
        // PressGuard.UnaskedSeconds.
        game.Frames(3);
        game.ClickAt(point);
        Assert.True(isReached(game), $"A press just after {window} opened did not reach {control.Node}.");

        // Passed by for the menu, it comes again once the menu is shut.
        Assert.Equal(aim == "Buy", isUp(game));
        // Buy leaves the window standing, while opening the menu takes it down until Escape has
        // shut the menu.
        if (aim == "Menu")
        {
            game.Press(Key.Escape);
            game.WaitUntil(() => isUp(game), timeout: Input.BusySeconds + 1);
        }

        // In the menu case the window has only just returned, so its guard period must run out
        // before Escape can close it.
        game.Wait(PressGuard.UnaskedSeconds);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(isUp(game));
        // Counted afresh because the Buy case has already added to the starting ten.
        var count = game.Services.TransportService.GetUnitTotalCount(0);
        using (game.Host.Front.Enter())
            show(game);
        // With the guard period over, the press at the same point may neither buy nor open the
        // menu.
        game.Wait(PressGuard.UnaskedSeconds);
        game.ClickAt(point);
        Assert.Equal((count, false), (game.Services.TransportService.GetUnitTotalCount(0), game.IsOpen(ViewType.MainView)));
        Assert.True(isUp(game));
    }

    [Fact]
    public void APressJustAfterALoadingCoverCameUpDoesNothingOnTheScreenGoingAway()
    {
        // With ample cash, a count still at ten shows that the press was not taken, rather than
        // that the purchase was unaffordable.
        game.GiveCash(1e6);
        var point = CentreOf(Buy(game));
        game.Services.ManagerService.AddCashOnHand(0, 420);
        game.Services.ManagerService.StartRollback(0, game.Services.PlanetService.CurrentPlanet.Id);
        game.Frames(3);
        Assert.True(game.IsOpen(ViewType.LoadingView));
        game.ClickAt(point);
        Assert.Equal(10, game.Services.TransportService.GetUnitTotalCount(0));
    }

    [Fact]
    public void EscapeJustAfterAWindowCameUpByItselfClosesTheWindowBeneathAndLaterItself()
    {
        game.OpenBank();
        game.Wait(1);
        game.Views.Show(ViewType.RateAppView);
        game.Frames(3);
        // The prompt is three frames old, so Escape passes it by and shuts the bank that the
        // player had opened.
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.IsOpen(ViewType.BankView), game.IsOpen(ViewType.RateAppView)));

        // Once the prompt has been up for the guard period, the same key closes it.
        game.Wait(PressGuard.UnaskedSeconds);
        game.Press(Key.Escape);
        Assert.False(game.IsOpen(ViewType.RateAppView));
    }

    [Fact]
    public void APressSentBeforeAWindowWasDrawnDoesNothingThereWhileOneAfterIsNotSlowed()
    {
        var menu = CentreOf(game.Find<MenuFooterView>().EmpireButton);
        // The menu is opened once beforehand just to learn where its profile button lies, then
        // shut and left to fade.
        game.Click("empire_button");
        var profile = CentreOf(game.Find<MainView>().ProfileButton);
        game.Press(Key.Escape);
        game.Wait(1);

        // A double click, both sent before the menu that the first opens was drawn.
        using (game.Host.Front.Enter())
        {
            // The events are queued directly, because ClickAt runs a frame after each one and
            // would let the menu be drawn between the clicks.
            foreach (var point in (Vector2[])[menu, profile])
            {
                Input.Send(new InputEvent.PointerButton(point, IsDown: true));
                Input.Send(new InputEvent.PointerButton(point, IsDown: false));
            }
        }

        game.Frames(6);
        Assert.True(game.IsOpen(ViewType.MainView));
        Assert.False(game.IsOpen(ViewType.ProfileView));

        // An ordinary click on the drawn menu must work straight away, so the guard may not delay
        // a deliberate press.
        game.Click("menu_profile");
        Assert.True(game.IsOpen(ViewType.ProfileView));
    }

    // Each opens a window over the main screen, and names a control that it covers and how to tell that a press reached it.
    private static readonly Dictionary<string, Uncovering> Uncovered = new()
    {
        ["the bank, then Buy"] = new(game => game.OpenBank(), Buy, HasBought),
        ["double profit, then Menu"] = new(game => game.Views.Show(ViewType.X2ProfitView), Menu, Opened(ViewType.MainView)),
        ["the menu, then Buy"] = new(game => game.Click("empire_button"), Buy, HasBought),
        ["staff, then Menu"] = new(game => game.OpenManagement(0), Menu, Opened(ViewType.MainView)),
        ["welcome back, then a manager"] = new(WelcomeBack, game => game.OnTile(0, "Manager"), Opened(ViewType.ManagementView)),
        ["welcome back at launch, then Menu"] = new(WelcomeBackAtLaunch, Menu, Opened(ViewType.MainView)),
        ["games, then Menu"] = new(game => game.OpenGames(), Menu, Opened(ViewType.MainView)),
        ["games, then Buy"] = new(game => game.OpenGames(), Buy, HasBought),
        ["games back from a spin, then Menu"] = new(BackFromASpin, Menu, Opened(ViewType.MainView)),
    };

    /// <summary>
    /// The number is the wait between Escape and the press, rounded up to whole frames: 0 adds
    /// none, 0.03 gives one, 0.05 gives two and 0.1 gives three.
    /// </summary>
    public static TheoryData<string, double> UncoveredCases =>
        new() { { "the bank, then Buy", 0 }, { "the bank, then Buy", 0.1 }, { "double profit, then Menu", 0 },
            { "double profit, then Menu", 0.1 }, { "the menu, then Buy", 0.05 }, { "staff, then Menu", 0 },
            { "welcome back, then a manager", 0.03 }, { "welcome back at launch, then Menu", 0.05 }, { "games, then Menu", 0.1 },
            { "games, then Buy", 0.1 }, { "games back from a spin, then Menu", 0.1 } };

    [Theory]
    [MemberData(nameof(UncoveredCases))]
    public void WhatAClosingWindowUncoversTakesAPressAtOnce(string window, double seconds)
    {
        var (open, control, isReached) = Uncovered[window];
        game.GiveCash(1e6);
        // The point is kept rather than the node, since one case relaunches the game and thereby
        // replaces all its nodes.
        var point = CentreOf(control(game));
        open(game);
        // A second lets the window settle, so that Escape closes it instead of passing it by as
        // too new.
        game.Wait(1);

        game.Press(Key.Escape);
        game.Wait(seconds);
        game.ClickAt(point);

        Assert.True(isReached(game), $"A press {seconds} s after Escape did not reach {control(game).Node}.");
    }

    [Fact]
    public void ASecondPressSentBeforeTheGamesWindowWasDrawnLeavesItOnItsFirstTab()
    {
        var footer = CentreOf(game.Find<MenuFooterView>().MiniGamesButton);
        game.Click(game.Find<MenuFooterView>().MiniGamesButton);
        game.Wait(1);
        // The tab can be measured only while the window is open, so it is opened and closed once
        // before the double click.
        var runnerTab = CentreOf(game.Find<MiniGamesScreen>().RacePageButton);
        game.Press(Key.Escape);
        game.Wait(1);

        // The second click of a double click, landing where the window that the first opens has its runner tab.
        using (game.Host.Front.Enter())
        {
            foreach (var point in (Vector2[])[footer, runnerTab])
            {
                Input.Send(new InputEvent.PointerButton(point, IsDown: true));
                Input.Send(new InputEvent.PointerButton(point, IsDown: false));
            }
        }

        game.Frames(6);
        var games = game.Find<MiniGamesScreen>();
        // Had the second click counted, RaceScreen would be the active one.
        Assert.True(games.CasinoScreen.Node.IsActive);
        Assert.False(games.RaceScreen.Node.IsActive);

        // The same tab works once the window has been seen, which shows that the earlier click
        // failed for its timing and not its aim.
        game.Click(games.RacePageButton);
        Assert.True(games.RaceScreen.Node.IsActive);
    }

    [Fact]
    public void AStandInsScreenThatAPressOpenedTakesThePlayersNextPressAtOnce()
    {
        var pack = ProductLabels.In(StoreItemSection.Coins)[1];
        var coins = game.Coins;
        game.OpenStore(StoreItemSection.Coins);

        game.Click(pack.StoreId);
        // Two frames, about 0.07 s, are all that the confirmation screen gets before it is
        // pressed.
        game.Frames(2);
        game.Click(PlatformScreens.ConfirmButton);
        game.Frames(2);
        // The exact sum shows that the purchase was confirmed and that the pack was credited once.
        Assert.Equal(coins + pack.Coins, game.Coins);
    }

    [Fact]
    public void TheCheckFindsAWindowWithoutAGuardAndNoneOfTheGamesOwn()
    {
        game.Click(game.Find<MenuFooterView>().MiniGamesButton);
        // A window of the game's own is open here, so null means that it passed and not that there
        // was nothing to look at.
        Assert.Null(game.UnguardedWindow());

        Node bare;
        using (game.Host.Front.Enter())
            bare = Stage.Add(Kit.Group(Windows.Backdrop(), Buttons.Text("promo_redeem", Tone.Confirm)).Fill());
        // The check reports a node inside the hand-built group, hence the comparison with its
        // parent.
        Assert.Same(bare, game.UnguardedWindow()?.Parent);
    }

    [Fact]
    public void TheCheckFindsAShownControlThatANodeDrawingNothingKeepsPressesFrom()
    {
        var window = game.OpenGames();
        Assert.Null(game.DeadControl());

        // The node fills its parent and stops the pointer but draws nothing; added last, it lies
        // over the close button.
        var wall = new Node("Wall") { BlocksPointer = true }.Fill();
        using (game.Host.Front.Enter())
            window.CloseButton.Node.Parent!.Add(wall);
        Assert.Same(wall, game.DeadControl()?.Wall);

        // The wall has to be gone, and a frame run, before the play button beneath it can be
        // clicked.
        using (game.Host.Front.Enter())
            wall.Destroy();
        game.Frames();
        game.Click(window.CasinoScreen.Parts.PlayGame);
        game.WaitUntil(() => game.All<SlotMachine>().Count > 0);
        var buttons = game.Find<SlotMachine>().ContinueButtons;
        // The continue buttons may not be reachable at first, so the test waits for any one of
        // them and presses the first that is.
        game.WaitUntil(() => buttons.Any(game.CanClick));
        game.Click(buttons.First(game.CanClick));
        game.WaitUntil(() => game.IsInGame && game.All<SlotMachine>().Count == 0);
        // Repeated after a trip to the slot machine and back, to show that the scene change leaves
        // nothing invisible over the controls.
        Assert.Null(game.DeadControl());
    }

    [Fact]
    public void APressWhileAWindowFadesReachesTheWindowBeneath()
    {
        game.Click("empire_button");
        game.Wait(0.5);
        var managers = CentreOf(game.Find<MainView>().ManagersButton);
        game.Click("menu_ad_boost");
        game.Wait(0.5);
        // Confirms that the new window really covers the button; otherwise the press below would
        // prove nothing.
        Assert.False(game.CanClick(game.Find<MainView>().ManagersButton));

        game.Press(Key.Escape);
        // There is no wait after Escape, so the press arrives while the upper window is still
        // fading.
        game.ClickAt(managers);

        Assert.Equal((false, true), (game.IsOpen(ViewType.X2ProfitView), game.IsOpen(ViewType.ManagersView)));
    }

    private static INodeHolder Buy(GameDriver game) => game.OnTile(0, "Buy");

    private static INodeHolder Menu(GameDriver game) => game.Find<MenuFooterView>().EmpireButton;

    /// <summary>
    /// Holds only while the constructor hires exactly ten units.
    /// </summary>
    private static bool HasBought(GameDriver game) => game.Services.TransportService.GetUnitTotalCount(0) > 10;

    private static Func<GameDriver, bool> Opened(ViewType view) => game => game.IsOpen(view);

    /// <summary>
    /// Looked up anew at each call, so showing the event and asking whether it is live agree as
    /// long as the list keeps its order. Throws if no positive one-time event exists.
    /// </summary>
    private static LocalEvent Strike(GameDriver game) =>
        game.Find<LocalEventManager>().Events.First(each => each is OneTimeEvent && each.IsPositive);

    /// <summary>
    /// The two hours pass as a single step while minimised; the window then opens by itself after
    /// the restore.
    /// </summary>
    private static void WelcomeBack(GameDriver game)
    {
        game.BeAway(TimeSpan.FromHours(2));
        game.WaitUntil(() => game.IsOpen(ViewType.BackToGameView));
    }

    /// <summary>
    /// Leaves the slot machine through whichever continue button is reachable, and returns once the
    /// game scene is back with no loading picture.
    /// </summary>
    private static void BackFromASpin(GameDriver game)
    {
        game.Click(game.OpenGames().CasinoScreen.Parts.PlayGame);
        game.WaitUntil(() => game.All<SlotMachine>().Count > 0);
        var buttons = game.Find<SlotMachine>().ContinueButtons;
        game.WaitUntil(() => buttons.Any(game.CanClick));
        game.Click(buttons.First(game.CanClick));
        game.WaitForGame();
    }

    /// <summary>
    /// Quitting saves the game, and the new process starts on the same store with the clock two
    /// hours further on.
    /// </summary>
    private static void WelcomeBackAtLaunch(GameDriver game)
    {
        game.Relaunch(after: TimeSpan.FromHours(2));
        game.WaitUntil(() => game.IsOpen(ViewType.BackToGameView));
    }

    /// <summary>
    /// Pending layout is flushed first, so the rectangle is current even for a control that has
    /// just been added or moved.
    /// </summary>
    private Vector2 CentreOf(INodeHolder control)
    {
        using var scope = game.Host.Front.Enter();
        Layout.Flush();
        return control.Node.WorldRect.Center;
    }

    /// <summary>
    /// The members take the game as an argument because the static table is shared by all cases,
    /// while each case has its own game.
    /// </summary>
    private sealed record Uncovering(
        Action<GameDriver> Open, Func<GameDriver, INodeHolder> Control, Func<GameDriver, bool> IsReached);
}
