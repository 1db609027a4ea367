/*
 * Exercises the profile window and the figures behind it: gender, statistics, status, goods and
 * social networks. Tests act through clicks, with cash, coins and points supplied directly, and
 * compare the views with the player service. OpenProfile must come before most view lookups, and
 * waits are placed where the window needs time to open or its alerts to refresh.
 */
namespace Kelm.Tests.Profile;

public sealed class ProfileWindowTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewGame();

    private IPlayerService Player => game.Player;
    private IReadOnlyList<ProductData> Goods => game.Tables.PersonalProducts.ProductCollection;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChosenGenderChangesTheAvatarsAndSurvivesARestart()
    {
        OpenProfile();
        game.Click("lbl_female");
        // The second click on the same label must change nothing; if it toggled the choice, the
        // gender would be male again.
        game.Click("lbl_female");
        Assert.Equal(Gender.Female, Player.Gender);
        AssertAvatarsAreFemale();

        game.Relaunch();
        OpenProfile();
        AssertAvatarsAreFemale();
        game.Click("lbl_male");
        Assert.Equal(Gender.Male, Player.Gender);

        void AssertAvatarsAreFemale() => Assert.All(
            [
                game.Find<BasePlayerView>().PlayerIconImage,
                game.Find<PlayerView>().PlayerIconImage,
                game.Find<PlayerIconView>().PlayerIconImage,
            ],
            avatar => Assert.Contains("female", avatar.ShownSprite!.Name));
    }

    [Fact]
    public void StatisticsFollowTheCashAndCloseBeforeTheProfile()
    {
        OpenProfile();
        game.Click("lbl_statistics");
        // Cash is added while the statistics are open, so the text has to follow without reopening
        // the view.
        Player.AddCompanyCash(1500);
        Assert.Contains("1.5", game.Find<StatsView>().SessionEarningsText.Text);

        game.Wait(0.5);
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.Equal((false, true), (game.IsOpen(ViewType.StatsView), game.IsOpen(ViewType.ProfileView)));
    }

    /// <summary>
    /// A sale and a new planet keep the lifetime total, so this visit's earnings must equal it, the
    /// 1500 included. Winning the game starts both again, and only the 20 added afterwards counts.
    /// </summary>
    [Theory]
    [InlineData("sale")]
    [InlineData("new planet")]
    [InlineData("won game")]
    public void AfterEachEndingThisVisitHasEarnedNoMoreThanTheWholeGame(string ending)
    {
        game.HoldOffEvents();
        Player.AddCompanyCash(1500);
        switch (ending)
        {
            case "sale": game.MakeFirstSale(); break;
            case "new planet": game.GoToPlanet(1); break;
            default: game.WinGame(); game.WaitForReload(); break;
        }

        Player.AddCompanyCash(20);
        OpenProfile();
        game.Click("lbl_statistics");
        var stats = game.Find<StatsView>();
        Assert.Equal(stats.LifetimeEarningsText.Text, stats.SessionEarningsText.Text);
        Assert.Equal(ending == "won game" ? 20 : Player.LifetimeEarnings, Player.SessionEarningsCompanyCash);
    }

    [Fact]
    public void TheAlertsLeadFromTheTransferToAGoodThatRaisesTheStatus()
    {
        var cheapest = Goods.MinBy(good => good.Price)!;
        OpenProfile();
        var alerts = game.Find<ProductAlertsOnTabs>();
        AssertAlerts(portrait: false, transfer: false, goods: false);
        // Company cash cannot buy goods directly, so it raises the transfer alert only. With it
        // gone and the exact price held as player cash, the alert moves to the goods; the portrait
        // shows an alert in both cases.
        game.GiveCash(cheapest.Price * 100);
        AssertAlerts(portrait: true, transfer: true, goods: false);
        Player.SetCompanyCash(0);
        game.Give(Currency.CreatePlayerCash(cheapest.Price));
        AssertAlerts(portrait: true, transfer: false, goods: true);

        game.Click("status_goods");
        game.Frames(2);
        var tile = game.All<ProductView>()[0];
        game.Click(tile.BuyButton);
        // The cheapest good comes first among the tiles, and paying its exact price leaves nothing
        // over.
        Assert.Equal((cheapest, cheapest.StatusPoints, 0), (tile.Data, Player.StatusPoints, Player.PlayerCash.Value));
        Assert.True(tile.CheckObject.IsActive);

        game.Click("lbl_office");
        game.Click("status_goods");
        game.Click(cheapest.Type.ToString());
        game.Frames(2);
        // Once owned, the good drops to the end of its list when the page is opened again.
        Assert.Equal(cheapest, game.All<ProductView>()[^1].Data);
        AssertAlerts(portrait: false, transfer: false, goods: false);

        void AssertAlerts(bool portrait, bool transfer, bool goods)
        {
            // The alerts are refreshed at intervals, so reading them sooner could show the
            // previous state.
            game.Wait(4.1);
            Assert.Equal(
                (portrait, transfer, goods),
                (game.Find<PlayerPortrait>().Alert!.IsActive, alerts.TransferAlert!.IsActive, alerts.ProductAlert!.IsActive));
        }
    }

    [Fact]
    public void TheStatusBarCatchesUpWithQuickGainsAndANewLevelGivesInvestorTries()
    {
        var table = game.Tables.PersonalImprovements;
        // Seven quarters of the figure for the next level are added, about 1.75 times it, which is
        // enough to cross a level. One gain per frame is faster than the bar moves, so it has to
        // catch up during the wait.
        var step = table.GetPointsForStatusLevel(Player.StatusLevel + 1) / 4;
        var tries = game.Services.InvestorService.TriesCount;
        OpenProfile();
        for (var i = 0; i < 7; i++)
        {
            Player.AddStatusPoints(step);
            game.Frames();
        }
        game.Wait(9);

        var block = game.Find<BasePlayerView>();
        Assert.Equal(table.GetStatusLevelProgress(Player.StatusPoints), block.ExpProgressImage.FillAmount);
        // Particles still running would mean that the animation had not finished.
        Assert.False(block.ProgressParticles.IsActive);
        Assert.True(game.Services.InvestorService.TriesCount > tries);
    }

    [Theory]
    [InlineData("first")]
    [InlineData("second")]
    public void EachNetworkPaysOnceAcrossRestartsAndPlanets(string network)
    {
        var coins = game.Coins;
        game.OpenFromMenu("social");
        game.Click($"{network}_network_offer");
        // Escape must close only the log-in dialog: no coins are paid, the social view stays open,
        // and the offer can be taken again.
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.Equal(coins, game.Coins);
        Assert.True(game.IsOpen(ViewType.SocialView), "Escape belongs to the log-in dialog");
        game.Click($"{network}_network_offer");
        game.ConfirmDialog();

        // Ending the run with Kill before the relaunch tests that the 10 coins and the paid offer
        // were already saved.
        game.Kill();
        game.Relaunch();
        Assert.Equal(coins + 10, game.Coins);
        game.GoToPlanet(1);
        // The balance is read again because the move itself may change it; what counts is that the
        // visit adds nothing.
        coins = game.Coins;
        game.OpenFromMenu("social");
        game.Click($"{network}_network_visit");
        game.ConfirmDialog();
        Assert.Equal(coins, game.Coins);
    }

    /// <summary>
    /// Allows 0.6 seconds for the window to open before anything inside it is clicked.
    /// </summary>
    private void OpenProfile()
    {
        game.Click("profile");
        game.Wait(0.6);
    }
}
