/*
 * Follows the sale of a business to investors from the locked screen to the reload that ends it,
 * through the current views and an older panel. An offer needs a unit of kind 2, the Bus, enough
 * cash earned on the planet and a raised status, so the tests set these up one by one with Own,
 * Earn and RaiseStatusTo. The results are read from the investor service and the player, and in
 * part after a kill or a change of planet.
 */
namespace Kelm.Tests.Investors;

public sealed class SaleTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    public SaleTests() => game.HoldOffEvents();

    private IInvestorService Investors => game.Services.InvestorService;

    private IPlayerService Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstSaleShowsOneBoxReloadsOnceAndRaisesProfit()
    {
        var offer = game.OpenFirstOffer();
        Assert.Equal("15.0 K", offer.SellButtonText.PlainText);
        Assert.Equal("30.0 K", offer.SellAdButtonText.PlainText);
        var reloads = 0;
        // Counts the reloads by the times the loading view shows, to prove that double clicks
        // start no second one.
        GameEvents.ViewShowed.Subscribe(view => reloads += view == ViewType.LoadingView ? 1 : 0);

        game.Click(offer.SellButton, times: 2);
        game.Wait(1);
        // The sale opens the box at once, but the reload waits until the box is closed.
        Assert.Equal(0, reloads);
        Assert.False(game.IsOpen(ViewType.InvestorsView));
        var box = Assert.Single(game.All<InvestorConfirmMessageBox>());
        Assert.Equal("15.0 K", box.PriceText.PlainText);
        game.Click(box.CloseButton, times: 2);
        game.WaitForReload();
        Assert.Equal(1, reloads);

        // A kill gives the game no chance to save on the way out, so the sale must already be
        // stored.
        game.Kill();
        game.Relaunch();
        Assert.Equal(15000, Player.Securities.Value);
        // 15000 securities raise profit by 15 percent.
        Assert.Equal(1.15, Investors.SecuritiesProfitMult, precision: 6);
        Assert.Equal(1, Investors.TriesCount);
        Assert.False(game.Services.TransportService.HasUnits(2));
        game.OpenInvestors();
        game.Click("btn_investor_history");
        game.Wait(0.5);
        Assert.Equal("15.0 K", Assert.Single(game.All<HistoryEntryView>()).CountText.PlainText);
    }

    [Fact]
    public void OnlyAVideoWatchedToTheEndDoublesTheSale()
    {
        var offer = game.OpenFirstOffer();
        game.Click(offer.SellAdButton);
        game.CloseVideo();
        game.Wait(1.5);
        // A video closed early costs nothing: no securities and both tries still there. The one
        // watched to its end pays 2 x 15000 for a single try.
        Assert.Equal((0, 2), (Player.Securities.Value, Investors.TriesCount));

        game.Click(offer.SellAdButton);
        game.FinishVideo();
        game.Wait(Input.BusySeconds + 0.5);
        Assert.Equal((30000, 1), (Player.Securities.Value, Investors.TriesCount));
        Assert.False(game.IsOpen(ViewType.InvestorsView));
        Assert.True(game.IsOpen(ViewType.InvestorConfirmMessageBox));
    }

    [Fact]
    public void ALaterSaleMustBeAHundredTimesLargerUntilTheNextPlanet()
    {
        game.Click(game.OpenFirstOffer().SellButton);
        game.Wait(1);
        game.Press(Key.Escape);
        game.WaitForReload();
        Assert.Equal([InvestorSellState.Cooldown, InvestorSellState.BusinessIsSmall], Investors.SellState);

        // One minute is enough to end the cooldown, which leaves the size of the business as the
        // sole reason against a sale.
        game.BeAway(TimeSpan.FromMinutes(1));
        game.Own(2);
        var missing = Investors.GetCompanyCashRequiredToSellInvestors();
        // 0.999 of the missing cash is not enough; with 0.002 more it is 1.001 of it, just past
        // the limit.
        Earn(missing * 0.999);
        Assert.Equal([InvestorSellState.BusinessIsSmall], Investors.SellState);
        Earn(missing * 0.002);
        game.OpenInvestors();
        game.Click(game.Find<InvestorsAvailableView>().SellButton);
        game.WaitForReload();
        // Unlike the first sale, this one reloads without a box to confirm.
        Assert.False(game.IsOpen(ViewType.InvestorConfirmMessageBox));
        // A hundred times the first sale's 15000, with a little room for the cash above the limit.
        Assert.InRange(Investors.History[1].Securities, 1_500_000, 1_502_000);

        game.GoToPlanet(1);
        // The reasons are listed together: a new planet has earned nothing yet, and the two sales
        // have used up the tries. The history, though, is kept.
        Assert.Contains(InvestorSellState.ZeroSecurities, Investors.SellState);
        Assert.Contains(InvestorSellState.NoTries, Investors.SellState);
        Assert.Equal(2, Investors.History.Count);
    }

    [Fact]
    public void TheScreenAlwaysSaysWhatIsStillMissing()
    {
        Earn(1e9);
        Assert.Equal(0, Investors.GetSecuritiesCountFromInvestors());
        game.Own(2);
        game.OpenInvestors();
        var locked = game.Find<InvestorsNotAvailableView>();
        game.Click(locked.RaiseStatusButton);
        game.Wait(0.6);
        game.RaiseStatusTo(2);
        game.Click(game.Find<ProfileView>().CloseButton);
        game.Wait(0.6);
        Assert.False(locked.RaiseStatusButton.Node.IsActive);
        Assert.Equal("3.4 B", locked.RequiredCashText.PlainText);

        // More than the 3.4 B that the screen asked for, so cash no longer stands in the way.
        Earn(4e9);
        game.RaiseStatusTo(5);
        Assert.Equal(8, Investors.TriesCount);
        Assert.True(game.CanClick(game.Find<InvestorsAvailableView>().SellButton));
    }

    /// <summary>
    /// The status is raised in all three cases, so it cannot be among the things named. 1e9 is too
    /// little cash and 5e9 is enough, which leaves the Bus and the cash to vary.
    /// </summary>
    [Theory]
    [InlineData(false, 1e9, "Investors want to see a Bus in service and more earned on this planet.")]
    [InlineData(false, 5e9, "Investors want to see a Bus in service.")]
    [InlineData(true, 1e9, "Investors want to see more earned on this planet.")]
    public void TheLockNamesOnlyWhatIsMissing(bool ownsBus, double earned, string wanted)
    {
        Earn(earned);
        if (ownsBus)
            game.Own(2);
        game.RaiseStatusTo(2);
        game.OpenInvestors();

        Assert.EndsWith(wanted, game.Find<InvestorsNotAvailableView>().DescriptionText.PlainText);
    }

    [Fact]
    public void TheOlderPanelSellsForAVideoEvenWithoutATryButNeverForCoins()
    {
        game.Own(2);
        Earn(1e10);
        game.GiveCoins(20);
        game.Overlay(InvestorPanelTemplate.Build());
        game.Wait(0.5);
        var panel = game.Find<InvestorView>();
        // The status was not raised here, so there is no try and the plain button is hidden.
        Assert.False(panel.ClaimButton.Node.IsActive);

        game.Click(panel.CoinsButton);
        // Called directly, past the hidden button: the panel itself has to refuse the sale, and
        // the empty history shows that it did.
        panel.Claim();
        game.Click(panel.DismissButton);
        Assert.Empty(Investors.History);

        game.Click(panel.ClaimButtonAd);
        game.FinishVideo();
        Assert.Equal(15000, Assert.Single(Investors.History).Securities);
    }

    private void Earn(double cash) => game.Give(Currency.CreateCompanyCash(cash));
}
