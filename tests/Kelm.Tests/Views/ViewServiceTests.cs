/*
 * Checks how the view service opens, stacks and closes views inside a running game, and when the
 * list of generators behind them is drawn. Fake registers a bare template for a view type, so the
 * tests need none of the real windows; Open shows such a view and returns it. Views that come up
 * are guarded for PressGuard.UnaskedSeconds, so a test that presses the back key or looks at the
 * list waits that long first. A fresh game is made for each case and disposed after it.
 */
namespace Kelm.Tests.Views;

public sealed class ViewServiceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    private IViewService Views => game.Views;

    /// <summary>
    /// Reads the canvas switch, not the node's activity: the service hides the list by disabling
    /// its Canvas.
    /// </summary>
    private static bool AreGeneratorsDrawn => Stage.Find<GameCanvas>()!.Node.Require<Canvas>().Enabled;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BackKeyClosesViewsLatestFirstWhateverCameAndWentMeanwhile()
    {
        Open(ViewType.MainView);
        Open(ViewType.StatsView);
        Open(ViewType.BankView);
        Open(ViewType.HistoryView);
        Views.Remove(ViewType.StatsView);
        // Showing a view that is already open makes it the latest, so Bank is expected to close
        // before History.
        Views.Show(ViewType.BankView);
        Views.Show(ViewType.MenuFooterView);
        // This overload takes a condition and brings the view up later, hence the two frames. That
        // Remove returns true shows that the view had come up.
        Views.Show(Fake(ViewType.RateAppView), () => true);
        game.Frames(2);
        Assert.True(Views.Remove(ViewType.RateAppView));
        // Past the moments in which the key passes by a view that came up by itself.
        game.Wait(PressGuard.UnaskedSeconds);

        foreach (var expected in new[] { ViewType.BankView, ViewType.HistoryView, ViewType.MainView })
        {
            Assert.Equal(expected, Views.GetCurrentViewType());
            game.Press(Key.Escape);
            Assert.False(Views.Exists(expected));
        }

        // The footer was shown and has not been removed, yet it does not count as a current view.
        Assert.Equal(ViewType.None, Views.GetCurrentViewType());
    }

    // A lesson locks a window's close button to keep the player on its page, but must never trap the player.
    [Fact]
    public void ADisabledCloseButtonStopsTheBackKeyButALockedOneDoesNot()
    {
        var close = Open(ViewType.ProfileView).CloseButton;
        game.Wait(PressGuard.UnaskedSeconds);
        close.Interactable = false;
        game.Press(Key.Escape);
        Assert.True(Views.Exists(ViewType.ProfileView));

        (close.Interactable, close.IsLocked) = (true, true);
        game.Press(Key.Escape);
        Assert.False(Views.Exists(ViewType.ProfileView));
    }

    [Fact]
    public void ViewsStackByDepthAndKeepTheDepthTheyWereOpenedWith()
    {
        // Not modal, because a modal view would become the current window and lift the later ones
        // above itself, whatever depth they ask for.
        var top = Open(ViewType.StatsView, 500, isModal: false);
        var bottom = Open(ViewType.BankView, isModal: false);
        var middle = Open(ViewType.HistoryView, 7, isModal: false);

        // Showing an open view again returns its node and runs Setup a second time, but the new
        // depth of 9000 is ignored and 7 stays.
        Assert.Same(middle.Node, Views.Show(ViewType.HistoryView, new ViewData { ViewDepth = 9000 }));
        Assert.Equal([bottom, middle, top], Stage.FindAll<FakeView>());
        Assert.Equal((7, 2), (middle.SortDepth, middle.Setups));
        Assert.Equal(top.SortDepth + 1, Views.NextViewDepth);
    }

    [Fact]
    public void AViewOpenedWhileAWindowIsCurrentLiesAboveItWhateverDepthItWasGiven()
    {
        var window = Open(ViewType.ProfileView, 200);
        // Not modal, so it keeps its 300 and does not become the window that later views are
        // placed above.
        var presenter = Open(ViewType.TutorialDialogView, 300, isModal: false);
        var child = Open(ViewType.StatsView, 20);
        var grandchild = Open(ViewType.BadgeInfoView);

        // Above the latest window, not above the presenter that came after it.
        Assert.Equal([window, child, grandchild, presenter], Stage.FindAll<FakeView>());
        // Stats asked for 20 but gets one more than the window's 200; the badge view, which asked
        // for nothing, gets one more than that.
        Assert.Equal((201, 202), (child.SortDepth, grandchild.SortDepth));

        // Shown again while it lies beneath the current window, a window comes to the top.
        Views.Show(ViewType.StatsView);
        Assert.Equal([window, grandchild, child, presenter], Stage.FindAll<FakeView>());
        Assert.Equal(203, child.SortDepth);

        // With the opener gone, a view takes its own depth again.
        foreach (var type in new[] { ViewType.BadgeInfoView, ViewType.StatsView, ViewType.ProfileView })
            Views.Remove(type);
        Assert.Equal(20, Open(ViewType.StatsView, 20).SortDepth);
    }

    [Fact]
    public void ADelayedCloseCountsAtOnceAndLaterBringsBackTheParent()
    {
        // Kept so that the test can check that the parent is reopened with this very object.
        var parent = new ViewData();
        var data = new ViewData { ParentView = Fake(ViewType.MainView), ParentViewData = parent };
        var node = Views.Show(Fake(ViewType.StatsView), data);
        // Past the moments in which a view that came up by itself leaves the list to be pressed through it.
        game.Wait(PressGuard.UnaskedSeconds);
        Assert.False(AreGeneratorsDrawn);

        Views.Remove(ViewType.StatsView, 0.5f);
        game.Wait(0.3);
        // Halfway through the delay the view no longer counts as modal, but its node is still
        // there and the list stays hidden. The parent comes up when the delay has run out.
        Assert.Equal((0, false, false), (Views.ModalCount, node.IsDestroyed, AreGeneratorsDrawn));
        game.Wait(0.3);
        Assert.True(node.IsDestroyed);
        Assert.Same(parent, Views.FindView<FakeView>(ViewType.MainView)!.ViewData);

        Views.Remove(ViewType.MainView);
        Assert.True(AreGeneratorsDrawn);
    }

    [Fact]
    public void TheListIsDrawnAgainWhenTheLastModalViewClosedDuringTheSlotGame()
    {
        Open(ViewType.StatsView);
        game.Wait(PressGuard.UnaskedSeconds);
        game.Services.GameModeService.SetGameMode(GameModeName.SlotGame);
        Views.Remove(ViewType.StatsView);
        // With no modal view left it is the slot game that keeps the list hidden, so the return to
        // the normal mode has to draw it.
        Assert.False(AreGeneratorsDrawn);
        game.Services.GameModeService.SetGameMode(GameModeName.Game);
        Assert.True(AreGeneratorsDrawn);
    }

    [Theory]
    [InlineData(1790, true, 0)]
    [InlineData(1810, false, 0)]
    [InlineData(1810, true, 1)]
    public void OneLongAbsenceWithEarningsIsWelcomedOnce(int secondsAway, bool hasManager, int popups)
    {
        Fake(ViewType.BackToGameView);
        game.HoldOffEvents();
        game.Own(0);
        if (hasManager)
            game.Hire(0);
        var shown = 0;
        // Counts showings, not open views, so a popup that appeared and went again is still
        // counted.
        using var counter = GameEvents.ViewShowed.Subscribe(type => shown += type == ViewType.BackToGameView ? 1 : 0);

        // The first return is cut short while its check still waits.
        game.Host.SetMinimised(true);
        game.Host.SetMinimised(false);
        game.BeAway(TimeSpan.FromSeconds(secondsAway));
        game.Wait(1);
        // With the first popup out of the way, a second one still waiting would come up during the
        // next second and raise the count to 2.
        Views.Remove(ViewType.BackToGameView);
        game.Wait(1);
        Assert.Equal(popups, shown);
    }

    [Fact]
    public void ATemplateWithoutItsViewIsRefusedAndRegistersNothing()
    {
        Resources.AddTemplate(ViewPaths.Of(ViewType.StatsView), () => new Node());
        // The template builds a plain node without a view component. The service must refuse it
        // before it registers the type, or Exists would report a view that nobody can close.
        var error = Assert.Throws<InvalidOperationException>(() => Views.Show(ViewType.StatsView));
        Assert.Equal("Not found TypedView on view => StatsView", error.Message);
        Assert.False(Views.Exists(ViewType.StatsView));
    }

    /// <summary>
    /// Returns the type it was given, so that a call can stand where a view type is expected. The
    /// template is a function, so each opening builds a new view with its own close button.
    /// </summary>
    private static ViewType Fake(ViewType type, bool isModal = true)
    {
        Resources.AddTemplate(ViewPaths.Of(type), () =>
        {
            var node = new Node();
            return node.With(new FakeView(type, isModal) { CloseButton = node.Attach(new Button()) });
        });
        return type;
    }

    /// <summary>
    /// A depth of null leaves the choice to the service. Require fails the test if the node shown
    /// does not carry the fake view.
    /// </summary>
    private FakeView Open(ViewType type, int? depth = null, bool isModal = true) =>
        Views.Show(Fake(type, isModal), new ViewData { ViewDepth = depth }).Require<FakeView>();

    private sealed class FakeView(ViewType type, bool isModal) : TypedViewWithCloseButton
    {
        public override ViewType Type => type;
        public override bool IsModal => isModal;
        public int Setups { get; private set; }

        /// <summary>
        /// Runs at every showing, also when the view is already open, which is what Setups lets a
        /// test count. It ties the button to Close, and the back key closes the view through that
        /// button.
        /// </summary>
        public override void Setup(ViewData? data)
        {
            base.Setup(data);
            Setups++;
            CloseButton.SetListener(Close);
        }
    }
}
