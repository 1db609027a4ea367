/*
 * Checks the rules for managers: hiring, buying efficiency and rollback levels, kickback rolls,
 * enhancement, and what a save, sale, win or new planet keeps. Most tests act through
 * ManagerService or the screens and then read the result back from another place, such as the
 * generator's profit, the text shown or the relaunched game. Expected numbers come largely from
 * the game's own balance tables, so a change of balance moves both sides together. Coins or cash
 * are set before a purchase, because the exact remainder is part of what is asserted.
 */
namespace Kelm.Tests.Staff;

public sealed class ManagerTests
{
    [Fact]
    public void AnEfficiencyLevelOnEarthRaisesThePercentAndTheProfitAlike()
    {
        using var game = StaffGame.Start();
        var generator = game.Hire(0, 5);
        var manager = game.Services.ManagerService.GetManager(0);
        game.GiveCoins(1_000_000);
        game.OpenManagement(0);
        // Dividing the starting profit by the starting efficiency gives the profit for an
        // efficiency of 1, so later profits divided by this figure give the efficiency in force.
        var profitPerEfficiency = game.ProfitOf(generator) / manager.MaxEfficiency;
        var table = game.Tables.ManagerImprovements;
        var expected = manager.MaxEfficiency;

        for (var level = 1; level <= table.MaxLevel; level++)
        {
            var coins = game.Coins;
            game.Click("add_efficiency");
            var row = table.GetEfficiencyImproveData(level)!;
            expected += row.EfficiencyIncrement;
            // The last level pays its own increment and the mega improvement's on top, so both
            // must be in the sum before the comparison.
            expected += level == table.MaxLevel ? table.MegaImprovement.EfficiencyIncrement : 0;
            Assert.Equal(coins - row.CoinsPrice, game.Coins);
            // The cast cuts the fraction off instead of rounding, so an efficiency of 1.299 would
            // be expected as 129%.
            Assert.Equal($"{(int)(expected * 100)}%", game.Find<ManagerView>().Efficiency.PercentText.Text);
            Assert.Equal(expected, game.ProfitOf(generator) / profitPerEfficiency, 6);
        }

        Assert.Empty(game.Nodes("add_efficiency"));
        Assert.Equal(ManagerTransactionState.AlreadyMaxLevel, game.Services.ManagerService.BuyEfficiencyLevel(0));
    }

    [Fact]
    public void LevelsPastTheTableServeAsItsTopAndStayInTheRecord()
    {
        using var game = StaffGame.Start();
        game.Hire(0, 5);
        var managers = (ManagerService)game.Services.ManagerService;
        // Three levels beyond the table's top stand for a record made with a longer table; it must
        // load, refuse further purchases and be written back with its number unchanged.
        var past = game.Tables.ManagerImprovements.MaxLevel + 3;
        managers.LoadSave(Json.Read<ManagerServiceSave>($$"""
            {"managers": {"0": {"id": 0, "isHired": true, "maxEfficiency": 2.5, "maxRollback": 0.5} },
             "efficiencyRollbackImproveLevels": {"0": {"id": 0, "efficiencyImproveLevel": {{past}}, "rollbackImproveLevel": {{past}} } } }
            """));
        game.GiveCoins(1_000_000);
        game.OpenManagement(0);

        var office = game.Find<ManagerView>();
        // The saved maximum of 2.5 is shown as it is, 250%, so loading does not add the level
        // increments a second time.
        Assert.Equal(("250%", true), (office.Efficiency.PercentText.Text, office.MegaTextAllObject.IsActive));
        Assert.Empty(game.Nodes("add_efficiency"));
        Assert.Equal(ManagerTransactionState.AlreadyMaxLevel, managers.BuyRollbackLevel(0));
        Assert.Equal(past, ((ManagerServiceSave)managers.GetSave()).efficiencyRollbackImproveLevels![0].rollbackImproveLevel);
    }

    [Fact]
    public void LevelsNeedAHiredManagerAndTheCoins()
    {
        using var game = StaffGame.Start();
        var managers = game.Services.ManagerService;
        game.Player.RemoveCoins(game.Coins);
        // The hire is checked before the coins: with an empty purse the answer is first
        // ManagerIsNotHired and, after hiring, DontEnoughCoins. Neither refusal moves the next
        // level on from 1.
        Assert.Equal(ManagerTransactionState.ManagerIsNotHired, managers.BuyRollbackLevel(1));
        managers.Hire(1);
        Assert.Equal(ManagerTransactionState.DontEnoughCoins, managers.BuyRollbackLevel(1));
        Assert.Equal(1, managers.GetNextRollbackLevel(1));
    }

    [Fact]
    public void AWinIsSavedWithoutTheHiredManagers()
    {
        using var game = StaffGame.Start();
        game.Hire(1, 1);
        game.WinGame();
        // The session is killed once the loading view opens, so the record without the hired
        // manager must be stored by then.
        game.WaitUntil(() => game.IsOpen(ViewType.LoadingView));
        game.Kill();
        game.Relaunch();

        Assert.False(game.Services.ManagerService.IsHired(1));
    }

    [Fact]
    public void AnOldRecordLoadsWithoutItsRetiredManagerAndWithTheBalanceMaximums()
    {
        using var game = StaffGame.Start();
        var managers = (ManagerService)game.Services.ManagerService;

        // Neither entry has levels or maximums. Manager 99 must be dropped, and manager 1 must
        // take Coef and KickBackCoef from the balance table instead of starting at zero.
        managers.LoadSave(Json.Read<ManagerServiceSave>("""{"managers":{"99":{"isHired":true},"1":{"isHired":true}}}"""));

        var manager = Assert.Single(managers.HiredManagers);
        var balance = game.Tables.Managers.GetManagerData(1);
        Assert.Equal((balance?.Coef, balance?.KickBackCoef), (manager.MaxEfficiency, manager.MaxRollback));
    }

