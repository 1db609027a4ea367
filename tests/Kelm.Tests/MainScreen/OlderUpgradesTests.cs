/*
 * Follows one path through the older upgrades screen: quick buy is researched with coins and used
 * once, then a row bought by hand must stand last in the list after a relaunch. The local Open
 * adds the screen on a layer over the scenes and must run again after the relaunch.
 */
namespace Kelm.Tests.MainScreen;

public sealed class OlderUpgradesTests
{
    [Fact]
    public void QuickBuyIsResearchedOnceAndABoughtRowKeepsItsPlaceAtTheEnd()
    {
        using var game = GameDriver.NewGame();
        game.Own(0);
        // The one spare coin shows that the price was taken once.
        game.Services.PlayerService.SetCoins(UpgradeScreen.QuickBuyPrice + 1);
        Open();
        game.Click("ResearchQuickBuy");
        Assert.Equal(1, game.Coins);

        var cheapest = game.Find<UpgradeScreen>().CashViews.DataList[0];
        game.GiveCash(game.Services.UpgradeService.GetPrice(cheapest).Value);
        game.Click("btn_quick_buy");
        Assert.Equal(1, game.Services.UpgradeService.CashAndSecuritiesBoughtCount);

        var row = game.Find<UpgradeView>();
        game.GiveCash(row.RealtimeCost);
        game.Click(row.BuyButton);
        game.Wait(2);
        game.Relaunch();
        Open();
        Assert.Equal(row.Node.Name, game.All<UpgradeView>()[^1].Node.Name);

        void Open()
        {
            Stage.Add(Kit.Layer("Older", Layers.OverScenes).Add(OlderScreenTemplates.Upgrades()));
            game.Wait(0.5);
        }
    }
}
