namespace Kelm.Tests.Views;

public sealed class AlertTests
{
    [Fact]
    public void The_shop_badge_needs_the_coins_for_the_cheapest_upgrade()
    {
        using var game = GameDriver.NewGame();
        var alert = new Node();
        int cheapest = game.Services.ResourceService.CoinUpgrades.UpgradeList.Min(upgrade => upgrade.Price);
        foreach (int coins in new[] { cheapest - 1, cheapest })
        {
            game.Services.PlayerService.SetCoins(coins);
            game.Services.ViewService.Utils.UpdateShopAlert(alert);
            Assert.Equal(coins == cheapest, alert.ActiveSelf);
        }
    }

    [Fact]
    public void After_a_visit_the_investors_badge_waits_for_the_securities_to_reach_the_mark()
    {
        using var game = GameDriver.NewGame();
        var utils = game.Services.ViewService.Utils;
        var visit = game.Services.InvestorService.AlertInfo;
        visit.SetCountOfSecuritiesToShowNextAlert(game.Services.PlayerService.Securities.Value + 100);
        Assert.True(utils.IsInvestorAlertNotBlockedWithSecurities());

        visit.SetAlertShowedInSession(true);
        Assert.False(utils.IsInvestorAlertNotBlockedWithSecurities());
        game.Give(Currency.CreateSecurities(100));
        Assert.True(utils.IsInvestorAlertNotBlockedWithSecurities());
    }
}
