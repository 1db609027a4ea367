/*
 * Lays screens from OlderScreenTemplates, and a few loose controls, over a running game and checks
 * that they work there. Each test starts its own pinned game and passes a node to Show, which
 * overlays it and waits half a second before anything is clicked. After a relaunch the screen has
 * to be shown again.
 */
namespace Kelm.Tests.MainScreen;

public sealed class OlderScreenTests
{
    [Fact]
    public void QuickBuyIsResearchedOnceAndABoughtRowKeepsItsPlaceAtTheEnd()
    {
        using var game = PinnedGame.Start();
        game.Own(0);
        // One coin more than the price, so a balance of exactly 1 afterwards proves that the
        // research was charged once.
        game.Player.SetCoins(UpgradeScreen.QuickBuyPrice + 1);
        Show(game, OlderScreenTemplates.Upgrades());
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
        Show(game, OlderScreenTemplates.Upgrades());
        // Names are compared because the relaunch builds new nodes, and the bought row must be the
        // last one in the list.
        Assert.Equal(row.Node.Name, game.All<UpgradeView>()[^1].Node.Name);
    }

    [Fact]
    public void TheOlderWelcomeBackPaysWhatItShowedWhenItsVideoBegan()
    {
        using var game = PinnedGame.Start();
        game.HoldOffEvents();
        game.Hire(7);
        // The popup is in place before the absence, with its content hidden, so that it is there
        // to react when the player returns.
        Show(game, OlderScreenTemplates.WelcomeBack());
        var popup = game.Find<WelcomeBackView>();
        Assert.False(popup.Content.IsActive);

        game.BeAway(TimeSpan.FromHours(100));
        // Clears away whatever views the return has opened, so that they do not cover the older
        // popup's button.
        game.CloseViews();
        double earned = game.Services.GenerationService.TotalOfflineBalance, cash = game.CompanyCash;
        Assert.Equal("100:00:00", popup.OfflineTimeTextView.Text);
        game.WaitToClick(popup.WatchAdButton);
        game.Click(popup.WatchAdButton);
        game.FinishVideo();
        game.Wait(1);

        // There is no tolerance here, so the payment must match the offline balance exactly, with
        // no other income in between.
        Assert.Equal((earned, false), (game.CompanyCash - cash, popup.Content.IsActive));
    }

    [Fact]
    public void TheHelpPageGlidesToASection()
    {
        using var game = PinnedGame.Start();
        Show(game, OlderScreenTemplates.Help());
        var help = game.Find<HelpScreen>();

        game.Click("HelpSection2");
        game.Wait(0.6);

        Assert.True(help.Scroll.Offset > 0);
        Assert.Equal(help.ScrollPositions[2], help.Scroll.VerticalNormalizedPosition, 0.001);
    }

    [Fact]
    public void TheSpareControlsWorkWhereverTheyArePut()
    {
        using var game = PinnedGame.Start();
        game.GoToPlanet(KelmConst.MoonId);
        // The three buttons share one label, so the test clicks them by reference and not by name.
        var (change, patch, restart) = (Spare(), Spare(), Spare());
        var icon = Kit.Picture().With(new GeneratorPlanetIconView { GeneratorId = 2 });
        change.With(new ChangeThePlanetButton());
        patch.With(new HeaderPatchView { PlanetsButton = patch });
        restart.With(new RestartGameButton());
        Show(game, Kit.Column(change, patch, restart, icon).Fill().Node);

        // The icon combines the current planet with its generator id, so being on the Moon with id
        // 2 gives moon/vehicle_2.
        Assert.Equal(Kit.Sprite("moon/vehicle_2"), icon.OverrideSprite);
        Assert.False(restart.IsLive);
        foreach (var button in (Button[])[change, patch])
        {
            game.Click(button);
            Assert.True(game.IsOpen(ViewType.PlanetsView));
            game.CloseViews();
        }

        // The restart button hides itself when placed and must be activated before the click. The
        // reload then takes the game from the Moon back to Earth.
        game.Click(restart.Activate());
        game.WaitForReload();
        Assert.Equal(KelmConst.EarthId, game.Services.PlanetService.CurrentPlanet.Id);

        static Button Spare() => Buttons.Text("btn_ok", Tone.Neutral);
    }

    private static void Show(GameDriver game, Node screen)
    {
        game.Overlay(screen);
        game.Wait(0.5);
    }
}