    [Fact]
    public void ASaleAndARelaunchKeepLevelsAndStaffButANewPlanetDoesNot()
    {
        using var game = StaffGame.Start(planet: 2);
        game.Hire(1, 10);
        game.GiveCoins(1_000_000);
        game.Services.ManagerService.BuyEfficiencyLevel(1);
        game.Services.ManagerService.BuyRollbackLevel(1);
        game.Services.SecretaryService.BuySecretary(1);
        game.Services.MechanicService.BuyMechanic(1);
        game.Services.SecretaryService.ForceAddReports(1, 9);
        // A kickback gives NextKickBackTime a real value, so the later comparisons can tell a kept
        // time from a reset one.
        game.Services.ManagerService.GetManager(1).KickBack(0.1, out _);
        var improved = Staff();

        game.MakeFirstSale();
        game.Relaunch();
        Assert.Equal(improved, Staff());
        // A sale dismisses the manager and clears the reports, yet the levels, crew and kickback
        // time survive; hiring again brings the improved efficiency back as the profit boost.
        Assert.False(game.Services.ManagerService.IsHired(1));
        Assert.Equal(0, game.Services.SecretaryService.GetReportCount(1));
        Assert.Equal(improved.Item1, game.Hire(1).GetProfitBoostValue("manager_1"));

        game.GoToPlanet(3);
        var balance = game.Tables.Managers.GetManagerData(1)!;
        // On a new planet the tuple is back to its start: balance maximums, next level 1, no
        // secretaries or mechanics, and no kickback time.
        Assert.Equal((balance.Coef, balance.KickBackCoef, 1, 0, 0, DateTime.MinValue), Staff());
        Assert.True(game.Services.ManagerService.GetManager(1).HasKickBacks);

        (double, double, int, int, int, DateTime) Staff()
        {
            var manager = game.Services.ManagerService.GetManager(1);
            return (manager.MaxEfficiency, manager.MaxRollback, game.Services.ManagerService.GetNextEfficiencyLevel(1),
                game.Services.SecretaryService.GetSecretaryCount(1), game.Services.MechanicService.GetMechanicCount(1),
                manager.NextKickBackTime);
        }
    }

    [Theory]
    [InlineData(0.05, new[] { 5 })]
    [InlineData(0.33, new[] { 5, 10, 15, 20, 25, 30 })]
    public void ARollIsCutDownToStepsOfFivePercent(double max, int[] expected)
    {
        // A maximum of 0.33 is cut to 30, not rounded up to 35, and the lowest roll is 5, never 0.
        // The 300 rolls are there so that each of the six steps turns up.
        using var runtime = new Runtime();
        var rolls = Enumerable.Range(0, 300).Select(_ => new KickbackInfo { KickBackPercent = KickbackInfo.RollShare(max) });
        Assert.Equal(expected, rolls.Select(roll => roll.RollbackPercentInt).Distinct().Order());
    }

    [Fact]
    public void EnhancingTakesThePriceOnceAndMakesRoundsTenTimesShorter()
    {
        using var game = StaffGame.Start();
        var generator = game.Hire(4, 1);
        var context = game.Generators;
        var round = generator.TimeOfRound(context);
        // One coin short must disable the button; the single coin given later makes the price
        // exact, so a balance of 0 proves it was charged once.
        game.Player.SetCoins(generator.Data.EnhancePrice - 1);
        var window = game.OpenEnhance(4);
        Assert.False(game.CanClick(window.EnhanceButton));

        game.Press(Key.Escape);
        Assert.False(game.IsOpen(ViewType.EnahnceManagerView));
        game.GiveCoins(1);
        game.Click(game.OpenEnhance(4).EnhanceButton);

        Assert.Equal(0, game.Coins);
        Assert.Equal(round / 10, generator.TimeOfRound(context), 6);
        Assert.False(game.IsOpen(ViewType.EnahnceManagerView));

        // A second enhancement is refused, whether the coins would pay for it or not.
        var enhanced = 0;
        // Subscribing after the successful enhancement means the counter sees only the repeats, so
        // it has to stay at 0.
        GameEvents.GeneratorEnhanced.Subscribe(_ => enhanced++);
        foreach (var coins in new[] { 0, generator.Data.EnhancePrice })
        {
            game.Player.SetCoins(coins);
            game.Services.ManagerService.Enhance(generator);
            Assert.Equal((coins, false, 0), (game.Coins, game.IsOpen(ViewType.CoinRequiredView), enhanced));
        }

        Assert.Equal(round / 10, generator.TimeOfRound(context), 6);
    }

    [Fact]
    public void TheManagerListSurvivesACashChangeBeforeItsFirstFrameAndHiresAtTheExactPrice()
    {
        using var game = StaffGame.Start();
        var generator = game.Own(1);
        game.Views.Show(ViewType.ManagersView);
        // The cash changes between opening the list and the first frame passing, so the list has
        // to cope with the change before it has been drawn.
        game.Player.SetCompanyCash(game.Services.ManagerService.GetManagerPrice(1));
        game.Wait(0.3);
        game.WaitToClick("HireManager1");

        Assert.Empty(game.Nodes("HireManager9"));
        Assert.False(game.CanClick(game.Nodes("HireManager0").Single()));
        game.Click("HireManager1");

        Assert.Equal(0, game.CompanyCash);
        Assert.True(generator.IsAutomatic);
        Assert.Empty(game.Nodes("HireManager1"));
    }
}
