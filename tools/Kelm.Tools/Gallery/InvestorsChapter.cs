/*
 * Takes the pictures of the bank, the transfers and the sale in one new game. The three steps
 * share that game and run in a fixed order, so the coins, cash and businesses given in one carry
 * over to the next. The first two end with Escape, which leaves their screen before the next step
 * shows its own.
 */
namespace Kelm.Tools;

/// <summary>The sale to investors, the bank and the cash transfers.</summary>
internal sealed class InvestorsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = GameDriver.NewGame();
        game.HoldOffEvents();
        ShootBank(gallery, game);
        ShootTransfers(gallery, game);
        ShootSale(gallery, game);
    }

    private static void ShootBank(Gallery gallery, GameDriver game)
    {
        var bank = game.Services.BankService;
        game.OpenBank();
        gallery.Take(game, "bank_closed");
        game.GiveCoins(100);
        game.Click(game.Find<BankNoLevelView>().OpenButton);
        game.Click(game.Find<BankOpenedView>().OpenNextLevelButton);
        gallery.Take(game, "bank_empty", settleSeconds: 2);
        game.Press(Key.Escape);
        game.Wait(0.5);

        // The notice clicked below is looked up only after these hours away, and its button leads
        // to the opened bank whose TakeButton comes next.
        game.BeAway(TimeSpan.FromHours(11));
        gallery.Take(game, "bank_full_notice");
        game.Click(game.Find<BankNotify>().GetCoins);
        gallery.Take(game, "bank_full");
        game.Click(game.Find<BankOpenedView>().TakeButton);
        gallery.Take(game, "bank_collecting");

        game.GiveCoins(10_000);
        // Levels are opened through the service instead of by clicks, until it reports that no
        // next one is available.
        while (bank.IsAvailableNextLevel)
            bank.OpenNextLevel();
        gallery.Take(game, "bank_top_level", settleSeconds: 2);
        game.Press(Key.Escape);
    }

    private static void ShootTransfers(Gallery gallery, GameDriver game)
    {
        game.Own(0);
        game.GiveCash(482_000);
        game.Services.ViewService.Show(ViewType.ProfileView, new ViewData { UserData = ProfileViewTab.MoneyTransfer });
        gallery.Take(game, "transfer");
        game.Click("legal");
        gallery.Take(game, "transfer_official", settleSeconds: 1.1);
        game.GiveCash(96_000);
        // Called on the service directly, with a wait before the picture; the warning must be open
        // by then, as its CloseButton is clicked next.
        game.Services.PlayerService.TransferIlegally(false);
        game.Wait(1.6);
        gallery.Take(game, "transfer_warning");
        game.Click(game.Find<TransferWarningView>().CloseButton);
        game.Wait(0.5);
        game.Press(Key.Escape);
    }

    private static void ShootSale(Gallery gallery, GameDriver game)
    {
        game.Services.ViewService.Show(ViewType.InvestorsView);
        gallery.Take(game, "investors_no_status");
        game.Click("btn_investor_history");
        gallery.Take(game, "investors_history_empty");
        game.Press(Key.Escape);
        game.RaiseStatusTo(3);
        gallery.Take(game, "investors_too_small");

        game.Own(2);
        game.Give(Currency.CreateCompanyCash(1e10));
        game.Services.ViewService.Show(ViewType.InvestorsView);
        gallery.Take(game, "investors_offer");
        // This panel is built by hand on a layer of its own, not shown by the view service, so
        // closing views is not relied on: it is destroyed here, and frames run before the
        // SellButton of the view is clicked.
        var older = Kit.Layer("OlderInvestors", Layers.OverScenes).Add(InvestorPanelTemplate.Build());
        Stage.Add(older);
        gallery.Take(game, "legacy_investors");
        older.Destroy();
        game.Frames();

        game.Click(game.Find<InvestorsAvailableView>().SellButton);
        gallery.Take(game, "investors_first_sale");
        game.Click("btn_investor_start_again");
        game.WaitForReload();
        // A new list, so the service's own history stays as it is. The four added entries give the
        // page several rows, with amounts from 5.7e4 to 2e16.
        List<HistoryEntry> sales =
            [.. game.Services.InvestorService.History, new(0, 6.3e6, 1), new(1, 5.7e4, 2), new(2, 3.6e12, 3), new(3, 2e16, 4)];
        game.Services.ViewService.Show(ViewType.HistoryView, new ViewData { UserData = sales });
        gallery.Take(game, "investors_history");
    }
}
