/*
 * Drives the management screen of a running game with clicks, drags and game time, then checks
 * which manager pages, job figures and profits result. Each test starts its own game on a chosen
 * planet, because the planet decides which tabs are open and which kind of work can pile up.
 * Slides, jobs and videos need game time to finish, so the waits between input and assertion are
 * part of each scenario. The longest test carries one backlog through a paid job, a hired crew and
 * a video, so its steps depend on the counts left by the ones before.
 */
namespace Kelm.Tests.Staff;

public sealed class ManagementTests
{
    [Theory]
    [InlineData(0, 8)]
    [InlineData(2, 9)]
    public void ArrowsAndDragsPageRoundTheManagers(int planet, int last)
    {
        using var game = StaffGame.Start(planet);
        var screen = game.OpenManagement(0);

        // Paging wraps round: going back from manager 0 lands on the last id, 8 on planet 0 and 9
        // on planet 2, and going forward from there returns to 0.
        game.Click("PreviousManager");
        Assert.Equal(last, Settled());
        game.Click("NextManager");
        Assert.Equal(0, Settled());
        game.Drag(new(250, -400), new(-250, -400));
        Assert.Equal(1, Settled());
        // A drag of 150 units is too short to turn the page and the view settles back on manager
        // 1, whereas the 500-unit drags around it do turn it.
        game.Drag(new(0, -400), new(-150, -400));
        Assert.Equal(1, Settled());
        game.Drag(new(-250, -400), new(250, -400));
        Assert.Equal(0, Settled());

        game.Click("NextManager");
        // Paging moves ShownManagerId but leaves ManagerId at 0; leaving the office tab and coming
        // back brings ManagerId up to the page shown.
        Assert.Equal((1, 0), (Settled(), screen.ManagerId));
        game.Click("staff_garage");
        game.Click("staff_office");
        Assert.Equal((1, 1), (Settled(), screen.ManagerId));

        // Lets the slide end, then takes the page resting at the origin as the current one and
        // checks that the screen agrees. Reading earlier could find no page at exactly zero.
        int Settled()
        {
            game.Wait(0.6);
            var shown = game.Find<ManagerView>(page => page.Node.Position == Vector2.Zero).ManagerId;
            Assert.Equal(shown, screen.ShownManagerId);
            return shown;
        }
    }

    [Fact]
    public void ChangingTabInTheMiddleOfASlideLeavesOnePageAndWorkingArrows()
    {
        using var game = StaffGame.Start(planet: 1);
        var screen = game.OpenManagement(0);
        // The tab is clicked without letting the slide settle, so the outgoing and incoming
        // manager pages may both still exist when the reports page replaces them.
        game.Click("NextManager");
        game.Click("staff_accounting");
        game.Wait(1);

        Assert.IsType<ReportsView>(Assert.Single(game.All<ManagerPage>()));
        Assert.True(game.CanClick(screen.RightManagerButton));
    }

    [Fact]
    public void ShowingTheOpenScreenForAnotherManagerTurnsThePageToo()
    {
        using var game = StaffGame.Start();
        var screen = game.OpenManagement(0);

        game.Views.Show(ViewType.ManagementView, new ViewData { UserData = 3 });

        Assert.Equal((3, 3), (screen.ShownManagerId, Assert.Single(game.All<ManagerView>()).ManagerId));
    }

    [Fact]
    public void ADragOnAPopupAboveDoesNotTurnThePage()
    {
        using var game = StaffGame.Start();
        var screen = game.OpenManagement(0);
        var views = game.Views;
        views.ShowOnTop(ViewType.CoinRequiredView, 100);
        game.Wait(0.5);

        game.Drag(new(250, 0), new(-250, 0));
        game.Wait(1);

        Assert.Equal(0, screen.ShownManagerId);
    }

