/*
 * Plays a whole game through GameDriver and clicks twice at one point, to check what the second
 * click does once the first has changed the screen. xUnit builds the class anew for every case, so
 * the constructor gives each a fresh game with ten units of transport 0 and cash to spend, and
 * Dispose ends it. The point is worked out before the first click, since the control under it may
 * be gone by the second. Two tests look at the opposite risk, that a quick press which ought to
 * count is swallowed.
 */
namespace Kelm.Tests.Views;

/// <summary>A double click is one press: its second click never lands on a window that its first opened or uncovered.</summary>
public sealed class DoubleClickTests : IDisposable
{
    // Well inside the usual double-click time, and long after the window that the first click opens is drawn.
    private const double Gap = 0.2;

    private readonly GameDriver game = GameDriver.NewGame();

    public DoubleClickTests()
    {
        game.HoldOffEvents();
        game.Hire(0, 10);
        game.GiveCash(1e6);
        game.Wait(1.5);
    }

    public void Dispose() => game.Dispose();

    public static TheoryData<string> FooterButtons => new() { "Shop", "Games", "Menu", "Bank" };

    [Theory]
    [MemberData(nameof(FooterButtons))]
    public void ADoubleClickOnTheFooterOpensItsWindowAndPressesNothingInIt(string button)
    {
        var footer = game.Find<MenuFooterView>();
        // The last arm takes whatever is left, so a name added to FooterButtons without its own
        // arm would test the bank button. Games expects ViewType.None because its window is the
        // screen of GameUI, which the view service does not report; its IsActive is checked
        // instead.
        var (control, window) = button switch
        {
            "Shop" => (footer.ShopButton, ViewType.UpgradesView),
            "Games" => (footer.MiniGamesButton, ViewType.None),
            "Menu" => (footer.EmpireButton, ViewType.MainView),
            _ => (footer.BankButton, ViewType.BankView),
        };
        // Without free spins, the window's play button gives way to a video for more.
        game.Services.SlotsService.RemoveTries(game.Services.SlotsService.TriesCount);

        DoubleClick(CentreOf(control));
        game.Wait(1);

        Assert.Equal(window, game.Views.GetCurrentViewType());
        Assert.Equal(button == "Games", game.Find<GameUI>().GameScreen.IsActive);
        Assert.False(game.Host.Layer.IsOpen, "The second click began a purchase or a video.");
        Assert.False(game.StandIns.Videos.IsBusy);
    }

    public static TheoryData<string> Closings => new() { "managers over the menu", "staff", "the bank" };

    [Theory]
    [MemberData(nameof(Closings))]
    public void ADoubleClickOnACloseButtonClosesOnlyItsWindow(string window)
    {
        // Each close button lies over a control of what its window covers: the menu's own close, or the planets card.
        Button close;
        // Suits the staff and bank cases, where a press that falls through opens the planets view.
        // The managers case replaces it, since there such a press closes the menu.
        Func<bool> isPressedBeneath = () => game.IsOpen(ViewType.PlanetsView);
        switch (window)
        {
            case "managers over the menu":
                game.Click("empire_button");
                game.Wait(1);
                game.Click(game.Find<MainView>().ManagersButton);
                game.Wait(1);
                close = game.Find<ManagersView>().CloseButton;
                isPressedBeneath = () => !game.IsOpen(ViewType.MainView);
                break;
            case "staff":
                close = game.OpenManagement(0).CloseButton;
                break;
            default:
                close = game.OpenBank().CloseButton;
                break;
        }
        var point = CentreOf(close);

        DoubleClick(point);
        game.Wait(1);
        Assert.False(close.IsLive);
        Assert.False(isPressedBeneath(), "The second click pressed what the window covered.");

        // Without this later click the check above would also pass if nothing lay under the point.
        // It shows that the same spot does press the control beneath once the window is gone.
        game.ClickAt(point);
        game.Wait(1);
        Assert.True(isPressedBeneath());
    }

