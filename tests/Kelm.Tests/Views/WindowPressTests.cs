namespace Kelm.Tests.Views;

/// <summary>A press goes to what the player saw under the pointer when they pressed, as windows come and go.</summary>
public sealed class WindowPressTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    public WindowPressTests()
    {
        game.HoldOffEvents();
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
        for (var frame = 1; frame <= 90; frame++)
            game.MovePointer(Vector2.Lerp(from, menu, frame / 90f));
        Assert.False(game.IsOpen(ViewType.RateAppView));
        game.ClickAt(menu);
        Assert.True(game.IsOpen(ViewType.MainView));
        Assert.False(game.IsOpen(ViewType.RateAppView));

        game.Press(Key.Escape);
        game.WaitUntil(() => game.IsOpen(ViewType.RateAppView), timeout: 3);
        Assert.False(game.IsOpen(ViewType.MainView));
    }

    [Fact]
    public void APromptHeldOffByQuickClicksOpensAfterALongWhileAllTheSameAndTakesNoneOfThem()
    {
        // Where "Rate the game" will be: a click meant for the tile beneath lands there.
        game.Views.Show(ViewType.RateAppView);
        game.Wait(0.5);
        var rate = CentreOf(game.Find<RateAppView>().RateButton);
        game.Views.Remove(ViewType.RateAppView);
        game.ComeBackAfter(TimeSpan.FromMinutes(21));
        game.Own(KelmConst.BusId);

        var (coins, prompt, start) = (game.Coins, game.Find<RateService>(), game.Clock.Now);
        var opened = start;
        for (var (clicks, clicksOnThePrompt) = (0, 0); clicksOnThePrompt < 2; clicks++)
        {
            Assert.True(clicks < 100, "The prompt did not open.");
            game.ClickAt(rate);
            game.Wait(0.1);
            if (game.IsOpen(ViewType.RateAppView) || prompt.IsRateCompleted)
                clicksOnThePrompt++;
            else
                opened = game.Clock.Now;
        }

        // It was due from the first click, and is looked for every two seconds.
        Assert.InRange((opened - start).TotalSeconds, ViewService.LongestWaitForPause - 0.5, ViewService.LongestWaitForPause + 2);
        Assert.False(prompt.IsRateCompleted);
        Assert.Equal(coins, game.Coins);
        game.Wait(PressGuard.UnaskedSeconds);
        game.Click("rate_button");
        Assert.Equal(coins + 10, game.Coins);
    }

    [Fact]
    public void APressSentBeforeAWindowWasDrawnDoesNothingThereWhileOneAfterIsNotSlowed()
    {
        var menu = CentreOf(game.Find<MenuFooterView>().EmpireButton);
        game.Click("empire_button");
        var profile = CentreOf(game.Find<MainView>().ProfileButton);
        game.Press(Key.Escape);
        game.Wait(1);

        // A double click, both sent before the menu that the first opens was drawn.
        using (game.Host.Front.Enter())
        {
            foreach (var point in (Vector2[])[menu, profile])
            {
                Input.Send(new InputEvent.PointerButton(point, IsDown: true));
                Input.Send(new InputEvent.PointerButton(point, IsDown: false));
            }
        }

        game.Frames(6);
        Assert.True(game.IsOpen(ViewType.MainView));
        Assert.False(game.IsOpen(ViewType.ProfileView));

        game.Click("menu_profile");
        Assert.True(game.IsOpen(ViewType.ProfileView));
    }

    [Fact]
    public void TheFootersMenuAnswersAThirdOfASecondAfterTheStaffWindowCloses()
    {
        var menu = CentreOf(game.Find<MenuFooterView>().EmpireButton);
        game.OpenManagement(0);
        game.Wait(1);

        game.Press(Key.Escape);
        game.Wait(0.3);
        game.ClickAt(menu);

        Assert.Equal((false, true), (game.IsOpen(ViewType.ManagementView), game.IsOpen(ViewType.MainView)));
    }

    [Fact]
    public void APressWhileAWindowFadesReachesTheWindowBeneath()
    {
        game.Click("empire_button");
        game.Wait(0.5);
        var managers = CentreOf(game.Find<MainView>().ManagersButton);
        game.Click("menu_ad_boost");
        game.Wait(0.5);
        Assert.False(game.CanClick(game.Find<MainView>().ManagersButton));

        game.Press(Key.Escape);
        game.ClickAt(managers);

        Assert.Equal((false, true), (game.IsOpen(ViewType.X2ProfitView), game.IsOpen(ViewType.ManagersView)));
    }

    private Vector2 CentreOf(INodeHolder control)
    {
        using var scope = game.Host.Front.Enter();
        Layout.Flush();
        return control.Node.WorldRect.Center;
    }
}
