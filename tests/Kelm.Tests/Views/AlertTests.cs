/*
 * Checks at which values the shop and investor badges change. Each test starts a new game, brings
 * it to just below and then to or past the limit, and reads the badge's node or the rule behind
 * it.
 */
namespace Kelm.Tests.Views;

public sealed class AlertTests
{
    [Fact]
    public void TheShopBadgeNeedsTheCoinsForTheCheapestUpgrade()
    {
        using var game = GameDriver.NewGame();
        var alert = new Node();
        var cheapest = game.Tables.CoinUpgrades.UpgradeList.Min(upgrade => upgrade.Price);
        // One coin short must hide the badge and the exact price must show it. Both run on the
        // same node, so the second pass also proves that it is switched on again.
        foreach (var coins in new[] { cheapest - 1, cheapest })
        {
            game.Player.SetCoins(coins);
            game.Views.Utils.UpdateShopAlert(alert);
            Assert.Equal(coins == cheapest, alert.ActiveSelf);
        }
    }

    [Fact]
    public void AfterAVisitTheInvestorsBadgeWaitsForTheSecuritiesToReachTheMark()
    {
        using var game = GameDriver.NewGame();
        var utils = game.Views.Utils;
        var visit = game.Services.InvestorService.AlertInfo;
        visit.SetCountOfSecuritiesToShowNextAlert(game.Player.Securities.Value + 100);
        // The mark is still 100 securities away, but it blocks nothing until the alert counts as
        // shown in this session.
        Assert.True(utils.IsInvestorAlertNotBlockedWithSecurities());

        visit.SetAlertShowedInSession(true);
        Assert.False(utils.IsInvestorAlertNotBlockedWithSecurities());
        game.Give(Currency.CreateSecurities(100));
        Assert.True(utils.IsInvestorAlertNotBlockedWithSecurities());
    }

    [Theory]
    [InlineData(1190, false)]
    [InlineData(1210, true)]
    public void APlayerWithoutTriesIsRemindedOfTheInvestorsAfterTwentyMinutes(int seconds, bool isShown)
    {
        using var game = GameDriver.NewGame();
        var alert = new Node();
        game.OpenInvestors();
        Assert.Contains(InvestorSellState.NoTries, game.Services.InvestorService.SellState);
        game.BeAway(TimeSpan.FromSeconds(seconds));
        game.Views.Utils.UpdateInvestorAlert(alert);
        Assert.Equal(isShown, alert.ActiveSelf);
    }
}