    [Fact]
    public void ADoubleClickOnAStandInsAnswerPressesNothingInTheGameBeneath()
    {
        game.OpenFromMenu("social");
        game.Click("first_network_offer");
        game.Frames(2);
        // Single fails the test unless exactly one confirm button is up.
        var logIn = CentreOf(game.Nodes(PlatformScreens.ConfirmButton).Single().Require<Button>());

        DoubleClick(logIn);
        game.Wait(1);

        Assert.False(game.Host.Layer.IsOpen);
        Assert.True(game.IsOpen(ViewType.SocialView), "The second click closed the window beneath the log-in.");
    }

    [Fact]
    public void ADoubleClickOnAnEventsCarryOnBuysNothingBeneath()
    {
        foreach (var id in (int[])[1, 2, 3])
            game.Own(id);
        game.Wait(1);
        var strike = game.Find<LocalEventManager>().Events.First(each => each is OneTimeEvent && !each.IsPositive);
        // Entered by hand, because the constructor holds events off.
        strike.EventEnter();
        game.WaitUntil(() => strike.EventView.IsLive);
        game.Wait(1);
        var (carryOn, buy) = (RectOf(strike.EventView.CloseButtons[0]), RectOf(game.OnTile(2, "Buy")));
        // The point has to lie on both buttons, so x is the middle of the span they share: with
        // spans of 100 to 300 and 200 to 500 it is (200 + 300) / 2 = 250. The height comes from
        // the carry-on button alone; the last click of the test shows that it meets the buy button
        // too.
        var point = new Vector2((Math.Max(carryOn.Min.X, buy.Min.X) + Math.Min(carryOn.Max.X, buy.Max.X)) / 2, carryOn.Center.Y);

        DoubleClick(point);
        game.Wait(1);
        Assert.False(strike.EventView.IsLive);
        Assert.Equal(1, game.Services.TransportService.GetUnitTotalCount(2));

        game.ClickAt(point);
        Assert.Equal(2, game.Services.TransportService.GetUnitTotalCount(2));
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(Gap)]
    public void TwoQuickPressesOnAScreenThatStaysBothCount(double gap)
    {
        var buy = CentreOf(game.OnTile(0, "Buy"));
        DoubleClick(buy, gap);
        // Ten units from the constructor and one for each press.
        Assert.Equal(12, game.Services.TransportService.GetUnitTotalCount(0));
    }

    [Theory]
    [InlineData("Continue", 0.2)]
    [InlineData("Continue", 0.4)]
    [InlineData("Escape", 0.3)]
    public void APressOnTheGamesWindowJustAfterASpinsResultLands(string way, double seconds)
    {
        // One try for the spin whose result is dismissed, one for the spin that the last press has
        // to start.
        game.Services.SlotsService.AddTries(2);
        var play = game.OpenGames().CasinoScreen.Parts.PlayGame;
        game.Click(play);
        game.WaitUntil(() => game.All<SlotMachine>().Count > 0);
        var buttons = game.Find<SlotMachine>().ContinueButtons;
        game.WaitUntil(() => buttons.Any(game.CanClick));
        if (way == "Escape")
            game.Press(Key.Escape);
        else
            game.Click(buttons.First(game.CanClick));
        // The given seconds count from here, when the machine is gone, and not from the press that
        // dismissed it.
        game.WaitUntil(() => game.All<SlotMachine>().Count == 0 && game.IsInGame);

        game.Wait(seconds);
        Assert.True(game.CanClick(play));
        game.ClickAt(CentreOf(play));
        game.WaitUntil(() => game.All<SlotMachine>().Count > 0, timeout: 2, what: "the second spin");
    }

    private void DoubleClick(Vector2 point, double gap = Gap)
    {
        game.ClickAt(point);
        game.Wait(gap);
        game.ClickAt(point);
    }

    private Rect RectOf(INodeHolder control)
    {
        // The layout is flushed before WorldRect is read, so that changes made since it last ran
        // are in the result. The scope stays entered until the rect has been taken.
        using var scope = game.Host.Front.Enter();
        Layout.Flush();
        return control.Node.WorldRect;
    }

    private Vector2 CentreOf(INodeHolder control) => RectOf(control).Center;
}