    [Theory]
    [InlineData(0, "staff_accounting")]
    [InlineData(1, "staff_garage")]
    public void ALockedTabLeadsToThePlanets(int planet, string tab)
    {
        using var game = StaffGame.Start(planet);
        game.OpenManagement(0);
        game.Click(tab);
        Assert.Empty(game.All<ManagerPage>());
        Assert.Empty(game.Nodes("NextManager"));

        game.Click("staff_see_planets");
        game.Wait(0.5);
        Assert.True(game.IsOpen(ViewType.PlanetsView));
        Assert.False(game.CanClick(game.Find<ManagementView>().CloseButton));
    }

    [Theory]
    [InlineData(1, "staff_accounting")]
    [InlineData(2, "staff_garage")]
    public void WaitingWorkCutsTheProfitUntilAJobTheCrewAndAVideoClearIt(int planet, string tab)
    {
        using var game = StaffGame.Start(planet);
        var services = game.Services;
        var generator = game.Hire(1, 40);
        var fullProfit = game.ProfitOf(generator);
        AddWork(30);
        game.GiveCash(1e100);
        // With no coins left, the first BuyCrew click further down has to open the coin popup
        // instead of hiring.
        services.PlayerService.RemoveCoins(game.Coins);
        game.OpenManagement(1);
        game.Click(tab);
        game.Wait(0.5);
        var efficiency = services.ManagerService.GetManager(1).MaxEfficiency;
        // Thirty items against 40 units cost differently by kind. Reports take 0.25 off the
        // efficiency itself, so the share lost is 0.25 / MaxEfficiency; broken units stop earning,
        // so 10 of 40 leaves 0.25.
        Assert.Equal(planet == 1 ? 1 - 0.25 / efficiency : 0.25, game.ProfitOf(generator) / fullProfit, 2);

        game.Click("BuyJob");
        game.Wait(5);
        Assert.Single(game.All<JobFigure>());
        Assert.False(game.CanClick(game.Nodes("BuyJob").Single()));
        // The two waits add up to 11 seconds, just past the 10-second job, which clears
        // JobCapacity items: 30 - 20 = 10.
        game.Wait(6);
        Assert.Equal(10, Waiting());
        Assert.Empty(game.All<JobFigure>());

        game.Click("BuyCrew");
        Assert.True(services.ViewService.Remove(ViewType.CoinRequiredView));
        // The pinned prices are 10 for the first crew member and 15 for the second, so 25 coins
        // pay for exactly two and leave 0. Each clears one item per cycle, taking the backlog from
        // 10 to 8.
        game.GiveCoins(25);
        game.Click(game.Find<CrewPage>().BuyButton, times: 2);
        game.WaitUntil(() => Waiting() < 10);
        Assert.Equal((8, 0), (Waiting(), game.Coins));
        Assert.Single(game.All<CrewFigure>());

        game.Click("WorkVideo");
        game.FinishVideo();
        game.Wait(1.5);
        Assert.Equal(0, Waiting());
        Assert.Equal(1, game.ProfitOf(generator) / fullProfit, 6);

        AddWork(3);
        // Two crew members need two 10-second cycles for three items, so 25 seconds are enough to
        // restore full profit without further help.
        game.Wait(25);
        Assert.Equal(1, game.ProfitOf(generator) / fullProfit, 6);

        void AddWork(int items)
        {
            if (planet == 1)
                services.SecretaryService.ForceAddReports(1, items);
            else
                services.TransportService.ForceBroke(1, items);
        }

        // Adding both counts lets one test serve both planets, since AddWork fills just one of
        // them.
        int Waiting() => services.SecretaryService.GetReportCount(1) + services.TransportService.GetUnitBrokenedCount(1);
    }

    [Fact]
    public void AnAuditorWhoseJobEndsInMidLeapDoesNotStayInTheRoom()
    {
        using var game = StaffGame.Start(planet: 1);
        game.Hire(1, 5);
        game.GiveCash(1e100);
        game.Services.SecretaryService.ForceAddReports(1, 3);
        game.OpenManagement(1);
        game.Click("staff_accounting");

        game.Click("BuyJob");
        // A minute away outlasts the 10-second job, so it ends while its figure is still on the
        // way in; the figure must be gone after the return.
        game.BeAway(TimeSpan.FromMinutes(1));
        game.Wait(2);

        Assert.Empty(game.All<JobFigure>());
    }
}
