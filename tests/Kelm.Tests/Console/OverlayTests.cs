/*
 * Drives the console overlay and the debug window as a player would, with typed text, keys,
 * clicks, drags and the wheel, and checks what is on screen and what the game has gained. Show
 * opens the console directly at a given page, while OpenWindow opens the debug window and enters a
 * line there, which may be a console command or the name of a panel. Layout tests compare places
 * and scroll offsets with numbers worked out from the sizes of the controls. The last tests end
 * the game and look at what its store still holds.
 */
namespace Kelm.Tests.Console;

public sealed class OverlayTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame(new() { Settings = new() { Developer = true } });

    private ConsoleService Console => game.Find<ConsoleService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDebugWindowOpensTheConsoleWhichBlocksTheGameUntilItIsClosed()
    {
        var window = OpenWindow("set debug 1");
        Assert.True(Console.IsVisible);
        // The window is still open but lies under the console, so its close button must not take
        // clicks until the console has gone.
        Assert.False(game.CanClick(window.CloseButton));
        Assert.DoesNotContain(Console.OutputList, line => line.Text.StartsWith("invalid command"));

        game.Type("set debug 0");
        game.Click("RUN");
        game.Frames(2);
        Assert.False(Console.IsVisible);
        game.Click(window.CloseButton);
        Assert.False(game.IsOpen(ViewType.DebugView));
    }

    [Fact]
    public void ReturnRunsTheLineOnceAndTheBackQuoteClosesWithoutBeingTyped()
    {
        var coins = game.Coins;
        Show(page: -1);
        game.Type("add coins 25");
        game.Press(Key.Return);
        // Exactly 25 more: a line run twice for one press would give 50.
        Assert.Equal(coins + 25, game.Coins);

        // A real keyboard sends the character and the key press, so the test sends both.
        game.Type("`");
        game.Press(Key.BackQuote);
        Assert.False(Console.IsVisible);
        Show(page: -1);
        // Nothing is typed after reopening, so Return runs the line still in the field. Had the
        // back quote been added to it, the amount would be unreadable and count as 0, and the
        // coins would stay at 25 more.
        game.Press(Key.Return);
        Assert.Equal(coins + 50, game.Coins);
    }

    /// <summary>
    /// The command runs after the page has been opened, so the text proves that the page follows
    /// the game and is not filled once. D5 has no row because the test uses it to leave the page.
    /// </summary>
    [Theory]
    [InlineData(Key.D1, "add points 3", "current points => 3")]
    [InlineData(Key.D2, "", "Current Bank Level => 0")]
    [InlineData(Key.D3, "unit live 1 8", "(1), live count => 8, broken count => 0, total count => 8")]
    [InlineData(Key.D4, "", "Tries count: ")]
    [InlineData(Key.D6, "set offer", "Started")]
    public void DigitKeysFlipToPagesWithLiveValues(Key key, string command, string text)
    {
        Show(page: -1);
        game.Press(key);
        Console.RunCommand(command);
        game.Frames();
        Assert.True(game.Shows(text), string.Join('\n', game.Texts()));
        game.Press(Key.D5);
        Assert.False(game.Shows(text));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(480, 1040)]
    public void TheConsoleStretchesOverWindowsOfAnyShape(float width, float height)
    {
        Screen.PixelSize = new Vector2(width, height);
        Show(StatPages.Log);
        // The layout is drawn up for 1080 by 1920 and each axis is scaled on its own, so the
        // console is stretched and keeps no borders. At 540 by 960, RUN at (970, 1865, 100, 55)
        // lands at (485, 932, 50, 28), as MathF.Round takes halves to the even number.
        var scale = new Vector2(width / 1080, height / 1920);

        Assert.Equal(Pixels(10, 1865, 960, 55), OnWindow("command"));
        Assert.Equal(Pixels(970, 1865, 100, 55), OnWindow("RUN"));
        Assert.Equal(Pixels(10, 1805, 60, 60), OnWindow("TOGGLE SCROLL"));
        // Looks are not enough: the click must also find the button where it is drawn.
        var coins = game.Coins;
        game.Type("add coins 5");
        game.Click("RUN");
        Assert.Equal(coins + 5, game.Coins);

        (int, int, int, int) Pixels(float x, float y, float w, float h) =>
            ((int)MathF.Round(x * scale.X), (int)MathF.Round(y * scale.Y), (int)MathF.Round(w * scale.X), (int)MathF.Round(h * scale.Y));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesInViewYetCanBeScrolledAndHidden()
    {
        Show(StatPages.Log);
        for (var i = 1; i <= 201; i++)
            Console.AddOutput($"line {i}");
        game.Frames();
        var scroll = Console.Node.Find("Gui")!.GetInChildren<ScrollView>()!;
        Assert.Equal((200, "line 2"), (Console.OutputList.Count, Console.OutputList.First().Text));
        // An offset above zero shows that the lines overflow the view, and one equal to the
        // maximum shows that it has followed the newest line.
        Assert.True(scroll.Offset > 0 && scroll.Offset == scroll.MaxOffset);

        // The world's origin is the middle of the window, which the log covers. A positive turn
        // scrolls back towards older lines.
        game.Wheel(Vector2.Zero, 3);
        game.Wait(1);
        Assert.True(scroll.Offset < scroll.MaxOffset - 300);
        game.Click("TOGGLE SCROLL");
        game.Frames();
        Assert.False(game.Shows("line 201"));
    }

    [Fact]
    public void TheGuiProbeScrollsBothWaysSoTheRightHalfOfItsLabelsComesIntoView()
    {
        var probe = Stage.Add(new Node().With(new LegacyGUITest()));
        game.Frames(2);
        var view = probe.GetInChildren<ScrollView>()!;
        var bar = probe.Find("Bar")!;
        Assert.True(bar.IsActive);
        // The greatest offset is the content's size less the view's. Down, that is 800 of content
        // in a view of 400 less 40, so 440.
        Assert.Equal((200f, 800f - (400 - 40)), (view.MaxHorizontalOffset, view.MaxOffset));

        // Further than the content reaches, each way: the view stops at its ends.
        game.Wheel(view.Node.WorldRect.Center, -20);
        // Holding Shift turns the wheel sideways. It is released again so that the steps below run
        // without it.
        game.Send(new InputEvent.KeyChanged(Key.Shift, IsDown: true));
        game.Wheel(view.Node.WorldRect.Center, -20);
        game.Send(new InputEvent.KeyChanged(Key.Shift, IsDown: false));
        game.Wait(1);
        AssertOffsets(200, 440);
        Assert.Equal(view.Node.WorldRect.Max.X, view.Content.WorldRect.Max.X, tolerance: 0.01);

        // The thumb is half the bar: moving it by a quarter of the bar moves the view by a quarter of the content. A click
        // beside the thumb moves the view by its width.
        var thumb = new Vector2(bar.WorldRect.Max.X - 50, bar.WorldRect.Center.Y);
        // With the view at its right end, the thumb covers the right half of the bar, and 50 from
        // the edge is its middle. The bar is 200 wide, so 50 is a quarter of it, and a quarter of
        // the 400 wide content is 100: the offset goes from 200 to 100.
        game.Drag(thumb, thumb - new Vector2(50, 0), restSeconds: 0.5);
        AssertOffsets(100, 440);
        // The thumb now stands in the middle of the bar, so a point 10 from the right edge is
        // beside it. A step of 200 from 100 would reach 300, and stops at 200.
        game.ClickAt(new Vector2(bar.WorldRect.Max.X - 10, bar.WorldRect.Center.Y));
        AssertOffsets(200, 440);

        // The content follows the pointer both ways, and stops at the left.
        game.Drag(view.Node.WorldRect.Center, view.Node.WorldRect.Center + new Vector2(60, -60), restSeconds: 0.5);
        // World y points up, so this drag goes right and down, and both offsets shrink by 60: 200
        // to 140 and 440 to 380. The next drag takes 200 from each, which stops at 0 sideways and
        // gives 180 down.
        AssertOffsets(140, 380);
        game.Drag(view.Node.WorldRect.Center, view.Node.WorldRect.Center + new Vector2(200, -200), restSeconds: 0.5);
        AssertOffsets(0, 180);

        void AssertOffsets(float right, float down)
        {
            Assert.Equal(right, view.HorizontalOffset, tolerance: 0.01);
            Assert.Equal(down, view.Offset, tolerance: 0.01);
        }
    }

    [Fact]
    public void TheLogFitsInWidthSoItHasNoBarAndShiftWithTheWheelStillScrollsItUpAndDown()
    {
        Show(StatPages.Log);
        for (var i = 1; i <= 100; i++)
            Console.AddOutput($"line {i}");
        game.Frames();
        var view = Console.Node.Find("Gui")!.GetInChildren<ScrollView>()!;
        Assert.False(Console.Node.Find("Bar")!.IsActive);
        // With no bar needed, the view takes the whole of its parent and leaves no strip free for
        // one.
        Assert.Equal(view.Node.Parent!.WorldRect, view.Node.WorldRect);
        Assert.Equal(0, view.MaxHorizontalOffset);

        var end = view.Offset;
        game.Send(new InputEvent.KeyChanged(Key.Shift, IsDown: true));
        game.Wheel(view.Node.WorldRect.Center, 2);
        game.Wait(1);
        // There is nowhere to go sideways, so Shift is ignored and two steps of 170 each move the
        // log up by 340.
        Assert.Equal((0f, end - 340), (view.HorizontalOffset, view.Offset));
    }

    [Fact]
    public void NoticesShowOneAfterTheOther()
    {
        Console.IsOnScreenTextEnabled = true;
        Console.AddOnScreenText("notice one");
        Console.AddOnScreenText("notice two");
        game.WaitUntil(() => game.Shows("notice one"));
        // Slightly longer than one notice stays. The second must wait for the first to go, so it
        // is still up now and gone after the same time again.
        game.Wait(2.2);
        Assert.Equal((false, true), (game.Shows("notice one"), game.Shows("notice two")));
        game.Wait(2.2);
        Assert.False(game.Shows("notice two"));
    }

    [Fact]
    public void APanelNameOpensItsPanelAndTheWindowShowsErrorsOnly()
    {
        // Blanks around the name and capitals in it are accepted. A panel name must not reach the
        // console as a command as well, which the check for "invalid command" below would show.
        var window = OpenWindow("  TimeBoost ");
        game.Click(game.Find<TimeBoostToggle>().Toggle);
        Assert.True(game.Services.TimeChangeService.IsEnabled);
        Assert.True(game.Shows($"TIME X{game.Services.TimeChangeService.TimeMult}"));
        Assert.DoesNotContain(Console.OutputList, line => line.Text.StartsWith("invalid command"));

        game.ExpectError("flat tyre");
        Log.Error("flat tyre");
        Log.Warning("low fuel");
        // The full text is compared, so the warning, or any other line, would fail the test.
        Assert.Equal("flat tyre\n", window.LogText.Text);
    }

    /// <summary>
    /// A null amount means that the button pays a fixed sum and nothing is typed. NaN and text that
    /// is no number must pay 0.
    /// </summary>
    [Theory]
    [InlineData("coins", null, "btn_debug_coins", 0, 1000)]
    [InlineData("money", "12.5", "btn_debug_add", 12.5, 0)]
    [InlineData("money", "NaN", "btn_debug_add", 0, 0)]
    [InlineData("cheats", "40", "btn_debug_add", 40, 0)]
    [InlineData("cheats", "abc", "btn_debug_add", 0, 0)]
    [InlineData("cheats", null, "btn_debug_10m", 1e7, 0)]
    public void ThePanelsPayWhatTheyPromise(string panel, string? amount, string button, double cash, int coins)
    {
        // Read before the window opens. The exact comparison also relies on the new game earning
        // no cash during the waits.
        var expected = (game.CompanyCash + cash, game.Coins + coins);
        var window = OpenWindow(panel);
        if (amount is not null)
        {
            // The window's own command line is a text field too, so it has to be ruled out to find
            // the panel's.
            game.Click(game.Find<TextField>(field => field != window.CommandInput));
            game.Type(amount);
        }
        game.Click(button);

        Assert.Equal(expected, (game.CompanyCash, game.Coins));
    }

    [Fact]
    public void TheNextPlanetPanelLoadsTheMoon()
    {
        OpenWindow("nextplanet");
        game.Click("btn_debug_next_planet");
        game.WaitForReload();

        Assert.Equal(KelmConst.MoonId, game.Services.PlanetService.CurrentPlanet.Id);
    }

    [Fact]
    public void TheFlightPanelSendsACoinForTheKeyA()
    {
        OpenWindow("flight");
        game.Press(Key.A);
        Assert.Single(game.All<EndGameCoin>());
    }

    [Fact]
    public void WipeAndQuitLeavesNoRecordBehind()
    {
        // Coins and a spell away give the game something to store, so that the wipe has records to
        // remove.
        game.GiveCoins(500);
        game.BeAway(TimeSpan.FromSeconds(10));
        OpenWindow("cheats");
        game.Click("btn_debug_wipe_quit");
        Assert.True(game.Host.Game.WantsToQuit);
        // The button just asks to quit. The quit itself follows here, and must not write the
        // records back.
        game.Quit();

        // The driver's game has ended, so a new runtime over the same store is what Prefs reads
        // from.
        using var afterwards = new Runtime(store: game.Options.Store);
        string[] keys = ["currency_info", "game_mode_service", "playerData", "STATS_COLLECTOR", "pause_time"];
        Assert.DoesNotContain(keys, Prefs.HasKey);
    }

    [Fact]
    public void TheSaveProbeFindsItsValuesAfterARelaunch()
    {
        Stage.Add(new Node().With(new SaveTest()));
        game.Frames(2);
        game.Click("Modify");
        game.Click("Save");
        // Ended without a regular quit, so the values have to come from the click on Save.
        game.Kill();
        game.Relaunch();
        // The relaunch starts without the probe's node, so it is added anew. It reports the loaded
        // values by itself, with no click.
        Stage.Add(new Node().With(new SaveTest()));
        game.Frames();
        Assert.Contains(game.Log, entry =>
            entry.Message == "load values int => 144, string => changed, float => 19, bool => False, list => 2");
    }

    // Where a control stands in the window, in pixels from its top left.
    private (int, int, int, int) OnWindow(string name)
    {
        var rect = game.Nodes(name).Single(node => node.IsActive).WorldRect;
        var ppu = Screen.PixelsPerUnit;
        // World coordinates start in the middle of the window with y pointing up, pixels at the
        // top left with y pointing down. In a window 1920 high, a top edge 905 pixels below the
        // middle gives 960 + 905 = 1865.
        var (left, top) = (rect.Min.X * ppu + Screen.PixelSize.X / 2, Screen.PixelSize.Y / 2 - rect.Max.Y * ppu);
        return ((int)MathF.Round(left), (int)MathF.Round(top), (int)MathF.Round(rect.Width * ppu), (int)MathF.Round(rect.Height * ppu));
    }

    /// <summary>
    /// Opens the console without keys and runs a frame, so that the page is laid out before a test
    /// measures or clicks it.
    /// </summary>
    private void Show(int page)
    {
        Console.SetVisible(true);
        Console.SetDebugView(page);
        game.Frames();
    }

    /// <summary>
    /// Types without clicking first, so the command line must have the focus once the window has
    /// opened. The waits let the window open and then let the line take effect.
    /// </summary>
    private DebugView OpenWindow(string command)
    {
        game.Views.Show(ViewType.DebugView);
        game.Wait(0.5);
        game.Type(command);
        game.Press(Key.Return);
        game.Wait(0.5);
        return game.Find<DebugView>();
    }
}
