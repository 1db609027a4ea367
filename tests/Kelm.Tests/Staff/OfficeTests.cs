/*
 * Plays through a manager's office page: hiring, cash building up from automatic rounds, the
 * kickback scene and its countdown. The tests put known sums into company cash or the manager's
 * cash on hand and compare what comes out. Payouts are divided by the percent rolled, so the
 * checks hold for whatever share the roll gives. The last test ties button positions to the places
 * the tutorial highlights.
 */
namespace Kelm.Tests.Staff;

public sealed class OfficeTests
{
    [Fact]
    public void HiringTakesExactlyThePriceAndRoundsThenRunByThemselves()
    {
        using var game = StaffGame.Start();
        var generator = game.Own(1);
        var manager = game.Services.ManagerService.GetManager(1);
        // Starting one below the cost disables the button; adding 8 then leaves exactly 7 after
        // the purchase.
        game.Player.SetCompanyCash(manager.Cost - 1);
        game.OpenManagement(1);
        Assert.False(game.CanClick(game.Find<ManagerView>().HireManager));

        game.GiveCash(8);
        game.Wait(1);
        game.Click("buy_manager_button");
        Assert.Equal(7, game.CompanyCash);

        // Two and a half intervals hold two finished rounds, so the cash on hand is about twice
        // the profit of one. Company cash grows by the same amount.
        game.Wait(generator.AccumulateInterval * 2.5);
        Assert.Equal(2, manager.CashOnHand / game.ProfitOf(generator), 1);
        Assert.Equal(7 + manager.CashOnHand, game.CompanyCash, 6);
    }

    [Fact]
    public void AKickbackPaysItsShareOnceAndOnlyAFinishedVideoSkipsTheWait()
    {
        using var game = StaffGame.Start();
        var managers = game.Services.ManagerService;
        game.Own(1);

        // A manager whose generator stays manual collects nothing, so every change of cash is the kickback's.
        managers.Hire(1);
        managers.SetCashOnHand(1, 2000);
        game.OpenManagement(1);
        var office = game.Find<ManagerView>();

        // The second click must not pay again: cash gained divided by the share rolled gives back
        // the 2000 on hand once.
        game.Click(office.KickBackButton, times: 2);
        Assert.Equal(2000, PlayScene() / managers.CurrentRollbackInfo.KickBackPercent, 6);
        Assert.False(game.CanClick(office.KickBackButton));

        managers.AddCashOnHand(1, 500);
        game.Wait(1.1);
        // The wait is three hours, and leaving the last digit open allows for the seconds already
        // played.
        Assert.StartsWith("02:59:5", office.RemainingTimeText.Text);
        game.Click(office.KickBackAdButton);
        // A video closed early must neither skip the wait nor touch the 500 on hand; the finished
        // one below pays from that same 500.
        game.CloseVideo();
        game.Wait(6);
        Assert.Equal(500, managers.GetManager(1).CashOnHand);

        game.Click(office.KickBackAdButton);
        game.FinishVideo();
        Assert.Equal(500, PlayScene() / managers.CurrentRollbackInfo.KickBackPercent, 6);

        // Waits for the scene to offer its continue button, checks the percent shown, returns to
        // the office and gives the company cash gained on the way.
        double PlayScene()
        {
            var cash = game.CompanyCash;
            game.WaitUntil(() => game.Nodes("staff_continue").Count > 0);
            Assert.Equal($"{managers.CurrentRollbackInfo.RollbackPercentInt}%", game.Find<ManagerGameController>().SlotText.Text);
            game.Click("staff_continue");
            game.Wait(1);
            Assert.Equal(GameModeName.Game, game.Services.GameModeService.GameModeName);
            Assert.True(game.IsOpen(ViewType.ManagementView));
            return game.CompanyCash - cash;
        }
    }

    [Fact]
    public void TheCountdownCountsTimeAwayToo()
    {
        using var game = StaffGame.Start();
        game.Services.ManagerService.HireManager(1, free: true);
        game.Services.ManagerService.AddCashOnHand(1, 10);
        game.OpenManagement(1);

        game.BeAway(TimeSpan.FromMinutes(20));
        game.Wait(1.5);

        // Three hours less twenty minutes away and a few seconds of play leave just under
        // 02:40:00.
        Assert.StartsWith("02:39:5", game.Find<ManagerView>().RemainingTimeText.Text);
    }

    [Theory]
    [InlineData("add_efficiency", 135.5f)]
    [InlineData("add_rollback", -125)]
    public void TheImprovementButtonsStandWhereTheTutorialLightsThem(string button, float y)
    {
        using var game = StaffGame.Start();
        game.OpenManagement(0);
        Assert.InRange(Vector2.Distance(new Vector2(284, y), game.Nodes(button).Single().WorldPosition), 0, 1);
    }
}
