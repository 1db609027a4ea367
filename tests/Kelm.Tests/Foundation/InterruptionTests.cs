/*
 * Plays up to a chosen moment, ends the game there, starts it again and compares coins, securities
 * or time paid with what they were before. The expected values are read before the end, since the
 * new launch knows only what was saved. The theories repeat the same end at an early and a later
 * moment of one process.
 */
namespace Kelm.Tests.Foundation;

/// <summary>However and whenever the game ends, nothing is lost and nothing is paid twice.</summary>
public sealed class InterruptionTests
{
    private const int Airliner = 7;

    [Fact]
    public void AKillAfterPlayWithoutAPurchaseCostsSecondsAtMost()
    {
        using var game = GameDriver.NewGame();
        game.GiveCoins(7);
        var coins = game.Coins;

        game.Wait(Autosave.Interval);
        game.Kill();
        game.Relaunch();

        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void TimePlayedBeforeAKillIsNotPaidAgainAsTimeAway()
    {
        using var game = GameDriver.NewGame();
        game.Relaunch();
        game.FrameSeconds = 0.25;
        game.Wait(100);

        game.Services.GenerationService.BuyGenerator(game.Own(Airliner), isFree: true);
        game.Frames();
        game.Kill();
        game.Relaunch(TimeSpan.FromSeconds(500));

        // Only the 500 seconds away count, with a few for launching. Had the 100 seconds of play
        // been counted as absence too, this would be near 600.
        Assert.InRange(game.Services.SleepService.SleepInterval, 500, 506);
    }

    [Fact]
    public void AWinLeftBeforeItsRewardIsWonAgainForTheSameReward()
    {
        using var game = GameDriver.NewGame();
        var reward = game.Services.GameModeService.NextWinCoinReward;
        game.Services.GameModeService.StartWinGame();
        game.Wait(1);

        // The win was started but EndWinGame never ran, so it must not count yet. A counted win
        // would have doubled the reward.
        game.Relaunch();

        Assert.Equal(reward, game.Services.GameModeService.NextWinCoinReward);
    }

    [Fact]
    public void QuittingTheMomentTheAbsenceIsKnownKeepsTheBanksCoins()
    {
        // Without the driver's own wait for the game, the test can act while a launch is still
        // loading, which the relaunch below needs.
        using var game = GameDriver.NewGame(new() { WaitsForGame = false });
        game.WaitForGame();
        game.GiveCoins(1000);
        game.Services.BankService.OpenBank();

        game.Relaunch(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.Services.SleepService.IsRunning);
        // Ends the game as soon as the absence is being paid. If the day were marked as paid
        // before the bank's share was saved, the bank would not be full.
        game.Relaunch();
        game.WaitForGame();

        Assert.True(game.Services.BankService.IsFull);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.2)]
    public void AKillDuringABankCollectionLeavesEachCoinInOnePlace(double seconds)
    {
        using var game = GameDriver.NewGame();
        game.GiveCoins(1000);
        game.Services.BankService.OpenBank();
        game.Services.BankService.Accumulate(8);
        game.Views.Show(ViewType.BankView);
        game.Wait(1.5);
        // Wallet and bank are summed, so a coin saved in both would raise the total and a coin
        // saved in neither would lower it.
        var total = Total();

        game.Click(game.Find<BankOpenedView>().TakeButton);
        game.Wait(seconds);
        // Whatever the game saves on losing focus is saved here in the middle of the collection.
        game.Host.LoseFocus();
        game.Kill();
        game.Relaunch();

        Assert.Equal(total, Total());
        int Total() => game.Coins + game.Services.BankService.CoinsAccumulatedCount;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void AKillDuringAReloadKeepsTheSaleAndThePlanetOnce(int frames)
    {
        using var game = GameDriver.NewGame();
        game.Own(2);
        game.Give(Currency.CreateCompanyCash(1e12));
        game.Services.InvestorService.SellToInvestors(1);
        var securities = game.Player.Securities.Value;
        KillAndRelaunch();
        Assert.Equal(securities, game.Player.Securities.Value);
        Assert.False(game.Services.TransportService.HasUnits(2));

        game.GiveCash(1e15);
        game.Services.PlanetService.ForceSetOpened(KelmConst.MoonId);
        KillAndRelaunch();
        Assert.Equal(KelmConst.MoonId, game.Services.PlanetService.CurrentPlanet.Id);
        // The new planet starts with the price of the first generator and 1 more. Cash kept from
        // the old planet, or starting cash given twice, would break the equality.
        Assert.Equal(game.Services.GenerationService.GetGeneratorUnlockPrice(0) + 1, game.CompanyCash);

        void KillAndRelaunch()
        {
            game.Frames(frames);
            game.Kill();
            game.Relaunch();
        }
    }
}
